/*
 * Keeps the car's place on its path and finds the points it looks and steers towards. In each
 * frame that it drives, OnFrame calls CalculateAheadPoint, which first updates the place through
 * CalculatePositionOnPath and then walks ahead, with Fetch adding points from the route follower;
 * GetSteeringPoint then walks the points already held. Route[0] is the point last passed and
 * Route[1] the one driven to, so both walks start at _pathPosition between them. The physics step
 * reads the results: LookAheadDistance, Braking and _roadEndPos for speed, and the steering point
 * for the wheels.
 */
namespace VaredadOrad.Traffic;

public sealed partial class TrafficCarBehaviour
{
    const float CurveStep = 0.1f; // of a curve's parameter

    Vector3 _pathPosition;
    float _sqrDistanceFromPath;
    /// <summary>
    /// Progress from Route[0] to Route[1], from 0 to 1: the curve's parameter on a curve, but the
    /// square of the share covered on a line. It returns to 0 when a point is dropped.
    /// </summary>
    float _pathPositionDelta;
    float _currentLookAheadDistance;
    Vector3 _steeringPathPosition;
    Vector3 _flatSteringPathPoint;
    Vector3 _roadEndPos;
    /// <summary>
    /// Seconds, set to 1 by Init, that the car stands at its road's end before the end may be
    /// noticed.
    /// </summary>
    float _timeToNoticeEnd;

    /// <summary>Where the car stands on the segment it drives, and whether it has passed it or reached its road's end.</summary>
    void CalculatePositionOnPath()
    {
        // The point last passed is the first candidate; a place further on replaces it only if it
        // is nearer to the car.
        _pathPosition = Route[0].cachedGlobalPosition;
        _sqrDistanceFromPath = Vector3.DistanceSquared(CarPosition, _pathPosition);
        if (Route.Count >= 2)
        {
            var (from, to) = (Route[0], Route[1]);
            if (to.transitionType != TransitionType.Line)
            {
                // Searching from the progress already made keeps the car from slipping back along
                // a curve.
                for (var t = _pathPositionDelta; t <= 1; t += CurveStep)
                {
                    var at = CurveAt(from, to, t);
                    var distance = Vector3.DistanceSquared(CarPosition, at);
                    if (distance < _sqrDistanceFromPath)
                        (_pathPosition, _sqrDistanceFromPath, _pathPositionDelta) = (at, distance, t);
                }
            }
            else
            {
                var (a, b) = (from.cachedGlobalPosition, to.cachedGlobalPosition);
                var foot = (b - a).LengthSquared() < 1e-8f ? b : TrafficUtils.ClosestPointOnLine(a, b, CarPosition);
                var distance = Vector3.DistanceSquared(CarPosition, foot);
                if (distance < _sqrDistanceFromPath)
                {
                    _sqrDistanceFromPath = distance;
                    _pathPosition = foot;
                    var length = (b - a).LengthSquared();
                    // Both lengths are squared: on a 10 m line with the foot at 9.5 m this gives
                    // 90.25 / 100 = 0.9025, which counts as passed below, while 9 m gives 0.81 and
                    // does not.
                    _pathPositionDelta = length < 1e-8f ? 1 : Vector3.DistanceSquared(a, foot) / length;
                }
            }
        }
        // Three points are needed so that a whole segment remains after the drop; on its last
        // segment the car keeps both ends. The junction is released first, because removing a
        // point shifts the indexes.
        if (_pathPositionDelta >= 1 - CurveStep && Route.Count >= 3)
        {
            if (Route[1].newGroup)
                RouteWrapper!.RemoveFromCrossroad(Route[1].crossing);
            Route.RemoveAt(0);
            _pathPositionDelta = 0;
        }
        if (TargetVelocity < 0.1f && Braking && !RouteWrapper!.HasNextPoint() && !RouteWrapper.HasNextGroup())
        {
            // Once the wait is over, the end is reported only while the body is not visible, so a
            // car in view stays where it stands.
            if (_timeToNoticeEnd > 0)
                _timeToNoticeEnd -= Clock.FrameTime;
            else if (CarBody is null || !CarBody.visible)
                RouteWrapper.NoticeRoadEnd();
            else
                _timeToNoticeEnd -= Clock.FrameTime;
        }
    }

    /// <summary>Walks the path ahead, fetching points and asking at lane ends, for a distance that grows with speed.</summary>
    void CalculateAheadPoint()
    {
        if (Route.Count == 0)
        {
            Log.Warning("TRAFFIC: EMPTY ROAD");
            return;
        }
        // This must come first: it sets the _pathPosition that the walk starts from and may remove
        // Route[0].
        CalculatePositionOnPath();
        // A car that waits at or crosses a junction without going straight on looks only a little
        // past its nose. Otherwise the distance grows with speed: at half of MaxVelocity it lies
        // midway between frontStopOffset and maxLookPathDistance.
        LookAheadDistance =
            (WaitingOnCrossroad || OnCrossroad) && CarTurnDirection != Direction.Straight
                ? frontStopOffset + 2
                : TrafficUtils.Lerp(
                    frontStopOffset,
                    maxLookPathDistance,
                    Maths.Clamp01(CurrentVelocity / MathF.Max(MaxVelocity, 0.01f))
                );
        _currentLookAheadDistance = 0;
        for (var i = 0; _currentLookAheadDistance < LookAheadDistance; i++)
        {
            // A point is fetched only when the walk stands on the last one held, so the list grows
            // no further than the look ahead needs.
            if (Route.Count == i + 1 && !Fetch())
                break;
            if (i + 1 >= Route.Count)
                break;
            // The first segment is measured from the car's place on it, so the stored length of
            // the whole segment serves only the later ones.
            var (position, walked, done) = Walk(
                i,
                LookAheadDistance,
                _currentLookAheadDistance,
                useTransitionLength: i > 0
            );
            LookAheadPosition = position;
            _currentLookAheadDistance = walked;
            if (done)
                break;
        }
        // More than half a metre off the path, the point is shifted by the car's offset from it: 1
        // m too far left moves it 1 m right when pathCorrection is 1.
        if (_sqrDistanceFromPath > 0.25f && _currentLookAheadDistance > (maxLookPathDistance - frontStopOffset) * 0.5f)
            LookAheadPosition += pathCorrection * (_pathPosition - CarPosition);
    }

