namespace VaredadOrad.Content;

/// <summary>What the town's ground is made of, by the names that tyres tell apart.</summary>
public static class Surfaces
{
    public static readonly Surface Asphalt = new("Asphalt", Friction: 0.9f);
    public static readonly Surface Concrete = new("Concrete", Friction: 0.8f);
    public static readonly Surface Grass = new("Grass", Friction: 0.5f);
    public static readonly Surface Wall = new("Wall", Friction: 0.4f);
}
