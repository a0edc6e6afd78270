namespace VaredadOrad.Foundation;

/// <summary>Enlarges its object across and up on a small screen, where it would otherwise be hard to read.</summary>
public sealed class ScaleObjectToDevice : Component
{
    public float newScale = 1.6f;
    public Vector3 originalScale;

    protected override void OnCreated()
    {
        originalScale = Transform.LocalScale;
        if (!Util.IsScreenBig && newScale != 1)
            Transform.LocalScale = new Vector3(originalScale.X * newScale, originalScale.Y * newScale, 1);
    }
}
