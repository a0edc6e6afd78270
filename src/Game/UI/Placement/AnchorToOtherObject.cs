namespace VaredadOrad.UI;

/// <summary>Finds the object tagged as its anchor when first asked, and keeps it.</summary>
public sealed class AnchorToOtherObject : Component
{
    public string anchorTag = "";
    public bool individualRotation;
    Transform? anchorTransform;

    public Transform? AnchorTransform =>
        anchorTransform.OrNull() ?? (anchorTransform = Find.Tagged(anchorTag)?.Transform);
}
