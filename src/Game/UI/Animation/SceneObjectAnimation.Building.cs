/*
 * Turns the authored entries into a fresh list of tweens: rotation, scale and move here, then the
 * colour tweens. Each kind first resolves its two ends from stated values, from the captured start
 * pose or from the other end, and Oriented then swaps them for a reversed playback. InitAnimations
 * runs before every playback and every directly shown frame, and the current-value kinds rely on
 * InitStartValues having captured the pose by then.
 */
using VaredadOrad.AnimationContainers;
using static VaredadOrad.UI.AnimationData;

namespace VaredadOrad.UI;

public sealed partial class SceneObjectAnimation
{
    /// <summary>Builds the tweens afresh, in the order in which they are applied.</summary>
    void InitAnimations()
    {
        // Tweens left from the previous playback would otherwise still be applied by
        // SetAnimationTime beside the new ones.
        animations.Clear();
        if (GetDataOfType(AnimationType.Rotate) is { } rotation)
        {
            var (from, to) = Oriented(
                RotationValue(rotation.rotationFromType, rotation.rotationFrom),
                RotationValue(rotation.rotationToType, rotation.rotationTo)
            );
            animations.Add(Timed(new RotationAnimation(Transform, from, to, animationTime, rotation.ease)));
        }
        if (GetDataOfType(AnimationType.Scale) is { } scale)
        {
            var (from, to) = ScaleEnds(scale);
            animations.Add(Timed(new ScaleAnimation(Transform, from, to, animationTime, scale.ease)));
        }
        if (GetDataOfType(AnimationType.Move) is { } move)
        {
            var (from, to) = MoveEnds(move);
            animations.Add(Timed(new MoveAnimation(Transform, from, to, animationTime, move.ease)));
        }
        AddColorAnimations();
    }

    AnimationContainer Timed(AnimationContainer animation)
    {
        animation.timeMode = timeMode;
        return animation;
    }

    (T From, T To) Oriented<T>(T from, T to) => isReversed ? (to, from) : (from, to);

    /// <summary>
    /// Reads the captured rotation, not the live one, so a replay begun halfway through a turn gets
    /// the same ends.
    /// </summary>
    Vector3 RotationValue(RotationType kind, Vector3 stated) =>
        kind == RotationType.CurrentRotation ? startLocalRotation : stated;

    (Vector3, Vector3) ScaleEnds(AnimationData data)
    {
        Vector3 from,
            to;
        // A relative end needs the other one first. With a stated end of 2 and a relative start of
        // 0.5, the end resolves to 2 and the start to 0.5 of that, 1. If both are relative, the
        // end is taken against one and the start against that end.
        if (data.scaleFromType == ScaleType.RelativeScale)
        {
            to = ScaleValue(data.scaleToType, data.scaleTo, Vector3.One);
            from = ScaleValue(data.scaleFromType, data.scaleFrom, to);
        }
        else
        {
            from = ScaleValue(data.scaleFromType, data.scaleFrom, Vector3.One);
            to = ScaleValue(data.scaleToType, data.scaleTo, from);
        }
        // The swap comes last, so a relative end keeps the same basis in both directions.
        return Oriented(from, to);
    }

    Vector3 ScaleValue(ScaleType kind, Vector3 stated, Vector3 basis) =>
        kind switch
        {
            ScaleType.CurrentScale => startLocalScale,
            ScaleType.RelativeScale => basis * stated,
            _ => stated,
        };

    (Vector3, Vector3) MoveEnds(AnimationData data)
    {
        Vector3 from,
            to;
        // As with scale, a relative start waits for the end: an end at x = 100 and a start offset
        // of -20 give a start at 80. In the other branch the resolved start is both the basis of a
        // relative end and the possible origin of an edge placement.
        if (data.positionFromType == PositionType.RelativeVector)
        {
            to = PositionValue(data, isEnd: true, Vector3.Zero, start: null);
            from = PositionValue(data, isEnd: false, to, start: null);
        }
        else
        {
            from = PositionValue(data, isEnd: false, Vector3.Zero, start: null);
            to = PositionValue(data, isEnd: true, from, start: from);
        }
        return Oriented(from, to);
    }

    Vector3 PositionValue(AnimationData data, bool isEnd, Vector3 basis, Vector3? start)
    {
        var kind = isEnd ? data.positionToType : data.positionFromType;
        var parent = Transform.Parent;
        // With compensation on, stated and edge positions are converted into the parent's space;
        // an object without a parent takes them unconverted.
        var converts = data.compensateLocalPosition && parent is not null;
        switch (kind)
        {
            case PositionType.CurrentPosition:
                return startLocalPosition;
            case PositionType.RelativeVector:
                // The offset is added without conversion, because the basis has already been
                // through it.
                return basis + (isEnd ? data.positionTo : data.positionFrom);
            case PositionType.ScreenEdgeInside or PositionType.ScreenEdgeOutside:
                // Without a bounds object, an empty box at the object's position stands in.
                var placed = PlacementManager.Instance.GetScreenEdgePosition(
                    isEnd ? data.positionToEdge : data.positionFromEdge,
                    Transform,
                    Origin(data, start),
                    boundsObject?.Bounds ?? new Bounds(Transform.Position, Vector3.Zero),
                    Margin(data, isEnd),
                    local: !data.compensateLocalPosition,
                    insideScreen: kind == PositionType.ScreenEdgeInside
                );
                return converts ? parent!.ToLocalPoint(placed) : placed;
            default:
                var stated = isEnd ? data.positionTo : data.positionFrom;
                return converts ? parent!.ToLocalPoint(PlacementManager.Instance.TransformPoint(stated)) : stated;
        }
    }

    // The end of a move from one edge to another starts where the start was put, not where the object stood.
    Vector3 Origin(AnimationData data, Vector3? start)
    {
        // The resolved start may already be in the parent's space, so under compensation it goes
        // back to world space, matching startPosition in the fallback below.
        if (start is { } from && IsEdge(data.positionFromType) && IsEdge(data.positionToType))
            return data.compensateLocalPosition && Transform.Parent is { } parent ? parent.ToWorldPoint(from) : from;
        return data.compensateLocalPosition ? startPosition : startLocalPosition;
    }

    static bool IsEdge(PositionType kind) => kind is PositionType.ScreenEdgeInside or PositionType.ScreenEdgeOutside;

    static Vector2 Margin(AnimationData data, bool isEnd)
    {
        var margin = isEnd ? data.edgeMarginTo : data.edgeMarginFrom;
        // Both ends get the same extra on a long screen: a margin of (10, 0) with an extra of (0,
        // 30) becomes (10, 30).
        return PlacementManager.IsScreenExtraLong ? margin + data.IPhoneX_add_margin : margin;
    }
}
