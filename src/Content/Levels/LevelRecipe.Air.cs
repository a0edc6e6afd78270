namespace VaredadOrad.Content;

public sealed partial class LevelRecipe
{
    /// <summary>The vehicle the level is played in: the city car unless it says otherwise.</summary>
    public VehicleType Vehicle { get; private set; } = GameConfigRecipe.CityCar;

    public LevelRecipe FlownIn(VehicleType vehicle)
    {
        Vehicle = vehicle;
        return this;
    }

    /// <summary>A bay to stand in, anywhere on the ground, facing the heading given.</summary>
    public LevelRecipe DockAt(Vector3 centre, float heading)
    {
        Goal = (new Vector2(centre.X, centre.Z), heading);
        return Place(LevelPaths.ParkingTarget, centre, heading);
    }
}
