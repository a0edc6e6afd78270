namespace VaredadOrad.Content;

/// <summary>The elements of the flying levels: a ring in the sky to fly through, and the airplane's finish.</summary>
public static class AirElements
{
    /// <summary>
    /// The ring's zone: wide and tall enough for an airplane banking through it, and as deep as its hoop is thick, so
    /// that the hoop, stretched to the zone, stays round.
    /// </summary>
    public static readonly Vector3 SkyGateSize = new(44, 44, 3);

    /// <summary>A waypoint whose zone stands on its origin, so that a level puts its foot half a ring below the height flown.</summary>
    public static SceneObject SkyGate()
    {
        var gate = new SceneObject("Sky gate");
        gate.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * SkyGateSize.Y / 2,
                Size = SkyGateSize,
            }
        );
        gate.Add(new Waypoint { waypointVisualPath = SkyRingPath });
        gate.Add(new WaypointStateRecorder());
        return gate;
    }

    public const string SkyRingPath = "Templates/Particles/SkyRing";

    /// <summary>
    /// The ring's marker: a thick amber hoop standing across the way, modelled in a box one metre on a side on its
    /// origin, which the gate's zone stretches to its own size.
    /// </summary>
    public static SceneObject SkyRing()
    {
        var hoop = new MeshBuilder();
        using (hoop.Smoothed(60))
        using (hoop.At(new Vector3(0, 0.5f, 0), Quaternion.FromEuler(90, 0, 0)))
            hoop.Paint(Color.White).Torus(Vector3.Zero, 0.45f, 0.035f, sides: 32, tubeSides: 8);
        var marker = new SceneObject("Sky ring");
        var material = Material.Unlit(Palette.Waypoint.WithAlpha(0.9f));
        var renderer = marker
            .AddChild("Hoop")
            .Add(new MeshRenderer(hoop.ToMesh("Sky ring"), material) { CastsShadows = false });
        marker.Add(
            new ParticleWaypointVisual { renderers = [renderer], defaultColor = Palette.Waypoint.WithAlpha(0.9f) }
        );
        return marker;
    }

    /// <summary>Ends the level once the airplane stands on the runway after the last ring.</summary>
    public static SceneObject FlightFinish() => new SceneObject("Flight finish").With(new FlightFinishMonitor());

    /// <summary>The pad's zone: as wide as the painted circle, and shallow enough to hold only a helicopter on its skids.</summary>
    public static readonly Vector3 HelipadSize = new(16, 1.2f, 16);

    /// <summary>The helicopter's finish over its pad, ringed in green on the ground.</summary>
    public static SceneObject Helipad()
    {
        var pad = new SceneObject("Helipad");
        pad.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * HelipadSize.Y / 2,
                Size = HelipadSize,
            }
        );
        pad.Add(new LandingZoneFinish());
        var ring = new MeshBuilder();
        ring.Torus(new Vector3(0, 0.06f, 0), 10.2f, 0.18f, sides: 40, tubeSides: 4);
        pad.AddChild("Frame")
            .Add(
                new MeshRenderer(ring.ToMesh("Helipad frame"), Material.Unlit(Palette.Target, Blend.Opaque))
                {
                    CastsShadows = false,
                }
            );
        return pad;
    }

    /// <summary>The runway's zone for the older airplane, which wins by braking to a stop on it after the last ring.</summary>
    public static SceneObject RunwayStop()
    {
        var runway = new SceneObject("Runway stop");
        var size = new Vector3(AirfieldScenery.RunwayHalfWidth * 2, 1.2f, AirfieldScenery.RunwayHalfLength * 2);
        runway.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * size.Y / 2,
                Size = size,
            }
        );
        runway.Add(new LandingZoneFinish());
        return runway;
    }
}
