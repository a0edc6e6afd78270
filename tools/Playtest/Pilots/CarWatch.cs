namespace VaredadOrad.Playtest;

/// <summary>Reads where the player's car is and how it moves, for a journey's checks.</summary>
sealed class CarWatch(Player player)
{
    public (Vector3 Position, Vector3 Forward, Vector3 Right) Pose =>
        player.Read(static () =>
        {
            var car = GameManager.Instance?.Vehicle ?? throw new PlaytestFailure("There is no car.");
            return (car.Transform.Position, car.Transform.Forward.Flat.Normalized, car.Transform.Right.Flat.Normalized);
        });

    public float Speed => player.Read(static () => GameManager.Instance?.Vehicle?.Velocity ?? 0);

    /// <summary>Degrees turned to the right since a pose.</summary>
    public float HeadingFrom((Vector3 Position, Vector3 Forward, Vector3 Right) start)
    {
        var now = Pose.Forward;
        return MathF.Atan2(Vector3.Dot(now, start.Right), Vector3.Dot(now, start.Forward)) * Maths.RadiansToDegrees;
    }
}