    /// <summary>Adds the next point of the path; false when the car must stop where its list ends.</summary>
    bool Fetch()
    {
        var follower = RouteWrapper!;
        if (follower.HasNextPoint())
            return Append(follower.GetNextPoint());
        // A braking car does not ask again; NotifyIsGreenLight or the end of a stop sign's wait
        // clears Braking, and the next look ahead then comes past here.
        if (Braking)
            return false;
        if (follower.HasNextGroup() && follower.HasGreenLight())
            return Append(follower.GetNextPoint());
        Braking = true;
        // Recorded before a point beyond is added, while the last one held is still the lane's
        // end; StopGap measures to it.
        _roadEndPos = Route[^1].cachedGlobalPosition;
        // GetNextPoint also moves the follower into the next lane. At a stop sign it must stay on
        // the old lane, so that HasGreenLight can ask the junction there after the wait.
        if (follower.HasNextGroup())
        {
            GetCrossRoadDirection(follower.GetNextGroups());
            // The path goes on beyond the stop line, so that the car is ready to turn when it is let go.
            if (!Sign)
                Append(follower.GetNextPoint());
        }
        return false;
    }

    bool Append(TrafficPointData? point)
    {
        if (point is null)
            return false;
        Route.Add(point);
        return true;
    }

    /// <summary>The steering point: the same walk over the points held, a few metres from the car's place on the path.</summary>
    void GetSteeringPoint()
    {
        if (Route.Count == 0)
            return;
        // This walk neither fetches nor brakes; if the points held run out, the last one is
        // steered at.
        var distance = MathF.Min(maxSteeringPathDistance, LookAheadDistance);
        var walked = 0f;
        _steeringPathPosition = _pathPosition;
        for (var i = 0; i + 1 < Route.Count && walked < distance; i++)
        {
            var (position, covered, done) = Walk(i, distance, walked, useTransitionLength: false);
            _steeringPathPosition = position;
            walked = covered;
            if (done)
                break;
        }
    }

    /// <summary>
    /// One segment of a walk from Ri to Ri+1: the point reached, the distance covered so far, and whether the walk
    /// ended within the segment.
    /// </summary>
    (Vector3 Position, float Walked, bool Done) Walk(int i, float length, float walked, bool useTransitionLength)
    {
        var (from, to) = (Route[i], Route[i + 1]);
        if (to.transitionType == TransitionType.Line)
        {
            var start = i == 0 ? _pathPosition : from.cachedGlobalPosition;
            var end = to.cachedGlobalPosition;
            var segment =
                useTransitionLength && to.transitionLength > 0 ? to.transitionLength : Vector3.Distance(start, end);
            // With a length of 6, 4 already walked and a segment of 5, the excess is 3 and the
            // fraction 1 - 3 / 5 = 0.4, so the walk ends 2 further on, at 6.
            if (walked + segment <= length)
                return (end, walked + segment, false);
            var excess = walked + segment - length;
            var fraction = segment > 0 ? 1 - excess / segment : 1;
            return (Maths.Lerp(start, end, fraction), walked + segment * fraction, true);
        }
        var position = i == 0 ? _pathPosition : from.cachedGlobalPosition;
        // A curve is measured by the straight pieces between samples and ends on a sample, so the
        // distance returned can exceed the length by up to one piece. Min keeps the last sample on
        // the curve's end.
        for (var t = i == 0 ? _pathPositionDelta : 0; t < 1; t += CurveStep)
        {
            var next = CurveAt(from, to, MathF.Min(1, t + CurveStep));
            walked += Vector3.Distance(CurveAt(from, to, t), next);
            position = next;
            if (walked >= length)
                return (position, walked, true);
        }
        return (position, walked, false);
    }

    /// <summary>The curve of the segment that ends at <paramref name="to"/>, at a parameter.</summary>
    static Vector3 CurveAt(TrafficPointData from, TrafficPointData to, float t) =>
        to.transitionType == TransitionType.CurveBezier3
            ? TrafficUtils.Bezier3(
                from.cachedGlobalPosition,
                to.cachedGlobalPosition,
                from.cachedGlobalPosition + to.curvePoint2,
                to.cachedGlobalPosition + to.curvePoint1,
                t
            )
            : TrafficUtils.Bezier2(from.cachedGlobalPosition, to.cachedGlobalPosition, to.curvePoint1, t);
}
