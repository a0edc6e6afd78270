namespace VaredadOrad.Developer;

/// <summary>While it is switched on, the development tools' lines are drawn over the picture.</summary>
public sealed class DebugLinesSwitch : Component
{
    protected override void OnEnabled() => DebugLines.Shown = true;

    protected override void OnDisabled() => DebugLines.Shown = false;
}
