namespace VaredadOrad.Content;

/// <summary>What the truck and boat levels set about the harbour: trailers left at their docks and boats at anchor.</summary>
public static class GroundProps
{
    /// <summary>A box trailer standing on its legs with no tractor, its tail at the origin's north, too heavy to shove.</summary>
    public static SceneObject ParkedTrailer()
    {
        var trailer = new SceneObject("Parked trailer");
        trailer.Add(new LevelElement());
        trailer.Add(new MeshRenderer(TrailerModel.Build(Palette.SignBlue)));
        trailer.Add(
            new BoxCollider
            {
                Center = new Vector3(0, (TrailerModel.Roof + 0.3f) / 2, 0),
                Size = new Vector3(TrailerModel.Width, TrailerModel.Roof - 0.3f, TrailerModel.Length),
            }
        );
        return trailer;
    }

    /// <summary>A motor launch lying at anchor, held where it lies; the origin is its middle at the water line.</summary>
    public static SceneObject AnchoredBoat()
    {
        var boat = new SceneObject("Anchored boat");
        boat.Add(new LevelElement());
        boat.AddChild("Model", Vector3.Up * 0.45f).Add(new MeshRenderer(BoatModel.Simple(Color.Hex(0xE6E1D4))));
        boat.Add(
            new BoxCollider
            {
                Center = new Vector3(0, 0.4f, 0),
                Size = new Vector3(BoatModel.Beam, 2, BoatModel.Length),
            }
        );
        return boat;
    }
}
