using VaredadOrad.Content;
using VaredadOrad.Desktop;

namespace VaredadOrad.Playtest;

/// <summary>
/// The game as a process of its own that saves over and over, to be killed at any moment: it changes a number, has
/// the game save it by losing the focus, and says so on its standard output once the save is done.
/// </summary>
static class SavingGame
{
    public const string Command = "saving-game";
    public const string CounterKey = "playtest.saves";
    public const string Ready = "ready";
    public const string SavedPrefix = "saved ";

    public static int Run(string folder)
    {
        using var host = new GameHost(new AppOptions { SavePath = folder }, FrontEnd.Menu);
        host.Step(60);
        Console.WriteLine(Ready);
        var count = 0;
        host.Enter(() => count = Preferences.GetInt(CounterKey));
        while (true)
        {
            var saved = false;
            host.Enter(() => Preferences.SetInt(CounterKey, ++count));
            host.App.SetFocus(false);
            // Nothing is left to write once the save that losing the focus made has succeeded.
            host.Enter(() => saved = Preferences.Save());
            if (saved)
                Console.WriteLine($"{SavedPrefix}{count}");
            host.App.SetFocus(true);
            host.Step();
        }
    }
}
