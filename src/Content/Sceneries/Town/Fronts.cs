namespace VaredadOrad.Content;

/// <summary>Shapes for the fronts of things that face +Z, as buildings and signs do before they are turned.</summary>
public static class Fronts
{
    /// <summary>An upright rectangle seen from in front, by someone who looks along -Z.</summary>
    public static MeshBuilder FrontPanel(this MeshBuilder builder, Vector3 centre, float width, float height) =>
        builder.FaceTowards(
            Vector3.UnitZ,
            centre + new Vector3(-width, -height, 0) / 2,
            centre + new Vector3(-width, height, 0) / 2,
            centre + new Vector3(width, height, 0) / 2,
            centre + new Vector3(width, -height, 0) / 2
        );
}
