using System.Runtime.InteropServices;

namespace VaredadOrad.Desktop;

/// <summary>Starts the game in a window: <c>./play</c>.</summary>
static class Program
{
    const int BadOptions = 2;
    const int CannotStart = 1;
    const string NoSound = "There is no sound device: the game runs silent.";

    static int Main(string[] args)
    {
        var options = PlayCommand.Parse(args, out var problem);
        if (options is null)
        {
            if (problem is null)
            {
                Console.WriteLine(PlayCommand.Usage);
                return 0;
            }
            Console.Error.WriteLine(problem);
            Console.Error.WriteLine(PlayCommand.Usage);
            return BadOptions;
        }
        try
        {
            return Play(options);
        }
        catch (SaveFolderException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return CannotStart;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // What escapes the game's own guards ends it: the stack for whoever reports it, then a line that says so.
            Console.Error.WriteLine(failure);
            Console.Error.WriteLine($"The game stopped: {failure.Message}");
            return CannotStart;
        }
    }

    static int Play(PlayOptions options)
    {
        // Kept until the window is open, since a bare display server resets when its last client leaves.
        using var display = new DisplayProbe();
        if (display.Problem is { } noDisplay)
        {
            Console.Error.WriteLine(noDisplay);
            return CannotStart;
        }
        using var sound = SoundOutput.TryOpen();
        using var host = new GameHost(
            options.ToAppOptions(),
            options.FrontEnd,
            _ =>
            {
                Log.Written.Add(new ConsoleLog(options.IsDeveloper ? LogLevel.Info : LogLevel.Error).Write);
                sound?.Play(Mixer.Current);
            }
        );
        if (sound is null)
        {
            Console.Out.WriteLine(NoSound);
            host.Enter(() => Log.Info(NoSound));
        }
        // Interrupting the game from its terminal closes it as its window would, saving on the way out.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        if (
            !GameWindow.TryOpen(
                "Kerbside",
                options.WindowSize.Width,
                options.WindowSize.Height,
                out var window,
                out var problem
            )
        )
        {
            Console.Error.WriteLine(problem);
            return CannotStart;
        }
        using (window)
        {
            if (options.Level is { } level)
                LevelShortcut.Open(host.App, level);
            var devices = new DeviceReader(host.App, window);
            host.Play(window, devices.Read);
        }
        return 0;

        void Close(PosixSignalContext signal)
        {
            signal.Cancel = true;
            host.App.Post(host.App.Quit);
        }
    }
}
