namespace VaredadOrad.Traffic;

public sealed partial class TrafficGPS
{
    const float ArrowLift = 0.2f; // metres over the road
    const float TurnRoll = 45; // degrees that arrows lean in the middle of a turn, where they also rise by a metre
    const float RestingFade = 0.2f; // seconds for the highlight to move one arrow on at a standstill
    const float FastestSpeed = 45; // m/s at which the highlight moves an arrow a frame

    /// <summary>The arrow; its first child carries the renderer.</summary>
    public Template? arrowTemplate;
    public Material? defaultArrowMaterial;
    public Material? lightArrowMaterial;
    public Material? lightArrowMaterial2;
    public Material? highlightArrowMaterial;

    /// <summary>How many arrows stand on the road at most.</summary>
    public int gpsArrowPoosSize = 10;

    public float distanceBetweenArrows = 1; // metres
    public Color baseArrowColor;
    public Color highlightArrowColor;

    /// <summary>The arrow positions along the route, sized once a level; entries past the count keep old contents.</summary>
    public GPSArrowData[] pathArrowsPositions = [];

    readonly List<SceneObject> _arrowPool = [];
    readonly List<Renderer> _arrowPoolRenderers = [];
    int _currentPathArrowCount;
    int _currentHighlightArrow;
    int _arrowsOffsetToData;
    float _fadeTime;
    float _fadeDuration;

    /// <summary>Makes the arrows once, switched off, under the guidance.</summary>
    void CreateArrowsPool()
    {
        baseArrowColor = defaultArrowMaterial?.GetColor("_Color") ?? Color.White;
        highlightArrowColor = highlightArrowMaterial?.GetColor("_Color") ?? Color.White;
        if (arrowTemplate is null)
            return;
        for (var i = 0; i < gpsArrowPoosSize; i++)
        {
            var arrow = SceneObject.AddChild(arrowTemplate());
            _arrowPool.Add(arrow);
            if (
                arrow.Transform.ChildCount == 0
                || arrow.Transform.Children[0].SceneObject.Get<Renderer>() is not { } shown
            )
                continue;
            shown.Enabled = false;
            _arrowPoolRenderers.Add(shown);
        }
    }

    /// <summary>
    /// Lays arrow positions a fixed spacing apart along the route's points, keeping the spacing's phase on the start
    /// lane and the highlighted arrow where it was; on the start lane they end at the destination point.
    /// </summary>
    void GetPathArrowPositions()
    {
        if (_startGroup is not { } start)
            return;
        var table = pathArrowsPositions;
        var dist = 0f;
        for (var i = 0; i < _currentPathArrowCount && i < table.Length; i++)
        {
            if (table[i].groupId == start.GroupId)
            {
                dist = table[i].distance;
                break;
            }
        }
        if (TargetPoint is not { } target)
            return;
        var h = _currentHighlightArrow;
        var highlighted = h >= 0 && h < table.Length ? table[h] : default;
        SetStates(h, ArrowState.Default, ArrowState.Default, ArrowState.Default);
        var (count, j, matched) = (0, 0, false);
        for (var i = 0; i < table.Length; i++)
        {
            if (j + 1 >= PathPoints.Count)
                break;
            var (a, b) = (PathPoints[j], PathPoints[j + 1]);
            if (
                a == target
                && a.groupId == start.GroupId
                && ClosestPoint is { } closest
                && closest.pointId <= target.pointId
            )
                break;
            var t = b.transitionLength > 0 ? dist / b.transitionLength : 1;
            ref var entry = ref table[i];
            entry.position = b.transitionType switch
            {
                TransitionType.CurveBezier3 => TrafficUtils.Bezier3(
                    a.cachedGlobalPosition,
                    b.cachedGlobalPosition,
                    b.curvePoint1,
                    b.curvePoint2,
                    t
                ),
                TransitionType.CurveBezier2 => TrafficUtils.Bezier2(
                    a.cachedGlobalPosition,
                    b.cachedGlobalPosition,
                    b.curvePoint1,
                    t
                ),
                _ => Maths.Lerp(a.cachedGlobalPosition, b.cachedGlobalPosition, t),
            };
            (entry.distance, entry.time, entry.pointId, entry.groupId) = (dist, t, a.pointId, a.groupId);
            if (
                !matched
                && entry.pointId == highlighted.pointId
                && entry.groupId == highlighted.groupId
                && entry.time == highlighted.time
            )
            {
                SetStates(i, ArrowState.Midlight, ArrowState.Highlight, ArrowState.MidlightAfter);
                _currentHighlightArrow = i;
                matched = true;
            }
            Tilt(ref entry, a, b, t);
            if (i >= 1)
                table[i - 1].rotation = Quaternion.Facing(entry.position - table[i - 1].position, Vector3.Up);
            dist += distanceBetweenArrows;
            if (dist >= b.transitionLength)
            {
                j++;
                dist -= b.transitionLength;
            }
            count++;
        }
        _currentPathArrowCount = count;
        if (count >= 3)
            table[count - 1].rotation = table[count - 2].rotation;
    }

