using VaredadOrad.IntroCameraAnimation;

namespace VaredadOrad.Content;

/// <summary>
/// The opening shots of the levels: each starts the camera off to one side of the car and glides it round and down to
/// the view from behind in two to three seconds.
/// </summary>
public static class IntroShots
{
    /// <summary>Round from ahead on the right, high over the bay beyond.</summary>
    public const string Sweep = "sweep";

    /// <summary>Down from above on the left, as if dropping in on the car.</summary>
    public const string Drop = "drop";

    /// <summary>In from the right side, looking ahead along the aisle first.</summary>
    public const string Swing = "swing";

    public static IReadOnlyList<IntroCameraAnimData> All { get; } =
    [
        Shot(Sweep, yaw: 150, pitch: 40, distance: 24, seconds: 2.6f),
        Shot(Drop, yaw: -75, pitch: 70, distance: 30, seconds: 2.4f),
        Shot(Swing, yaw: 110, pitch: 32, distance: 17, seconds: 2.4f, lookAhead: 7),
    ];

    public static void Install()
    {
        foreach (var shot in All)
            Resources.Register(IntroCameraAnimDataManager.CreateDataPath(shot.name), () => Serializer.Serialize(shot)!);
    }

    /// <param name="yaw">Degrees about the car, from behind it, where the shot starts.</param>
    /// <param name="lookAhead">Metres in front of the car that the shot first looks at.</param>
    static IntroCameraAnimData Shot(
        string name,
        float yaw,
        float pitch,
        float distance,
        float seconds,
        float lookAhead = 0
    ) =>
        new()
        {
            name = name,
            yawAnimEnable = true,
            yawAngleStart = yaw,
            yawSpeed = 1 / seconds,
            pitchAnimEnable = true,
            pitchAngleStart = pitch,
            pitchSpeed = 1 / seconds,
            distanceAnimEnable = true,
            distanceStart = distance,
            distanceSpeed = 1 / seconds,
            targetOffsetAnimEnable = lookAhead != 0,
            targetOffsetStart = new TransformValue(new Vector3(0, 0, lookAhead), Quaternion.Identity, Vector3.One),
            targetOffsetSpeed = 1 / seconds,
        };
}
