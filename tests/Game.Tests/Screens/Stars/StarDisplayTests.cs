/*
 * Tests the star labels in the menus: the count and title of a StarDisplay, its opacity, the
 * display that AnimatedStarDisplay builds for a mode, and the sentence on collected stars. Display
 * returns an unspawned object, so it serves both as the factory handed to AnimatedStarDisplay and,
 * once spawned, as the subject of the direct tests. Scores are kept by LevelScoreDataManager,
 * which the mode display reads when it is built.
 */
using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Tests;

public sealed class StarDisplayTests : IDisposable
{
    const GameMode Mode = GameMode.PuzzleParking;
    static readonly Color Amber = new(1, 0.7f, 0, 0.8f);

    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    static SceneObject Display()
    {
        var display = new SceneObject("Stars");
        var title = display.AddChild("Title").Add(new TextLabel { TextColor = Amber });
        // White over amber gives the two halves different alphas, 1 and 0.8, so scaling one from
        // the other would show up.
        var count = display.AddChild("Count").Add(new TextLabel { Color = Color.White, BottomColor = Amber });
        display.Add(new StarDisplay { titleFont = title, starCountFont = count });
        return display;
    }

    [Fact]
    public void TheCountReadsRightWhicheverHalfIsSetLastAndAnEmptyTitleKeepsTheName()
    {
        var display = Display().Spawn().Require<StarDisplay>();
        display.StarMax = 30;
        // Setting the maximum alone must already give a readable text, with a count of 0.
        Assert.Equal("0/30", display.starCountFont.Text);
        display.StarCount = 12;
        Assert.Equal("12/30", display.starCountFont.Text);

        display.Title = "NORMAL";
        display.Title = "";
        // The title also names the scene object, but an empty title leaves the last name in place.
        Assert.Equal(("", "NORMAL"), (display.titleFont!.Text, display.SceneObject.Name));
    }

    [Fact]
    public void OpacityScalesTheColoursAsBuiltNotAsShown()
    {
        var display = Display().Spawn().Require<StarDisplay>();
        display.Opacity = 0.2f;
        display.Opacity = 0.5f;

        // The alpha as built is 0.8, and half of that is 0.4. Scaling the colour left by the first
        // opacity would give 0.08 instead.
        Assert.Equal(0.4f, display.titleFont!.Color.A, 4);
        Assert.Equal(0.4f, display.titleFont.BottomColor.A, 4);
        Assert.Equal((0.5f, 0.4f), (display.starCountFont.Color.A, display.starCountFont.BottomColor.A));
        display.Opacity = 7;
        // Opacity is limited to 1, so 7 reads back as 1.
        Assert.Equal(1, display.Opacity);
        display.ResetColor();
        Assert.Equal((Color.White, Amber), (display.starCountFont.Color, display.starCountFont.BottomColor));
    }

    [Fact]
    public void AModeShowsOneDisplayOfItsStarsAgainstThreeALevel()
    {
        // The ten registered entries are what the mode counts as its levels, and at three stars
        // each they make the maximum of 30.
        for (var i = 1; i <= 10; i++)
            Resources.Register($"Levels/{Mode}/level{i:D2}", () => new byte[] { 1 });
        var car = Enum.GetValues<VehicleType>()[0];
        var holder = SceneObject.Create("Mode stars");
        holder.Add(
            new AnimatedStarDisplay
            {
                starDisplay = Display,
                gameMode = Mode,
                vehicleType = car,
            }
        );
        app.Run();
        var shown = Assert.Single(holder.GetAllInChildren<StarDisplay>());
        Assert.Equal(("NORMAL", "0/30", 1f), (shown.Title, shown.starCountFont.Text, shown.Opacity));

        var scores = LevelScoreDataManager.Instance;
        // The scores of this mode, difficulty and car are loaded before one is saved, so that the
        // save has a set to go into.
        scores.LoadModeScores(Mode, GameDifficulty.Normal, car);
        scores.SaveLevelScore(
            Mode,
            GameDifficulty.Normal,
            car,
            0,
            new LevelScoreDataManagerTests.FixedScore(4200, stars: 2, time: 30),
            GameResult.Finished
        );
        // A new display is built after the save, because the total is expected from one that
        // starts with the score already stored.
        holder.Destroy();
        var again = SceneObject.Create("Mode stars again");
        again.Add(
            new AnimatedStarDisplay
            {
                starDisplay = Display,
                gameMode = Mode,
                vehicleType = car,
            }
        );
        app.Run();
        // The two stars saved for the level at index 0 are the whole total.
        Assert.Equal("2/30", again.GetInChildren<StarDisplay>()!.starCountFont.Text);
    }

    [Fact]
    public void TheStarSentenceSaysMinusOneForAnItemThatNeedsNoStars()
    {
        var holder = SceneObject.Create("Needs");
        holder.Add(new TextLabel());
        holder.Add(new Label());
        // The component goes on after the text and label on the same object, which receive its
        // sentence.
        holder.Add(new StarsCountDisplay { itemID = (VaredadOrad.IAP.IAPItemID)0 });
        app.Run();

        Assert.Equal("You have collected 0/-1 stars so far.", holder.Get<TextLabel>()!.Text);
    }
}
