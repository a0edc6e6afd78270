/*
 * Checks what a mission's button shows: the reward still to be won, computed by the static
 * RewardLeft, and the labels and marks that Fill sets from a level's name and score.
 */
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

public sealed class MissionButtonTests : IDisposable
{
    readonly TestApp app = new();

    /// <summary>
    /// The app field is initialised before this body runs, so the store is set up inside a running
    /// TestApp.
    /// </summary>
    public MissionButtonTests() => StoreFixture.Ship();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// One star leaves three quarters and two leave half, but three leave nothing, not a quarter.
    /// Three quarters of 150 is 112.5, which comes out as 112. A mission with no reward has 0 left.
    /// </summary>
    [Theory]
    [InlineData(150, 1, 112)]
    [InlineData(100, 0, 100)]
    [InlineData(100, 2, 50)]
    [InlineData(100, 3, 0)]
    [InlineData(null, 0, 0)]
    public void TheRewardLeftIsAQuarterForEachStarNotYetWon(int? reward, int stars, int left) =>
        Assert.Equal(left, MissionButton.RewardLeft(reward, stars));

    [Theory]
    [InlineData("level07", "07", true)]
    [InlineData("level08", "08", false)]
    public void AMissionShowsTwoDigitsAStripeWhenOddAndNoDescriptionAsNA(string name, string number, bool striped)
    {
        var holder = new SceneObject("Mission");
        var label = holder.AddChild("Number").Add(new TextLabel());
        var text = holder.AddChild("Description").Add(new TextLabel());
        var stripe = holder.AddChild("Stripe");
        var tick = holder.AddChild("Tick");
        var button = holder.Add(
            new MissionButton
            {
                levelNumber = label,
                description = text,
                background = stripe,
                tick = tick,
            }
        );
        holder.Spawn();

        button.Fill(name, new LevelScoreData { StarCount = 3, LevelState = LevelState.Gold });

        Assert.Equal((number, "N/A"), (label.Text, text.Text));
        Assert.Equal(striped, stripe.IsActiveSelf);
        Assert.True(tick.IsActiveSelf);
    }
}