    /// <summary>On a turn the arrows lean into it and rise, most in the middle of the link.</summary>
    void Tilt(ref GPSArrowData entry, TrafficPointData a, TrafficPointData b, float t)
    {
        entry.childRotation = entry.childRotation with { Z = 0 };
        if (a.groupId == b.groupId || Lane(a) is not { } lane)
            return;
        foreach (var link in lane.NextGroups)
        {
            if (link.group is not { } next || next.GroupId != b.groupId)
                continue;
            if (link.direction is not (Direction.Left or Direction.Right))
                return;
            var f = t <= 0.5f ? 2 * t : 1 - 2 * (t - 0.5f);
            var roll = Maths.Lerp(0, TurnRoll, f);
            entry.childRotation = entry.childRotation with { Z = link.direction == Direction.Left ? roll : -roll };
            entry.position.Y += roll / TurnRoll;
            return;
        }
    }

    /// <summary>Sets the states of the entries before, at and after an index, where they lie inside the table.</summary>
    void SetStates(int at, ArrowState before, ArrowState state, ArrowState after)
    {
        var table = pathArrowsPositions;
        if (at >= 1 && at - 1 < table.Length)
            table[at - 1].state = before;
        if (at >= 0 && at < table.Length)
            table[at].state = state;
        if (at + 1 >= 0 && at + 1 < table.Length)
            table[at + 1].state = after;
    }

    /// <summary>
    /// Puts the pooled arrows on the positions ahead of the car, from its section on; the nearest position ahead gets
    /// none, so that no arrow stands under the car.
    /// </summary>
    void DrawPathOnRoad()
    {
        if (ClosestPoint is not { } closest || gpsArrowPoosSize < 1)
            return;
        var up = new Vector3(0, ArrowLift, 0);
        var slots = Math.Min(gpsArrowPoosSize, _arrowPoolRenderers.Count);
        var (i, k, first, passed) = (closest.pointId, 0, true, false);
        while (k < slots)
        {
            if (
                i >= _currentPathArrowCount
                || i >= pathArrowsPositions.Length
                || _startGroup is not { } start
                || TargetPoint is not { } target
            )
            {
                HideArrows(k);
                return;
            }
            ref var e = ref pathArrowsPositions[i];
            var ahead =
                e.groupId != start.GroupId
                || e.pointId > closest.pointId
                || (e.pointId == closest.pointId && e.time >= TimeOnCurve)
                || (e.pointId < closest.pointId && passed);
            var pastTarget =
                e.groupId == target.groupId
                && e.pointId >= target.pointId
                && e.groupId != start.GroupId
                && e.pointId <= closest.pointId;
            if (pastTarget || !ahead)
            {
                i++;
                continue;
            }
            if (e.pointId >= closest.pointId)
                passed = true;
            if (first)
            {
                first = false;
                _arrowsOffsetToData = i + 1;
                i++;
                continue;
            }
            var shown = _arrowPoolRenderers[k];
            shown.Enabled = true;
            var arrow = _arrowPool[k].Transform;
            arrow.Position = e.position + up;
            arrow.Rotation = e.rotation;
            shown.Transform.LocalEuler = e.childRotation;
            shown.SharedMaterial = MaterialOf(e.state) ?? shown.SharedMaterial;
            k++;
            i++;
        }
    }

    void HideArrows(int from)
    {
        for (var k = from; k < _arrowPoolRenderers.Count; k++)
            _arrowPoolRenderers[k].Enabled = false;
    }

    Material? MaterialOf(ArrowState state) =>
        state switch
        {
            ArrowState.Midlight => lightArrowMaterial,
            ArrowState.Highlight => highlightArrowMaterial,
            ArrowState.MidlightAfter => lightArrowMaterial2,
            _ => defaultArrowMaterial,
        };

