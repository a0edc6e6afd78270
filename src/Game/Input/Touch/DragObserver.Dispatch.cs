/*
 * Routes one frame's platform touches to the touch slots. Dispatch sends presses to Begin, moves
 * to Move and ends straight to their slot. Begin and Move ask HitTestDelegate for the target under
 * the finger, by default DefaultHitTest with its ray through the interface camera. The lists
 * activeColliders and hits are scratch space, cleared before each use.
 */
namespace VaredadOrad.Input;

public sealed partial class DragObserver
{
    readonly List<ObserverCollider> activeColliders = [];
    readonly List<TouchHit> hits = [];
    readonly List<PickHit> picked = [];

    /// <summary>Hands this frame's platform touches, in the platform's order, to their slots.</summary>
    void Dispatch(ReadOnlySpan<Touch> platformTouches)
    {
        // Counted before this frame's touches are handled, so a target released in this frame
        // still counts against a press later in the list.
        var activeTargets = platformTouches.Length < 2 ? 0 : CountActiveTargets();
        for (var i = 0; i < platformTouches.Length; i++)
        {
            var touch = platformTouches[i];
            var position = new Vector3(touch.Position, 0);
            switch (touch.Phase)
            {
                case TouchPhase.Ended or TouchPhase.Canceled:
                    if (LiveSlot(touch.FingerId) is { } ending)
                        ending.EndTouch(i, position);
                    break;
                case TouchPhase.Moved:
                    if (LiveSlot(touch.FingerId) is { } moving)
                        Move(moving, i, position);
                    break;
                case TouchPhase.Began:
                    Begin(touch, i, position, activeTargets);
                    break;
            }
        }
    }

    int CountActiveTargets()
    {
        activeColliders.Clear();
        foreach (var touch in Touches)
        {
            if (touch.running && touch.touchCollider is { } target && !activeColliders.Contains(target))
                activeColliders.Add(target);
        }
        return activeColliders.Count;
    }

    /// <summary>
    /// Null for a finger whose press was dropped or whose touch was cancelled, so its later moves
    /// and end do nothing.
    /// </summary>
    ObserverTouch? LiveSlot(int fingerId) =>
        FindObserverTouch(fingerId) is var slot and >= 0 && Touches[slot].currentState != FingerState.Canceled
            ? Touches[slot]
            : null;

    void Move(ObserverTouch touch, int index, Vector3 position)
    {
        // Another target in front also counts as leaving. EndTouch frees the slot, so sliding back
        // on does not resume the touch.
        if (
            touch.touchCollider is { cancelOnExitCollider: true } target
            && HitTestDelegate!.HitTest(position) != target
        )
            touch.EndTouch(index, position, withinCollider: false);
        else
            touch.MoveTouch(index, position);
    }

    void Begin(Touch touch, int index, Vector3 position, int activeTargets)
    {
        // Chosen before the hit test, so a press that finds all eight slots running is dropped
        // without cancelling other touches.
        var slot = FindAvailableTouch();
        if (BlockTouches || slot < 0)
            return;
        var target = HitTestDelegate!.HitTest(position);
        if (target is not null)
        {
            if (target.multiColliderTouch)
                CancelAllSingleColliderTouches();
            // A refused target becomes null, yet the touch still takes the slot and goes to the NC
            // signals.
            if (!target.multiColliderTouch && activeTargets != 0)
                target = null;
            else if (!target.isMultitouch && FindObserverTouch(target) >= 0)
                target = null;
        }
        Touches[slot].BeginTouch(touch, index, position, target, lastHit);
    }

    ObserverCollider? IDragObserverHitTest.HitTest(Vector3 screenPosition) => DefaultHitTest(screenPosition);

    /// <summary>The target under a screen position: of all that the ray meets, the one whose hit lies at the least z.</summary>
    public ObserverCollider? DefaultHitTest(Vector3 screenPosition)
    {
        if (InterfaceCamera() is not { } camera)
            return null;
        CollectHits(camera.ScreenRay(screenPosition.AsVector2()));
        // Sorted by falling z and read from the end: hits at 3, 1 and 2 become 3, 2, 1, and 1 is
        // tried first. A hit with no ObserverCollider, or one that refuses it, gives way to the
        // next.
        hits.Sort(static (a, b) => b.Point.Z.CompareTo(a.Point.Z));
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            if (hits[i].Target?.Get<ObserverCollider>() is { } target && target.HitTest(hits[i]))
            {
                lastHit = hits[i];
                return target;
            }
        }
        return null;
    }

    /// <summary>Touch targets are pick boxes, which need no physics step and so answer while the game is paused.</summary>
    void CollectHits(Ray ray)
    {
        hits.Clear();
        Picking.CastAll(ray, picked, RayDepth, LayerMask);
        foreach (var hit in picked)
            hits.Add(new TouchHit(hit.Point, hit.Normal, hit.Distance, hit.SceneObject));
    }
}
