namespace VaredadOrad.Foundation;

/// <summary>Runs routines for plain objects and across scene loads, and tells them when the application pauses.</summary>
public sealed class RoutineHost : ComponentSingleton<RoutineHost>
{
    /// <summary>Raised with true when the application pauses, and with false when it resumes.</summary>
    public static Signal<bool> ApplicationPause => PerApp.Get<Signals>().applicationPause;

    /// <summary>Starts a routine; gives none, and runs nothing, once the host has been destroyed.</summary>
    public static Routine? HostRoutine(IEnumerator<Wait> steps) => Instance?.Start(steps);

    public static void StopHostedRoutine(Routine? routine) => Instance?.Stop(routine);

    public static void StopHostedRoutines() => Instance?.StopAll();

    protected override void OnAppPause(bool paused) => ApplicationPause.Raise(paused);

    sealed class Signals
    {
        public readonly Signal<bool> applicationPause = new();
    }
}