    /// <summary>Runs the highlight along the arrows, one arrow a fade, quicker the faster the car goes.</summary>
    IEnumerator<Wait> ArrowsEffect()
    {
        while (true)
        {
            if (pathArrowsPositions.Length == 0 || _startGroup is null)
            {
                yield return Wait.NextFrame;
                continue;
            }
            var speed = GameManager.Instance?.Vehicle.OrNull()?.Velocity ?? 0;
            ColorFade(RestingFade - MathF.Min(speed, FastestSpeed) * FastestSpeed / 2560 * 0.25f);
            while (ColorFading())
                yield return Wait.NextFrame;
            if (_startGroup is not null)
                MoveHighlight();
        }
    }

    void MoveHighlight()
    {
        var table = pathArrowsPositions;
        var h = _currentHighlightArrow;
        SetStates(h, ArrowState.Default, ArrowState.Default, ArrowState.Default);
        h++;
        var j = 0;
        for (var i = 0; i < table.Length && i < _currentPathArrowCount; i++)
        {
            if (IsAheadOfCar(table[i]))
            {
                j = i;
                break;
            }
        }
        if (h >= j + gpsArrowPoosSize || h >= _currentPathArrowCount)
            h = j;
        _currentHighlightArrow = h;
        SetStates(h, ArrowState.Midlight, ArrowState.Highlight, ArrowState.MidlightAfter);
        for (
            var k = 0;
            k < _currentPathArrowCount && k < _arrowPoolRenderers.Count && k + _arrowsOffsetToData < table.Length;
            k++
        )
            _arrowPoolRenderers[k].SharedMaterial =
                MaterialOf(table[k + _arrowsOffsetToData].state) ?? _arrowPoolRenderers[k].SharedMaterial;
    }

    bool IsAheadOfCar(in GPSArrowData entry) =>
        _startGroup is { } start
        && (
            entry.groupId != start.GroupId
            || ClosestPoint is not { } closest
            || entry.pointId > closest.pointId
            || (entry.pointId == closest.pointId && entry.time >= TimeOnCurve)
        );

    /// <summary>
    /// Starts the fade in which the arrow behind the highlight fades out while the one after it fades in; it runs on
    /// scaled time, so a paused game stops it.
    /// </summary>
    void ColorFade(float duration)
    {
        lightArrowMaterial?.SetColor("_Color", highlightArrowColor);
        lightArrowMaterial2?.SetColor("_Color", baseArrowColor);
        (_fadeTime, _fadeDuration) = (0, duration);
    }

    /// <summary>One frame of the fade; false once it has ended. A step of its own, so the highlight makes no garbage.</summary>
    bool ColorFading()
    {
        if (_fadeTime >= 1)
            return false;
        _fadeTime += Clock.FrameTime / _fadeDuration;
        lightArrowMaterial?.SetColor("_Color", Maths.Lerp(highlightArrowColor, baseArrowColor, _fadeTime));
        lightArrowMaterial2?.SetColor("_Color", Maths.Lerp(baseArrowColor, highlightArrowColor, _fadeTime));
        return true;
    }

    /// <summary>
    /// The route as a line high over the city for the minimap and the map: from the car along the route to the
    /// destination's lane point, ending at the destination itself.
    /// </summary>
    void GetPathPointsPositions()
    {
        pathPointsPositions.Clear();
        var afterTarget = false;
        for (var l = 0; l < path.Count; l++)
        {
            var lane = path[l];
            if (useTrafficPoints && l + 1 < path.Count && TrafficUtils.IsNeighbor(lane, path[l + 1]))
                continue;
            var from = l == 0 ? ClosestPoint?.pointId ?? 0 : 0;
            for (var i = Math.Max(0, from); i < lane.points.Count; i++)
            {
                if (afterTarget)
                {
                    pathPointsPositions.Add(OverTheMap(_currentTarget.cachedGlobalPosition));
                    return;
                }
                var q = lane.points[i];
                afterTarget = TargetPoint is { } target && q.groupId == target.groupId && q.pointId == target.pointId;
                var at =
                    l == 0 && i == from && GameManager.Instance?.Vehicle.OrNull() is { } vehicle
                        ? vehicle.Transform.Position
                        : q.cachedGlobalPosition;
                pathPointsPositions.Add(OverTheMap(at));
            }
        }
    }

    const float MapLineHeight = 10001; // metres: the minimap's camera looks down on it from higher still

    static Vector3 OverTheMap(Vector3 at) => new(at.X, MapLineHeight, at.Z);
}
