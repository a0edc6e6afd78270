/*
 * Moves a window between closed and open, either at once or by playing its own tween and its
 * children's. Each transition first cuts short a running one, reports its start to the manager,
 * then plays; the finish handlers chain the next stage or report the end. The two flags
 * isAnimatingMain and isAnimatingChildren say which halves still run, so whichever half ends last
 * completes the transition. Touches are blocked from the first tween until that end if the window
 * locks the menu.
 */
namespace VaredadOrad.UI;

public sealed partial class MenuWindow
{
    /// <summary>Opens at once, its parts shown as they end their opening; a transition under way is completed first.</summary>
    public void OpenImmediate()
    {
        StopCurrentAnimation();
        OnStartOpening();
        // A move tween sets the resting place through its last frame; without one the window must
        // be centred on the camera by hand.
        if (IsAnimationMovementDefined)
            sceneObjectAnimation!.SetLastFrame();
        else
            ResetPlacementEnabled();
        foreach (var child in childElements)
        {
            if (child.IsAnimationPlayable)
                child.sceneObjectAnimation!.SetLastFrame();
        }
        OnFinishedOpening();
    }

    /// <summary>Closes at once; a transition still under way is completed first.</summary>
    public void CloseImmediate()
    {
        StopCurrentAnimation();
        OnStartClosing();
        SetDisabledPlacement();
        OnFinishedClosing();
    }

    /// <summary>
    /// Plays the window in, or opens it at once when neither it nor a child has a tween to wait
    /// for.
    /// </summary>
    public void Open()
    {
        if (!IsAnimationPlayable && !canAnimateChildren)
        {
            OpenImmediate();
            return;
        }
        // The window may be parked off screen, and a tween without movement would play there
        // unseen.
        if (!IsAnimationMovementDefined)
            ResetPlacementEnabled();
        StopCurrentAnimation();
        OnStartOpening();

        var hasOwn = IsAnimationPlayable;
        if (hasOwn)
        {
            BeginAnimating();
            isAnimatingMain = true;
            Listen(sceneObjectAnimation!.AnimationFinished, HandleOwnOpened);
            sceneObjectAnimation.Play();
        }
        if (!canAnimateChildren)
            return;
        // Children start now if they run alongside the window's tween or if there is none;
        // otherwise HandleOwnOpened starts them.
        if (IsSimultaneous || !hasOwn)
        {
            if (!hasOwn)
                BeginAnimating();
            // Subscribed before playing, because a pass in which no child can play raises the
            // signal during the call.
            Listen(ChildrenAnimationsFinished, HandleChildrenOpened);
            PlayChildrenAnimations(isReversed: false);
        }
        else
            RewindChildrenAnimation(isReversed: false);
    }

    /// <summary>Plays the window out; one that is closed already only says so again, with nothing to play.</summary>
    public void Close()
    {
        // Playing a closed window out would wait, with its touch block taken, on parts that have nothing to show.
        if (CurrentMenuState == MenuState.Closed || !IsAnimationPlayable && (!canAnimateChildren || IsOnlyEnable))
        {
            CloseImmediate();
            return;
        }
        StopCurrentAnimation();
        OnStartClosing();

        // The only-enable modes leave the children as they are on closing, so only the window's
        // own tween is reversed.
        var playsChildren = canAnimateChildren && !IsOnlyEnable;
        if (playsChildren)
        {
            BeginAnimating();
            Listen(ChildrenAnimationsFinished, HandleChildrenClosed);
            PlayChildrenAnimations(isReversed: true);
        }
        // In ChildrenSequential the window must stay until its children have left, so
        // HandleChildrenClosed starts its tween instead.
        if (animationMode != MenuAnimationMode.ChildrenSequential || !playsChildren)
            PlayOwnReversed();
    }

    /// <summary>
    /// A sequential close comes through here twice, once for each stage; the touch block is still
    /// taken only once, since a repeated request is ignored.
    /// </summary>
    void BeginAnimating()
    {
        IsAnimating = true;
        SetAnimationTouchDetectionState(false);
    }

    void PlayOwnReversed()
    {
        if (!IsAnimationPlayable)
            return;
        BeginAnimating();
        isAnimatingMain = true;
        Listen(sceneObjectAnimation!.AnimationFinished, HandleOwnClosed);
        sceneObjectAnimation.PlayReverse();
    }

    void HandleOwnOpened(SceneObjectAnimation animation)
    {
        Ignore(animation.AnimationFinished, HandleOwnOpened);
        isAnimatingMain = false;
        // Sequential modes play the children now and finish with them; simultaneous ones finish
        // here only if the children ended first.
        if (!IsSimultaneous && canAnimateChildren)
        {
            Listen(ChildrenAnimationsFinished, HandleChildrenOpened);
            PlayChildrenAnimations(isReversed: false);
        }
        else if (!isAnimatingChildren)
            FinishOpening();
    }

    void HandleChildrenOpened()
    {
        Ignore(ChildrenAnimationsFinished, HandleChildrenOpened);
        isAnimatingChildren = false;
        Log.Info($"ANIMATING CHILDREN DONE {isAnimatingMain}");
        // In a simultaneous opening the window's own tween may still be running, and
        // HandleOwnOpened then finishes instead.
        if (!isAnimatingMain)
            FinishOpening();
    }

