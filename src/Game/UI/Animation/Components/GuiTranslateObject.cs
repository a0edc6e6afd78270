namespace VaredadOrad.UI;

/// <summary>
/// Slides its object between a shown and a hidden place, in real time: each frame it goes a growing share of the
/// way left, so it lands at the latest 1/<see cref="speed"/> seconds after the slide began, and snaps when close.
/// </summary>
public sealed class GuiTranslateObject : Component
{
    const float SnapDistance = 0.03f; // world units

    public bool useLocalPos;
    public float speed = 0.5f;

    /// <summary>The hidden place, or with <see cref="delta"/> the offset from the shown one.</summary>
    public Vector3 hideOrDeltaPos;
    public bool delta;
    public bool hideOnCreate;
    public bool showAnimOnCreate;
    public bool disableObjectAfterHide;

    /// <summary>When false the hidden place keeps the shown depth.</summary>
    public bool is3D;

    public Vector3 showPosLocal;
    public bool show = true;
    public Vector3 showPos;
    public Vector3 hidePos;
    public float tmpTime;
    public bool created;
    bool sliding;

    Vector3 Current
    {
        get => useLocalPos ? Transform.LocalPosition : Transform.Position;
        set
        {
            if (useLocalPos)
                Transform.LocalPosition = value;
            else
                Transform.Position = value;
        }
    }

    Vector3 Shown => useLocalPos ? showPosLocal : showPos;

    protected override void OnCreated()
    {
        created = true;
        showPos = Transform.Position;
        showPosLocal = Transform.LocalPosition;
        hidePos = delta ? Shown + hideOrDeltaPos : hideOrDeltaPos;
        if (!is3D)
            hidePos.Z = Shown.Z;
        if (hideOnCreate)
        {
            show = false;
            Current = hidePos;
        }
        if (!showAnimOnCreate)
            return;
        Current = hidePos;
        Show();
    }

    public void Show() => Slide(true);

    public void Hide() => Slide(false);

    /// <summary>Moves the object, and both its places, by an offset along its own axes.</summary>
    public void TranslateObject(Vector3 del)
    {
        if (created)
        {
            showPos += del;
            showPosLocal += del;
            hidePos += del;
        }
        Transform.Translate(del);
    }

    public void FixShowPos()
    {
        Current = Shown;
        sliding = false;
    }

    void Slide(bool toShown)
    {
        tmpTime = Clock.RealTime;
        show = toShown;
        sliding = true;
    }

    protected override void OnFrame()
    {
        if (!sliding)
            return;
        var target = show ? Shown : hidePos;
        if (Vector3.Distance(Current, target) > SnapDistance)
        {
            Current = Maths.Lerp(Current, target, (Clock.RealTime - tmpTime) * speed);
            return;
        }
        Current = target;
        sliding = false;
        if (!show && disableObjectAfterHide)
            SceneObject.SetActive(false);
    }
}
