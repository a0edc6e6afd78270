/*
 * Checks what button commands and an offer window do to menus, stored counts and text. The first
 * two tests build an interface root with a camera and a DragObserver, then the windows, and call
 * OnButtonUp directly in place of a touch. The last one needs only a spawned window with a label.
 */
using System.Text;
using VaredadOrad.IAP;
using VaredadOrad.Portrait.Animations;
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Tests;

public sealed class CommandTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARetryOffersTheModesEveryThirdTimeAndClosingThemCountsBackOne()
    {
        // The interval of 3 is stored before the command exists, so that it is there when a retry
        // is counted.
        SaveFolder.Write(
            ServiceSettings.FileName,
            Encoding.UTF8.GetBytes("""{ "remote": { "MODE_POPUP_INTERVAL": "3" } }""")
        );
        var root = SceneObject.Create("Interface");
        root.Add(new DragObserver { Cam = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
        var modes = SceneObject.Create("GameMode").Add(new MenuWindow());
        var retry = SceneObject.Create("Retry");
        var button = retry.Add(new Button());
        retry.Add(new RetryLevelWithModeMenuCommand());
        app.Run(2);
        int Count() => RemotePrefsAgent.GetInt(RetryLevelWithModeMenuCommand.RetryCountPreference);

        button.OnButtonUp();
        button.OnButtonUp();
        Assert.Equal((2, MenuWindow.MenuState.Closed), (Count(), modes.CurrentMenuState));
        button.OnButtonUp();
        app.RunFor(1);
        // The third retry reaches the interval: the count goes back to 0 and the mode window
        // opens.
        Assert.Equal((0, MenuWindow.MenuState.Open), (Count(), modes.CurrentMenuState));
        MenuManager.Instance.CloseMenu(modes, false);
        app.Run();

        // Closing the window takes one off the 0, which puts the next offer one retry further away
        // than a count of 0 would.
        Assert.Equal(-1, Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLevelListComesUnderTheStartScreenOnceTheFirstLaunchWentStraightIntoALevel(bool launchedStraightIn)
    {
        // The stored number stands for a yes or no: 1 means the first launch skipped the menu.
        RemotePrefsAgent.SetInt(nameof(PrefNamesInt.WasMenuSkipped), launchedStraightIn ? 1 : 0);
        var root = SceneObject.Create("Interface");
        root.Add(new DragObserver { Cam = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
        var levels = SceneObject.Create("Levels").Add(new MenuWindow());
        var draft = new SceneObject("Start");
        draft.Add(new CanvasRect());
        draft.Add(new AnimationController());
        draft.Add(new StartScreenWindow { identifier = "Start" });
        var start = SceneObject.Create("Canvas").AddChild(draft).Require<StartScreenWindow>();
        var holder = SceneObject.Create("Modes");
        var button = holder.Add(new Button());
        holder.Add(new OpenGameModeMenuOrSkipToLevelsMenu());
        app.Run(2);

        button.OnButtonUp();
        app.RunFor(1);

        // The level list opens in both cases; only the start screen above it depends on the stored
        // flag.
        Assert.Equal(launchedStraightIn, Window.VisibleWindows.Contains(start));
        Assert.Equal(MenuWindow.MenuState.Open, levels.CurrentMenuState);
    }

    [Fact]
    public void AnItemWindowSaysWhatItSellsOnTwoLines()
    {
        var holder = new SceneObject("Item offer");
        var name = holder.AddChild("Name").Add(new TextLabel());
        var menu = holder.Add(new CurrencyIAPMenu { iapName = name });
        holder.Spawn();

        // Set after the spawn, so the label has to follow a change on a live window.
        menu.ItemID = IAPItemID.unlock_truck;

        Assert.Equal("Buy\nunlock_truck", name.Text);
    }
}
