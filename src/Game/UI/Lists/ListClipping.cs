namespace VaredadOrad.UI;

/// <summary>Keeps the models a list shows inside its visible area, by a rectangle handed to their materials.</summary>
public sealed class ListClipping : Component
{
    public Material[] elementMaterials = [];
    public required SlideList list;
    public string shaderPropertyName = "_ClipRect";
    public Vector4 lastVector;
    public Vector4 currentVector;

    protected override void OnFrame()
    {
        var at = list.Transform.Position;
        currentVector = new Vector4(at.X, at.Y, list.VisibleArea.X, list.VisibleArea.Y);
        if (currentVector == lastVector)
            return;
        lastVector = currentVector;
        foreach (var material in elementMaterials)
            material.SetVector(shaderPropertyName, currentVector);
    }
}
