/*
 * Turns lifecycle callbacks into "label.call" entries in a list that the test owns. Several
 * recorders may share one list, which then shows how the calls of different components interleave.
 */
namespace VaredadOrad.Tests;

/// <summary>Writes each callback that it gets into a shared journal.</summary>
sealed class CallRecorder(List<string> journal, string label, CallOrder priority = CallOrder.Normal) : Component
{
    public Action? WhenCreated { get; init; }

    protected override CallOrder Priority => priority;

    protected override void OnCreated()
    {
        // Noted before the hook runs, so the entry stands even if the hook throws or switches the
        // object off.
        Note("created");
        WhenCreated?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    void Note(string call) => journal.Add($"{label}.{call}");
}
