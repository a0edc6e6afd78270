/*
 * Builds ten flat discs under one object and hands their transforms, in creation order, to a
 * CarControl3D as its control points, with a prediction time of 2 and a smoothing time of 0.4.
 */
using VaredadOrad.UI;

namespace VaredadOrad.Content;

/// <summary>The upright game's driving aid: small discs on the ground along the path the car is about to take.</summary>
public static class PortraitPath
{
    const int Markers = 10;

    public static SceneObject Build()
    {
        var path = new SceneObject("Predicted path");
        var builder = new MeshBuilder();
        builder.Paint(Color.White, gloss: 0.1f).Cylinder(Vector3.Zero, new Vector3(0, 0.02f, 0), 0.22f, sides: 20);
        // One mesh and one material serve all ten renderers, so a change to either shows on every
        // disc.
        var mesh = builder.ToMesh("Path marker");
        var material = new Material("Path marker");
        var points = new Transform[Markers];
        for (var i = 0; i < Markers; i++)
        {
            var marker = path.AddChild($"Marker{i}");
            marker.Add(new MeshRenderer(mesh, material) { CastsShadows = false });
            points[i] = marker.Transform;
        }
        path.Add(
            new CarControl3D
            {
                controlPoints = points,
                predictionTime = 2,
                smoothTime = 0.4f,
            }
        );
        return path;
    }
}
