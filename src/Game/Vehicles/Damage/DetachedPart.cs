namespace VaredadOrad.Vehicles;

/// <summary>A part that fell off a car: it tumbles until it comes to rest, then lies still and out of the way.</summary>
public sealed class DetachedPart : Component
{
    public Body? body;

    protected override void OnFirstFrame() => body = Get<Body>();

    /// <summary>Holds the part still while the game stands, and lets it go again.</summary>
    public void Pause(bool paused)
    {
        if (body is null)
            return;
        body.IsKinematic = paused;
        if (paused)
            body.Sleep();
        else
            body.Wake();
    }

    protected override void OnFrame()
    {
        if (body is not { IsSleeping: true, Collides: true })
            return;
        body.Collides = false;
        body.UsesGravity = false;
        if (Get<Collider>() is { } collider)
            collider.Enabled = false;
    }
}
