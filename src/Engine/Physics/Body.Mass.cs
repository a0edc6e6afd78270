namespace VaredadOrad.Engine;

public sealed partial class Body
{
    const float Lightest = 1e-4f; // kilograms, or kilogram square metres

    Vector3? chosenCenter;
    Vector3? chosenInertia;
    MassSpread? spread;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set => field = MathF.Max(Usable(value, field), Lightest);
    } = 1f;

    /// <summary>In metres along its own axes, whatever its scale. Until it is set, it follows from the colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => chosenCenter ?? Spread.Center;
        set => chosenCenter = value.AllFinite ? value : chosenCenter;
    }

    public Vector3 WorldCenterOfMass => Transform.Position + Transform.Rotation * CenterOfMass;

    /// <summary>
    /// About its own axes through the centre of mass, in kilogram square metres. Until it is set, it follows from
    /// the colliders and the mass.
    /// </summary>
    public Vector3 Inertia
    {
        get => Vector3.Max(chosenInertia ?? Spread.InertiaAbout(CenterOfMass) * Mass, new Vector3(Lightest));
        set => chosenInertia = value.AllFinite ? value : chosenInertia;
    }

    MassSpread Spread
    {
        get
        {
            world.CatchUp();
            return spread ??= MassSpread.Of(this);
        }
    }

    internal void Reweigh() => spread = null;

    /// <summary>The mass that a push along a direction at a point has to move, turning included.</summary>
    internal float MassFeltAt(Vector3 worldPoint, Vector3 direction)
    {
        var lever = Transform.ToLocalDirection(Vector3.Cross(worldPoint - WorldCenterOfMass, direction));
        return 1f / (1f / Mass + Vector3.Dot(lever, lever / Inertia));
    }
}