    /// <summary>
    /// Touches and IsAnimating are released before the end is reported, so a listener that closes
    /// the window at once starts a fresh transition that is not undone here.
    /// </summary>
    void FinishOpening()
    {
        SetAnimationTouchDetectionState(true);
        IsAnimating = false;
        OnFinishedOpening();
    }

    void HandleChildrenClosed()
    {
        Ignore(ChildrenAnimationsFinished, HandleChildrenClosed);
        isAnimatingChildren = false;
        if (animationMode == MenuAnimationMode.ChildrenSequential && IsAnimationPlayable)
            PlayOwnReversed();
        else if (!isAnimatingMain)
            CloseAnimationFinished();
    }

    void HandleOwnClosed(SceneObjectAnimation animation)
    {
        Ignore(animation.AnimationFinished, HandleOwnClosed);
        isAnimatingMain = false;
        if (!isAnimatingChildren)
            CloseAnimationFinished();
    }

    void CloseAnimationFinished()
    {
        // A reversed move tween has already carried the window out; any other leaves it in place,
        // so it has to be parked.
        if (!IsAnimationMovementDefined)
            ResetPlacementDisabled();
        SetAnimationTouchDetectionState(true);
        IsAnimating = false;
        OnFinishedClosing();
    }

    /// <summary>
    /// Starts a pass over the children that can play and counts them, so that HandleChildFinished
    /// knows when the last is done.
    /// </summary>
    void PlayChildrenAnimations(bool isReversed)
    {
        childAnimationCounter = 0;
        childAnimationsStarted = 0;
        foreach (var child in childElements)
        {
            // A part that is hidden cannot play, and waiting on it would hold the window, and its touch block, for good.
            if (!child.IsAnimationPlayable || !child.sceneObjectAnimation!.IsRunning)
                continue;
            isAnimatingChildren = true;
            childAnimationsStarted++;
            var animation = child.sceneObjectAnimation!;
            Listen(animation.AnimationFinished, HandleChildFinished);
            if (isReversed)
                animation.PlayReverse();
            else
                animation.Play();
        }
        // With nothing started no child would ever report back, and the transition would wait
        // forever.
        if (childAnimationsStarted == 0)
            ChildrenAnimationsFinished.Raise();
    }

    void HandleChildFinished(SceneObjectAnimation animation)
    {
        Ignore(animation.AnimationFinished, HandleChildFinished);
        // With three children of which one is hidden, two start: the first finish counts 1 of 2
        // and returns, the second raises the signal.
        if (++childAnimationCounter != childAnimationsStarted)
            return;
        isAnimatingChildren = false;
        ChildrenAnimationsFinished.Raise();
    }

    /// <summary>
    /// Puts the children at the start of their tweens, so they don't show at their final places
    /// while the window's own tween plays first.
    /// </summary>
    void RewindChildrenAnimation(bool isReversed)
    {
        foreach (var child in childElements)
        {
            if (!child.IsAnimationPlayable)
                continue;
            if (isReversed)
                child.sceneObjectAnimation!.RewindReversed();
            else
                child.sceneObjectAnimation!.Rewind();
        }
    }

    /// <summary>Cuts a running transition short and completes it, so the next one starts clean.</summary>
    void StopCurrentAnimation()
    {
        if (!IsAnimating)
            return;
        // Children are unsubscribed before they are stopped, so the stop can't count towards a
        // pass.
        foreach (var child in childElements)
        {
            if (!child.IsAnimationPlayable)
                continue;
            Ignore(child.sceneObjectAnimation!.AnimationFinished, HandleChildFinished);
            child.sceneObjectAnimation.Stop();
        }
        isAnimatingChildren = false;
        childAnimationCounter = 0;
        Ignore(ChildrenAnimationsFinished, HandleChildrenOpened);
        Ignore(ChildrenAnimationsFinished, HandleChildrenClosed);
        IsAnimating = false;
        isAnimatingMain = false;
        SetAnimationTouchDetectionState(true);
        if (IsAnimationPlayable && sceneObjectAnimation!.IsPlaying)
            sceneObjectAnimation.Stop();

        // The interrupted transition still reports its end, so each start is matched by a finish;
        // placement is left to the caller.
        if (CurrentMenuState == MenuState.Closing)
        {
            if (sceneObjectAnimation.Exists())
                Ignore(sceneObjectAnimation.AnimationFinished, HandleOwnClosed);
            OnFinishedClosing();
        }
        else if (CurrentMenuState == MenuState.Opening)
        {
            if (sceneObjectAnimation.Exists())
                Ignore(sceneObjectAnimation.AnimationFinished, HandleOwnOpened);
            OnFinishedOpening();
        }
    }

    /// <summary>
    /// The state changes before the manager raises its signal, so listeners already see Opening;
    /// the other three steps keep the same order.
    /// </summary>
    void OnStartOpening()
    {
        CurrentMenuState = MenuState.Opening;
        MenuManager.Instance.OnMenuOpen(this);
    }

    void OnFinishedOpening()
    {
        CurrentMenuState = MenuState.Open;
        MenuManager.Instance.OnMenuOpened(this);
    }

    void OnStartClosing()
    {
        CurrentMenuState = MenuState.Closing;
        MenuManager.Instance.OnMenuClose(this);
    }

    void OnFinishedClosing()
    {
        CurrentMenuState = MenuState.Closed;
        MenuManager.Instance.OnMenuClosed(this);
    }
}
