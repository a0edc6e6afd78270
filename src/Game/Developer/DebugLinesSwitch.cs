namespace VaredadOrad.Developer;

/// <summary>
/// While it is switched on, the development tools' lines are drawn over the picture; its window says which of the
/// city's lanes they show.
/// </summary>
public sealed class DebugLinesSwitch : Component
{
    protected override void OnEnabled() => DebugLines.Shown = TrafficRoad.TrafficEditor = true;

    protected override void OnDisabled() => DebugLines.Shown = TrafficRoad.TrafficEditor = false;

    /// <summary>Low in the middle, between the gear lever and the pedals, clear of the panels down the sides.</summary>
    public static Rect Area =>
        new(
            Display.Width / 2f - 110,
            Display.Height * 0.72f,
            220,
            Panels.TitleHeight + 4 * (Panels.RowHeight + Panels.Spacing) + Panels.Spacing
        );

    protected override void OnPanels()
    {
        using var _ = Panels.Window(Area, "Lanes drawn");
        TrafficRoad.TrafficEditor = Panels.Toggle(TrafficRoad.TrafficEditor, "Lanes");
        TrafficLineGroup.DrawGizmos = Panels.Toggle(TrafficLineGroup.DrawGizmos, "Traffic");
        TrafficLineGroup.DrawGPSGizmos = Panels.Toggle(TrafficLineGroup.DrawGPSGizmos, "Guidance");
        TrafficLineGroup.DrawPedestrialsGizmos = Panels.Toggle(TrafficLineGroup.DrawPedestrialsGizmos, "Pavements");
    }
}
