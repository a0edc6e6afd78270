using VaredadOrad.Portrait.Animations;

namespace VaredadOrad.Portrait.UI;

/// <summary>
/// A HUD marker that follows a point of the level as a camera sees it and turns its arrow towards it; a point off the
/// screen pins it to the screen's edge.
/// </summary>
/// <remarks>Places are in viewport units, 0 to 1 from the bottom left, laid onto the HUD through <see cref="layoutRect"/>.</remarks>
public sealed class ItemIndicator : Component
{
    const float Easing = 10; // per second of real time

    /// <summary>The key by which owners address it; several may share one.</summary>
    public string id = "";

    public bool isVisible = true;
    public Transform? target;

    /// <summary>Metres added to the target's position for the marker's own place.</summary>
    public Vector3 offsetPosition;

    public Camera? viewCamera;

    /// <summary>The arrow, turned about z.</summary>
    public Transform? direction;

    public bool isOutside;
    public bool positionIsSet;

    /// <summary>What is moved over the HUD: this object when not set.</summary>
    public Transform? layoutRect;

    public Vector2 scale = Vector2.One;
    public float radius = 1; // metres, for a builder's view only

    /// <summary>Animates the marker in and out; without one it is simply switched on and off.</summary>
    public AnimationController? animationController;

    /// <summary>The place last given, in viewport units.</summary>
    public Vector2 Anchor { get; private set; }

    public string Id => id;
    public bool IsEnabled => isVisible;

    protected override void OnCreated()
    {
        layoutRect ??= Transform;
        animationController ??= Get<AnimationController>();
        // Out of sight at once as the level is built, not shrinking away in front of the player.
        Hide(immediate: true);
    }

    public void Show()
    {
        if (isVisible)
            return;
        if (animationController is { } animation)
            animation.Show();
        else
            SceneObject.SetActive(true);
        positionIsSet = false;
        isVisible = true;
    }

    public void Hide() => Hide(immediate: false);

    void Hide(bool immediate)
    {
        if (!isVisible)
            return;
        if (animationController is { } animation)
            animation.Hide(immediate);
        else
            SceneObject.SetActive(false);
        isVisible = false;
    }

    public void SetState(bool shown)
    {
        if (shown)
            Show();
        else
            Hide();
    }

    public void InitializeTarget(Transform? followed, Camera? camera, Vector2 correctionScale) =>
        (target, viewCamera, scale) = (followed, camera, correctionScale);

    public void SetTarget(Transform? followed) => target = followed;

    public void RunUpdate()
    {
        if (!target.Exists() || viewCamera is null || layoutRect is null)
            return;
        var centre = new Vector2(0.5f);
        var a = Projected(target.DrawnPosition);
        var p = Projected(target.DrawnPosition + offsetPosition);
        var placed = centre + (p - centre) * scale;
        var aimed = centre + (a - centre) * scale;
        isOutside = placed.X is < 0 or > 1 || placed.Y is < 0 or > 1;
        var goal = isOutside ? Vector2.Clamp(aimed, Vector2.Zero, Vector2.One) : placed;
        if (positionIsSet)
            goal = Maths.Lerp(Anchor, goal, Easing * Clock.UnscaledFrameTime);
        Anchor = goal;
        layoutRect.LocalPosition = new Vector3(
            (goal.X - 0.5f) * SpriteCamera.Width,
            (goal.Y - 0.5f) * SpriteCamera.Height,
            layoutRect.LocalPosition.Z
        );
        positionIsSet = true;
        if (direction is null)
            return;
        var from = isOutside ? centre : goal;
        var degrees = MathF.Atan2(from.Y - aimed.Y, from.X - aimed.X) * Maths.RadiansToDegrees;
        direction.LocalRotation = Quaternion.FromEuler(0, 0, degrees);
    }

    /// <summary>A point behind the camera comes out negated, so that it lies off the edge on the side it is on.</summary>
    Vector2 Projected(Vector3 point)
    {
        var viewport = viewCamera!.WorldToViewport(point);
        if (viewport.Z < 0)
            viewport = -viewport;
        return new Vector2(viewport.X, viewport.Y);
    }
}
