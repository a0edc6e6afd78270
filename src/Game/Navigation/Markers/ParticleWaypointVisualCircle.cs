namespace VaredadOrad.Navigation;

/// <summary>A ring of sparks on the ground: idle it swirls, and as the active waypoint it changes to its second effect.</summary>
/// <remarks>Its look is its particles alone, so it neither scales nor fades; the waypoint shows and hides it.</remarks>
public sealed class ParticleWaypointVisualCircle : WaypointVisual
{
    /// <summary>The idle swirl first, the active effect second.</summary>
    public Particles[] particleSystems = [];

    public bool allowColorChanges = true;

    /// <summary>The colour that turns it to its second effect; the waypoint manager's active colour.</summary>
    public Color activeColor = new(0, 1, 0);

    public Color defaultColor = new(1, 0.9216f, 0.0157f);
    public float visibility;
    public Color color;

    public static Color IdleColor => new(1, 0.9216f, 0.0157f);

    public override Vector3 Size
    {
        get => Vector3.One;
        set => Transform.LocalScale = Vector3.One;
    }

    public override Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public override float Visibility
    {
        get => visibility;
        set => visibility = Maths.Clamp01(value);
    }

    public override Color Color
    {
        get => color;
        set
        {
            color = value;
            if (!allowColorChanges || particleSystems.Length < 2)
                return;
            if (value == activeColor)
                SwitchTo(active: true);
            else if (value == IdleColor)
                SwitchTo(active: false);
        }
    }

    public override Color DefaultColor => defaultColor;

    public override bool Shown
    {
        get => SceneObject.IsActive;
        set
        {
            if (value)
                SwitchTo(active: false);
            SceneObject.SetActive(value);
        }
    }

    protected override void OnCreated()
    {
        Transform.LocalScale = Vector3.One;
        color = defaultColor;
        SwitchTo(active: false);
    }

    void SwitchTo(bool active)
    {
        if (particleSystems.Length < 2)
            return;
        var idle = particleSystems[0];
        idle.Loops = idle.IsEmitting = !active;
        idle.SceneObject.SetActive(true);
        particleSystems[1].SceneObject.SetActive(active);
    }
}
