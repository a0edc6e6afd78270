namespace VaredadOrad.World;

/// <summary>Marks the scene's road surface: the height that level elements are set down on while a level is laid out.</summary>
public sealed class Road : StoringComponent
{
    public static Road? Instance => Find.Cached<Road>();
}
