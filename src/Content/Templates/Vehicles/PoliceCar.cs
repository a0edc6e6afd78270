/*
 * Builds a parked patrol car as a fresh scene object: a repainted saloon body with one box
 * collider, and a siren child at roof height. Template takes its sizes from Shape, then AddSiren
 * builds the lamp material, beacon and wail before handing all three to the Siren component that
 * works them.
 */
namespace VaredadOrad.Content;

/// <summary>A patrol car parked with its light bar and siren, which the HUD's siren switch sets going.</summary>
public static class PoliceCar
{
    static readonly CarShape Shape = TownCars.Saloon with
    {
        Paint = Color.Hex(0xF2F2EE),
        RoofPaint = Color.Hex(0x1F2F5C),
    };
    static readonly Color Beacon = Color.Hex(0x5A7CFF);

    public static SceneObject Template()
    {
        var car = new SceneObject("Police car");
        car.Add(new LevelElement());
        car.AddChild("Model").Add(new MeshRenderer(CarModel.Simple(Shape)));
        // The box runs from 0.1 above the ground up to the roof: its half height is Height / 2 -
        // 0.05, set about a centre at Height / 2 + 0.05.
        car.Add(
            new BoxCollider
            {
                Center = new Vector3(0, Shape.Height / 2 + 0.05f, 0),
                Size = new Vector3(Shape.Width, Shape.Height - 0.1f, Shape.Length),
            }
        );
        AddSiren(car.AddChild("Siren", new Vector3(0, Shape.Height, -0.2f)));
        return car;
    }

    /// <summary>A light bar across the roof, its beacon's light and glare, and the wail.</summary>
    static void AddSiren(SceneObject siren)
    {
        var bar = new MeshBuilder().Paint(Palette.Iron).Box(new Vector3(0, 0.03f, 0), new Vector3(1.1f, 0.06f, 0.26f));
        var domes = new MeshBuilder().Paint(Palette.White, gloss: 0.6f);
        foreach (var x in (float[])[-0.3f, 0.3f])
            domes.BevelledBox(new Vector3(x, 0.11f, 0), new Vector3(0.44f, 0.1f, 0.22f), 0.03f);
        siren.Add(new MeshRenderer(bar.ToMesh("Light bar")));
        // The domes and the Siren component share this one material, so a change made through
        // signalLightMat shows on the domes and leaves the iron bar alone.
        var lamp = new Material("Siren lamp") { Gloss = 0.6f };
        siren.AddChild("Domes").Add(new MeshRenderer(domes.ToMesh("Siren domes"), lamp) { CastsShadows = false });

        var beacon = siren.AddChild("Beacon", new Vector3(0, 0.4f, 0));
        beacon.Add(
            new Light
            {
                Type = LightType.Point,
                Color = Beacon,
                Intensity = 2.5f,
                Range = 9,
            }
        );
        beacon.Add(new Flare { Color = Beacon, Radius = 0.5f });
        // Light and flare sit on one child, so this single switch puts both out until the siren
        // starts.
        beacon.SetActive(false);

        var wail = siren.Add(
            new SoundSource
            {
                Clip = VehicleSounds.Siren,
                Loops = true,
                IsPositional = true,
            }
        );
        siren.Add(
            new Vehicles.Siren
            {
                light = beacon,
                audio = wail,
                signalLightMat = lamp,
            }
        );
    }
}
