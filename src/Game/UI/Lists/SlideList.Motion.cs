/*
 * Turns drags into list motion and eases the shown position toward the desired one. Touch handlers
 * shift desiredPosition while a finger is down, and Snap picks its resting place on release. Each
 * frame Lerp moves currentPosition closer, and MoveElements then writes it to the holder or passes
 * it to the wheel.
 */
namespace VaredadOrad.UI;

public sealed partial class SlideList
{
    /// <summary>Makes a touch target's drags slide the list, so a drag that starts on an element's button slides it too.</summary>
    public void SetColliderEvents(ObserverCollider target)
    {
        target.cancelOnExitCollider = false;
        target.BeginMove.Add(HandleObserverColliderBeginMove);
        target.Moving.Add(HandleObserverColliderMoving);
        target.EndMove.Add(HandleObserverColliderEndMove);
    }

    public void RemoveColliderEvents(ObserverCollider target)
    {
        target.BeginMove.Remove(HandleObserverColliderBeginMove);
        target.Moving.Remove(HandleObserverColliderMoving);
        target.EndMove.Remove(HandleObserverColliderEndMove);
    }

    public void DisconnectElementsColliders(ListElement element)
    {
        foreach (var target in element.GetAllInChildren<ObserverCollider>(includeInactive: true))
            RemoveColliderEvents(target);
    }

    void HandleObserverColliderBeginMove(ObserverTouch touch)
    {
        if (!hasEnoughElementsForMovement || !this.Exists())
            return;
        previousRealTime = Clock.RealTime;
        isMoving = true;
        // Kept for Snap: a fast swipe turns one page from where the drag began, however far the
        // finger went.
        startingFocusedElement = CalculateCurrentElement();
        BeginMove.Raise();
    }

    void HandleObserverColliderMoving(ObserverTouch touch)
    {
        if (!hasEnoughElementsForMovement || !isMoving)
            return;
        var delta = touch.deltaWorldPosition[intAlignment];
        var moved = SetAxis(desiredPosition, Axis(desiredPosition) + delta);
        // The property pulls a position beyond a bound to its soft limit; without soft bounds the
        // drag runs free and Snap brings it back.
        if (softBoundsLimit > 0)
            DesiredPosition = moved;
        else
            desiredPosition = moved;
        var now = Clock.RealTime;
        // Two moves in one instant carry no speed, rather than an infinite one.
        fingerVelocity = now > previousRealTime ? delta / (now - previousRealTime) : 0;
        previousRealTime = now;
    }

    void HandleObserverColliderEndMove(ObserverTouch touch)
    {
        if (!hasEnoughElementsForMovement || !isMoving)
            return;
        Snap();
        isMoving = false;
        // Lets Lerp announce the focused element once the list has nearly settled.
        isAutoAnimatingList = true;
    }

    void Snap()
    {
        var listBounds = movementBounds == ElementMovementBounds.ListBounds;
        if (snapMode == SnapMode.None)
        {
            if (listBounds)
                ClampToBounds();
            return;
        }
        // A release beyond an end returns to that end, whatever the finger's speed.
        if (listBounds && ClampToBounds())
            return;
        var target = CalculateCurrentElement();
        if (Math.Abs(fingerVelocity) > changeFingerVelocity)
        {
            var towards = (int)Maths.Sign(fingerVelocity);
            var last = elements.Count - 1;
            if (listBounds)
            {
                // Page indices carry the sign of the position, so they are made positive for the
                // clamp and then signed again. With direction 1, a drag begun on page -2 and
                // released leftward gives (-2 - 1) * -1 = 3, and so target -3.
                var s = (int)Maths.Sign(-intDirection);
                target = s * Maths.Clamp((startingFocusedElement + towards) * s, 0, Math.Max(0, last));
            }
            else
                // A swipe stops at the first and last elements rather than aiming past them.
                target = Maths.Clamp(startingFocusedElement - intDirection * towards, 0, Math.Max(0, last));
        }
        desiredPosition = SetAxis(desiredPosition, DesiredPositionFor(target));
        if (softBoundsLimit > 0)
            desiredPosition = WithinSoftBounds(desiredPosition);
    }

    /// <summary>Brings a position beyond a bound back to it; true when it did.</summary>
    bool ClampToBounds()
    {
        var along = Axis(desiredPosition);
        if (along < sliderPositionMin)
            desiredPosition = SetAxis(desiredPosition, sliderPositionMin);
        else if (along > sliderPositionMax)
            desiredPosition = SetAxis(desiredPosition, sliderPositionMax);
        else
            return false;
        return true;
    }

    void Lerp()
    {
        var now = Clock.RealTime;
        slideSpeed = slideSpeedBase;
        desiredDistance = Math.Abs(Axis(currentPosition) - Axis(desiredPosition));
        IsAnimating = false;
        if (desiredDistance > 0.05f)
        {
            IsAnimating = true;
            // Covers a share of the remaining distance by real time: at speed 12 and 1/60 second
            // that is a fifth of it.
            currentPosition = Maths.Lerp(currentPosition, desiredPosition, (now - realTime) * slideSpeed);
        }
        else if (!isMoving)
            currentPosition = desiredPosition;
        if (isMoving)
        {
            realTime = now;
            return;
        }
        if (desiredDistance < 2 && isAutoAnimatingList)
        {
            // Cleared before the signal, so a listener that calls SetCurrentElement can set it
            // again without losing its own focus change.
            isAutoAnimatingList = false;
            OnFocusChange();
        }
        // Stored on each path, so an extra MoveList call eases only over the time since the last
        // one.
        realTime = now;
    }

    void MoveElements()
    {
        if (slideMode == SlideMode.Together)
        {
            if (parent.Transform.LocalPosition != currentPosition)
                parent.Transform.LocalPosition = currentPosition;
        }
        else
            TurnWheel();
    }
}
