namespace VaredadOrad.Foundation;

/// <summary>How a <see cref="BoundsObject"/> measures its object.</summary>
public enum BoundsCalculation
{
    AllRenderers = 0,
    MainRenderer = 1,
    SelectedRenderers = 2,
    MainCollider = 3,
    BoundsObjects = 4,
    BoundsRelative = 5,
}
