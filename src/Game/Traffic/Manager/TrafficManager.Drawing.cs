namespace VaredadOrad.Traffic;

public sealed partial class TrafficManager
{
    const float DrawnWithin = 70; // metres from the camera: lanes farther off are left undrawn
    const float DrawnLift = 0.3f; // metres over the road, so that the lines are not lost in it

    static readonly Color TrafficLaneColour = Color.Hex(0x35D07F);
    static readonly Color GuidanceLaneColour = Color.Hex(0x3FA7C9);
    static readonly Color PavementColour = Color.Hex(0xF2622E);
    static readonly Color LinkColour = Color.Hex(0xFFC233);

    /// <summary>
    /// In the lane tools' editing view, while the development tools' lines are shown, the lanes near the camera: each lane's way with arrows along it,
    /// a box on its first point and its links to the lanes that follow. Which kinds are drawn the lanes' switches say.
    /// </summary>
    protected override void OnAfterFrame()
    {
        if (!TrafficRoad.TrafficEditor || !DebugLines.Shown || Camera.Main?.Transform.Position is not { } eye)
            return;
        foreach (var lane in trafficGroups)
        {
            var shown = lane.pointType == PointType.GPS ? TrafficLineGroup.DrawGPSGizmos : TrafficLineGroup.DrawGizmos;
            if (shown)
                DrawLane(lane, eye, lane.pointType == PointType.GPS ? GuidanceLaneColour : TrafficLaneColour);
        }
        if (TrafficLineGroup.DrawPedestrialsGizmos && PedestrianManager.Instance is { } people)
        {
            foreach (var lane in people.TrafficGroups)
                DrawLane(lane, eye, PavementColour);
        }
    }

    static void DrawLane(TrafficLineGroup lane, Vector3 eye, Color colour)
    {
        var points = lane.points;
        if (points.Count == 0 || !Near(lane, eye))
            return;
        var lift = Vector3.UnitY * DrawnLift;
        TrafficUtils.DrawGLCube(points[0].cachedGlobalPosition + lift, new Vector3(0.4f, 0.4f, 0.4f), colour);
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1].cachedGlobalPosition + lift, points[i].cachedGlobalPosition + lift);
            TrafficUtils.DrawGLLine(from, to, colour);
            TrafficUtils.ArrowOnlyGizmo((from + to) / 2, to - from, colour);
        }
        var end = points[^1].cachedGlobalPosition + lift;
        var origin = lane.Transform.Position;
        foreach (var link in lane.NextGroups)
        {
            if (link.group is not { points.Count: > 0 } next)
                continue;
            var start = next.points[0].cachedGlobalPosition + lift;
            if (link.transitionType == TransitionType.Line)
            {
                TrafficUtils.DrawGLArrow(end, start, LinkColour);
                continue;
            }
            var control = origin + link.curvePoint + lift;
            var previous = end;
            for (var t = 0.1f; t < 1.05f; t += 0.1f)
            {
                var at = TrafficUtils.Bezier2(end, start, control, MathF.Min(t, 1));
                TrafficUtils.DrawGLLine(previous, at, LinkColour);
                previous = at;
            }
            TrafficUtils.ArrowOnlyGizmo(start, start - TrafficUtils.Bezier2(end, start, control, 0.9f), LinkColour);
        }
    }

    /// <summary>Whether any point of the lane lies within reach of the camera, on the ground.</summary>
    static bool Near(TrafficLineGroup lane, Vector3 eye)
    {
        foreach (var point in lane.points)
        {
            if ((point.cachedGlobalPosition - eye).Flat.LengthSquared() < DrawnWithin * DrawnWithin)
                return true;
        }
        return false;
    }
}
