namespace VaredadOrad.Content;

/// <summary>The places a truck and a boat park in: the finish monitor, and green marks round the whole of the vehicle.</summary>
public static class GroundParkingPlaces
{
    /// <summary>
    /// The dock's bay for the truck and its trailer: the outline of the truck itself, measured from the one that is
    /// loaded, laid on the ground in green tiles round the cab and, a little apart, round the trailer.
    /// </summary>
    public static SceneObject TruckBay()
    {
        var place = new SceneObject("Truck bay");
        place.Add(new PreciseParkingFinish());
        place.Add(new VehiclePlacement { outlineTile = OutlineTile, pointer = Pointer });
        return place;
    }

    /// <summary>A berth: the frame floats on the water round the boat's place.</summary>
    public static SceneObject Berth() => Place("Berth", width: 3.4f, from: -4.1f, to: 4.1f, height: -0.4f);

    static SceneObject Place(string name, float width, float from, float to, float height)
    {
        var place = new SceneObject(name);
        place.Add(new PreciseParkingFinish());
        place.Add(new VehicleVisualPlacement { pointer = Pointer });
        place
            .AddChild("Frame")
            .Add(
                new MeshRenderer(Frame(width, from, to, height), Material.Unlit(Palette.Target, Blend.Opaque))
                {
                    CastsShadows = false,
                }
            );
        return place;
    }

    /// <summary>A metre-square patch of paint a little above the ground, which the placement stretches into each side.</summary>
    static SceneObject OutlineTile()
    {
        var tile = new SceneObject("Outline tile");
        tile.Add(
            new MeshRenderer(
                new MeshBuilder().Patch(new Vector3(0, 0.045f, 0), 1, 1).ToMesh("Outline tile"),
                Material.Unlit(Palette.Target, Blend.Opaque)
            )
            {
                CastsShadows = false,
            }
        );
        return tile;
    }

    static Mesh Frame(float width, float from, float to, float y)
    {
        const float Line = 0.2f;
        var (middle, length) = ((from + to) / 2, to - from);
        return new MeshBuilder()
            .Patch(new Vector3(-width / 2, y, middle), Line, length)
            .Patch(new Vector3(width / 2, y, middle), Line, length)
            .Patch(new Vector3(0, y, to), width + Line, Line)
            .Patch(new Vector3(0, y, from), width + Line, Line)
            .ToMesh("Parking frame");
    }

    /// <summary>A chevron that glides along the place, the way the vehicle should face in it.</summary>
    static SceneObject Pointer()
    {
        var builder = new MeshBuilder();
        builder.FaceTowards(
            Vector3.UnitY,
            new(-0.6f, 0.08f, -0.3f),
            new(0, 0.08f, 0.25f),
            new(0, 0.08f, 0.55f),
            new(-0.6f, 0.08f, 0)
        );
        builder.FaceTowards(
            Vector3.UnitY,
            new(0, 0.08f, 0.25f),
            new(0.6f, 0.08f, -0.3f),
            new(0.6f, 0.08f, 0),
            new(0, 0.08f, 0.55f)
        );
        var pointer = new SceneObject("Pointer");
        pointer.Add(
            new MeshRenderer(builder.ToMesh("Pointer"), Material.Unlit(Palette.Target.Lighter(0.35f), Blend.Opaque))
            {
                CastsShadows = false,
            }
        );
        return pointer;
    }
}
