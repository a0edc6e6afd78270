namespace VaredadOrad.Navigation;

/// <summary>A modelled marker that keeps its own paint: it fades like the others but never takes on a colour.</summary>
public sealed class FBXWaypointVisual : ParticleWaypointVisual
{
    public FBXWaypointVisual() => allowColorChanges = false;

    public override Color Color
    {
        get => color;
        set => color = value;
    }

    /// <summary>Nothing happens once its scene object is gone.</summary>
    public override bool Shown
    {
        get => SceneObject.Exists() && SceneObject.IsActive;
        set
        {
            if (SceneObject.Exists())
                SceneObject.SetActive(value);
        }
    }
}
