/*
 * Builds a parking bay in one call: a root with the finish monitor and the placement component,
 * and a flat painted frame as its child. The frame's mesh is made at once, but the pointer is
 * handed over as a method, so none exists until the placement component calls it. Both are laid
 * out round their own origin and drawn unlit, without shadows.
 */
namespace VaredadOrad.Content;

/// <summary>The bay the player must park in: its finish monitor, and a green frame painted on the ground.</summary>
public static class ParkingTarget
{
    public static SceneObject Build()
    {
        var target = new SceneObject("Parking target");
        target.Add(new PreciseParkingFinish());
        target.Add(new VehicleVisualPlacement { pointer = Pointer });
        target
            .AddChild("Frame")
            .Add(new MeshRenderer(Frame(), Material.Unlit(Palette.Target, Blend.Opaque)) { CastsShadows = false });
        return target;
    }

    /// <summary>Two chevrons that glide along the bay, the way the car should stand in it.</summary>
    static SceneObject Pointer()
    {
        var builder = new MeshBuilder();
        // The second chevron is the first moved 0.55 m on: along the middle they cover 0.2 to 0.42
        // and 0.75 to 0.97, with 0.33 m of ground between. Their height of 0.06 keeps them above
        // the frame's paint at 0.045.
        foreach (var z in (float[])[0, 0.55f])
        {
            using (builder.At(new Vector3(0, 0.06f, z)))
            {
                builder.FaceTowards(
                    Vector3.UnitY,
                    new(-0.45f, 0, -0.25f),
                    new(0, 0, 0.2f),
                    new(0, 0, 0.42f),
                    new(-0.45f, 0, -0.03f)
                );
                builder.FaceTowards(
                    Vector3.UnitY,
                    new(0, 0, 0.2f),
                    new(0.45f, 0, -0.25f),
                    new(0.45f, 0, -0.03f),
                    new(0, 0, 0.42f)
                );
            }
        }
        var pointer = new SceneObject("Pointer");
        pointer.Add(
            new MeshRenderer(builder.ToMesh("Pointer"), Material.Unlit(Palette.Target.Lighter(0.35f), Blend.Opaque))
            {
                CastsShadows = false,
            }
        );
        return pointer;
    }

    /// <summary>An outline the size of a bay, a little above the asphalt, with a chevron at its far end.</summary>
    static Mesh Frame()
    {
        // Lines are centred on the reduced size, so their outer edges lie 0.15 - 0.08 = 0.07 m
        // inside the bay.
        var (width, depth, line, y) = (CarParkPlan.BayWidth - 0.3f, CarParkPlan.BayDepth - 0.3f, 0.16f, 0.045f);
        var builder = new MeshBuilder();
        // The end lines are one line width longer than the frame, which fills the corners.
        builder
            .Patch(new Vector3(-width / 2, y, 0), line, depth)
            .Patch(new Vector3(width / 2, y, 0), line, depth)
            .Patch(new Vector3(0, y, depth / 2), width + line, line)
            .Patch(new Vector3(0, y, -depth / 2), width + line, line);
        using (builder.At(new Vector3(0, y, depth / 2 - 1.2f)))
        {
            builder.FaceTowards(
                Vector3.UnitY,
                new(-0.6f, 0, -0.3f),
                new(0, 0, 0.3f),
                new(0, 0, 0.55f),
                new(-0.6f, 0, -0.05f)
            );
            builder.FaceTowards(
                Vector3.UnitY,
                new(0, 0, 0.3f),
                new(0.6f, 0, -0.3f),
                new(0.6f, 0, -0.05f),
                new(0, 0, 0.55f)
            );
        }
        return builder.ToMesh("Target frame");
    }
}
