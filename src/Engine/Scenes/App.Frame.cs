namespace VaredadOrad.Engine;

public sealed partial class App
{
    /// <summary>The length of a frame at the capped rate, in seconds.</summary>
    public const float NominalFrameTime = 1f / 60;

    /// <summary>Raised once a frame when everything stands where it is to be seen. A window draws here.</summary>
    public Signal Drawing { get; } = new();

    /// <summary>Runs one frame that stands for the given real time.</summary>
    public void RunFrame(float realSeconds = NominalFrameTime)
    {
        using var scope = Enter();
        Timeline.BeginFrame(realSeconds);
        TakeInput();
        Stage.StartNewcomers();
        while (Timeline.TryBeginStep())
            RunPhysicsStep();
        PerApp.Find<PhysicsWorld>()?.DrawBetweenSteps(Clock.StepFraction);
        Update();
        Present();
        Mixer.Current.Advance(realSeconds);
        Scheduler.Resume(Phase.EndOfFrame);
        Stage.DestroyCondemned();
        SceneLoader.RunQueuedLoads();
    }

    void TakeInput()
    {
        InputFeed.Current.Latch();
        // What an answer posts in turn waits for the next frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Guard.Run(action);
    }

    void RunPhysicsStep()
    {
        Stage.Run(Callbacks.PhysicsStep);
        // What a step callback spawned has had its first frame before it can hear of zones and contacts.
        Stage.StartNewcomers();
        PerApp.Find<PhysicsWorld>()?.Step(Timeline.Step);
        Scheduler.Resume(Phase.PhysicsStep);
        Timeline.EndStep();
    }

    void Update()
    {
        PerApp.Find<CanvasEvents>()?.Dispatch();
        Stage.Run(Callbacks.Frame);
        Scheduler.Resume(Phase.Frame);
        Scheduler.RunDueCalls();
        PerApp.Find<Animations>()?.Advance();
        Stage.Run(Callbacks.AfterFrame);
    }

    void Present()
    {
        Visuals.Current.ReportVisibility();
        PerApp.Find<PanelState>()?.BeginFrame();
        Stage.Run(Callbacks.Panels);
        Drawing.Raise();
        DebugLines.EndFrame();
    }
}
