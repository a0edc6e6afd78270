namespace VaredadOrad.Foundation;

/// <summary>The layers by which cameras, casts and collisions choose scene objects.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Water = 4;

    /// <summary>Sprites and touch targets, seen by the interface camera alone.</summary>
    public const int GUI = 5;

    /// <summary>Interface elements that are put away: no camera sees them.</summary>
    public const int GUIInvisible = 6;

    /// <summary>What only the map's camera sees.</summary>
    public const int Map = 7;
    public const int Wheel = 8;
    public const int Runway = 9;

    /// <summary>The collider that the vehicle camera carries into camera zones.</summary>
    public const int Camera = 10;

    /// <summary>What the cabin's camera must not see.</summary>
    public const int CarCameraInvisible = 11;

    /// <summary>Things that a vehicle can touch without it counting as a crash.</summary>
    public const int IgnoreVehicleCollisions = 12;
    public const int NoSkidMarks = 13;
    public const int Ghost = 14;

    /// <summary>The colliders of the player's vehicle, which every level trigger looks for.</summary>
    public const int Vehicle = 15;
    public const int Crossroad = 16;

    /// <summary>Solid road lines.</summary>
    public const int LinesPassingNotAllowed = 17;

    /// <summary>The water volumes that boats float on.</summary>
    public const int WaterSurface = 18;
    public const int Pedestrian = 29;
    public const int Traffic = 30;

    /// <summary>
    /// The game's collision rules: an interface element's collider is a touch target, found by casts alone, so no body
    /// meets it or its zone, wherever in the world its canvas stands.
    /// </summary>
    public static void Install()
    {
        for (var other = 0; other < 32; other++)
        {
            Physics.SetLayersCollide(GUI, other, collide: false);
            Physics.SetLayersCollide(GUIInvisible, other, collide: false);
        }
    }

    /// <summary>The layer of a name that scene data gives, or -1 for none.</summary>
    public static int NameToLayer(string name) =>
        name switch
        {
            "Default" => Default,
            "Water" => Water,
            "GUI" => GUI,
            "GUIInvisible" => GUIInvisible,
            "Map" => Map,
            "Wheel" => Wheel,
            "Runway" => Runway,
            "Camera" => Camera,
            "CarCameraInvisible" => CarCameraInvisible,
            "IgnoreVehicleCollisions" => IgnoreVehicleCollisions,
            "NoSkidMarks" => NoSkidMarks,
            "Ghost" => Ghost,
            "Vehicle" => Vehicle,
            "Crossroad" => Crossroad,
            "LinesPassingNotAllowed" => LinesPassingNotAllowed,
            "WaterSurface" => WaterSurface,
            "Pedestrian" => Pedestrian,
            "Traffic" => Traffic,
            _ => -1,
        };
}
