namespace VaredadOrad.UI;

/// <summary>
/// The base of the elements shown for one value of the level selection. A mismatch hides only an object that shows,
/// so one under a hidden parent is left as it is.
/// </summary>
public abstract class ShowElementWithSelection<T> : Component
    where T : struct, Enum
{
    protected abstract T Wanted { get; }

    protected abstract Signal<T> Changed { get; }

    protected abstract T Selected { get; }

    /// <summary>Whether it looks as soon as it is made, rather than on its first frame.</summary>
    protected virtual bool LooksWhenCreated => false;

    protected override void OnCreated()
    {
        if (LooksWhenCreated)
            Look();
    }

    protected override void OnFirstFrame()
    {
        if (!LooksWhenCreated)
            Look();
    }

    void Look()
    {
        Listen(Changed, SetObjectActive);
        SetObjectActive(Selected);
    }

    public void SetObjectActive(T value)
    {
        var matches = EqualityComparer<T>.Default.Equals(value, Wanted);
        if (matches && !SceneObject.IsActive)
            SceneObject.SetActive(true);
        else if (!matches && SceneObject.IsActive)
            SceneObject.SetActive(false);
    }
}
