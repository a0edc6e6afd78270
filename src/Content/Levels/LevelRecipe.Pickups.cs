using System.Globalization;
using VaredadOrad.Pickups;

namespace VaredadOrad.Content;

public sealed partial class LevelRecipe
{
    int coinsPlaced;

    /// <summary>
    /// A key the car must drive through before the barrier lets it pass: both on the ground, the barrier's arm across
    /// a lane 4 m wide and facing the way the car comes, heading in degrees as for the car. Keys are guided to in
    /// the order of their index.
    /// </summary>
    public LevelRecipe Key(int index, (float X, float Z) key, (float X, float Z) barrier, float heading, float y = 0)
    {
        var rotation = Quaternion.FromEuler(0, heading, 0);
        return Place(
            LevelPaths.KeyPoint,
            new Vector3(barrier.X, y, barrier.Z),
            heading,
            new()
            {
                ["keyTransform"] = new TransformValue(new Vector3(key.X, y, key.Z), Quaternion.Identity, Vector3.One),
                ["lockTransform"] = new TransformValue(new Vector3(barrier.X, y, barrier.Z), rotation, Vector3.One),
                ["index"] = index,
            }
        );
    }

    /// <summary>A coin worth one, taken once for good; each has an identity of its own, kept in the level file.</summary>
    public LevelRecipe Coin(float x, float z, float y = 0) =>
        Place(
            LevelPaths.Coin,
            new Vector3(x, y, z),
            0,
            new() { [PersistentPickup.GuidKey] = CoinGuid(Name, coinsPlaced++) }
        );

    /// <summary>A row of coins from one point to another, one every two metres or so.</summary>
    public LevelRecipe Coins((float X, float Z) from, (float X, float Z) to, int count, float y = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var share = count == 1 ? 0.5f : (float)i / (count - 1);
            Coin(Maths.Lerp(from.X, to.X, share), Maths.Lerp(from.Z, to.Z, share), y);
        }
        return this;
    }

    /// <summary>A parcel to pick up on the way: gone once taken, until the level is started again.</summary>
    public LevelRecipe Parcel(float x, float z, float y = 0) => Place(LevelPaths.Parcel, new Vector3(x, y, z), 0);

    /// <summary>A wall across the way with a door 4.2 m wide that slides open for the car; heading as for the car.</summary>
    public LevelRecipe SlidingDoor(float x, float z, float heading, float y = 0) =>
        Place(LevelPaths.SlidingDoor, new Vector3(x, y, z), heading);

    /// <summary>A boom gate over a lane 4.2 m wide that lifts while a car is at it; heading as for the car.</summary>
    public LevelRecipe Boom(float x, float z, float heading, float y = 0) =>
        Place(LevelPaths.Boom, new Vector3(x, y, z), heading);

    /// <summary>The player's car at the start on a floor above the ground, at a height in metres.</summary>
    public LevelRecipe Start(float x, float y, float z, float heading)
    {
        StartPose = (new Vector2(x, z), heading);
        return Place(LevelPaths.PlayerCar, new Vector3(x, y, z), heading);
    }

    /// <summary>A word to the driver over a place, shown while the car is there; it faces a car coming at the heading.</summary>
    public LevelRecipe Sign(float x, float z, string text, float heading, float y = 0) =>
        Place(LevelPaths.Sign, new Vector3(x, y, z), heading, new() { ["text"] = text });

    /// <summary>The place to park at, anywhere: its middle and the heading of a car parked in it.</summary>
    public LevelRecipe ParkAt(Vector3 place, float heading)
    {
        Goal = (new Vector2(place.X, place.Z), heading);
        Place(LevelPaths.RadarMark, place, heading);
        return Place(LevelPaths.ParkingTarget, place, heading);
    }

    /// <summary>Onto a lift's platform, stopped, and up or down with it until it has arrived and its doors are open.</summary>
    public static RouteLeg RideLift((float X, float Z) platform) =>
        new(false, Points([platform])) { WaitUntil = HasArrived, Pause = 1.5f };

    /// <summary>Stopped before a lift's mouth until the lift has come to this floor and opened.</summary>
    public static RouteLeg CallLift((float X, float Z) waitAt, float liftX, bool upperFloor) =>
        new(false, Points([waitAt])) { WaitUntil = () => IsWaiting(liftX, upperFloor), Pause = 1.2f };

    static bool HasArrived() =>
        ElevatorManager.Instance is { } lifts
        && lifts.elevators.Exists(static lift => lift.carCarried && !lift.animate);

    static bool IsWaiting(float liftX, bool upperFloor) =>
        ElevatorManager.Instance is { } lifts
        && lifts.elevators.Exists(lift =>
            MathF.Abs(lift.Transform.Position.X - liftX) < 1
            && !lift.animate
            && (upperFloor ? lift.animationProgress >= 1 : lift.animationProgress <= 0)
        );

    /// <summary>The same identity for the same coin of the same level on every build.</summary>
    static string CoinGuid(string level, int number)
    {
        Span<byte> bytes = stackalloc byte[16];
        var text = level + "/coin/" + number.ToString(CultureInfo.InvariantCulture);
        BitConverter.TryWriteBytes(bytes, Fnv(text, 0xcbf29ce484222325));
        BitConverter.TryWriteBytes(bytes[8..], Fnv(text, 0x84222325cbf29ce4));
        return new Guid(bytes).ToString("D");
    }

    static ulong Fnv(string text, ulong hash)
    {
        foreach (var letter in text)
            hash = (hash ^ letter) * 0x100000001b3;
        return hash;
    }
}
