using VaredadOrad.Content;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Playtest;

/// <summary>
/// Flies each helicopter level by keys alone: winds the rotor up on the collective, climbs, turns to each ring on the
/// tail rotor and flies to it nose down, then comes to a hover over the pad and sets down on it.
/// </summary>
/// <remarks>
/// It reads where the helicopter is, how it moves and lies, and the active ring; it changes nothing but the keys it
/// holds: W and S the collective, A and D the tail rotor, I and K the cyclic fore and aft, J and L from side to side.
/// </remarks>
static class HelicopterPilot
{
    [Pilot]
    static IEnumerable<PlayCase> Levels(FrontEnd frontEnd) =>
        (frontEnd == FrontEnd.Menu ? AirLevels.All : [])
            .Where(level => level.Vehicle == VehicleType.Helicopter)
            .Select(level => new PlayCase(
                level.Name,
                new RunOptions { FrontEnd = frontEnd },
                player => Fly(player, level),
                ""
            ));

    static void Fly(Player player, LevelRecipe level)
    {
        LevelDoor.Open(player, level.Name);
        FlyAndLand(player, level);
        player.Click("Retry").WaitFor(GameState.WaitingForPlayer);
        FlyAndLand(player, level);
    }

    internal static void FlyAndLand(Player player, LevelRecipe level)
    {
        var hands = new Hands(player);
        var pad = new Vector3(level.Goal.Position.X, 0, level.Goal.Position.Y);
        if (
            !hands.FlyUntil(
                pad,
                static () => GameManager.Instance?.GameState >= GameState.EndGameAnimation,
                level.TargetTime * 2
            )
        )
            throw new PlaytestFailure($"The helicopter did not land on its pad; {player.Describe()}");
        RunVerdict.Judge(player, level, "landed", "the helicopter");
    }

    /// <summary>What the pilot reads off the helicopter.</summary>
    public readonly record struct State(
        Vector3 Position,
        Vector3 Velocity,
        Vector3 Forward,
        Vector3 Right,
        float Engine
    );

    public static State Read(Player player) =>
        player.Read(static () =>
        {
            var heli = HeliController.Instance ?? throw new PlaytestFailure("There is no helicopter.");
            var t = heli.Transform;
            return new State(t.Position, heli.Body.Velocity, t.Forward, t.Right, heli.GetEngineForceValue());
        });

    /// <summary>The pilot's hands on the keys, and the little autopilot that decides which to hold.</summary>
    public sealed class Hands(Player player)
    {
        const float Cruise = 12; // metres a second towards a ring
        const float Approach = 0.35f; // metres a second of speed wanted for each metre still to go

        /// <summary>Flies each ring in turn, then lands on the pad, until something holds; false if it never did.</summary>
        public bool FlyUntil(Vector3 pad, Func<bool> until, float seconds)
        {
            for (var frame = 0; frame < (int)(seconds / App.NominalFrameTime); frame++)
            {
                if (player.Read(until))
                {
                    LetGo();
                    return true;
                }
                var state = player.Read(static () => GameManager.Instance?.GameState);
                if (state is not (GameState.WaitingForPlayer or GameState.Playing))
                    throw new PlaytestFailure($"The flight ended {state}; {player.Describe()}");
                var ring = player.Read(static () =>
                    WaypointManager.AllVisited ? null : WaypointManager.Instance?.ActiveWaypoint?.Center
                );
                Step(Read(player), ring ?? pad, ring is null);
                player.Wait(App.NominalFrameTime);
            }
            LetGo();
            return false;
        }

        /// <summary>Hovers at a height over a point.</summary>
        public void Hover(float height, float seconds, Vector3? over = null)
        {
            for (var frame = 0; frame < (int)(seconds / App.NominalFrameTime); frame++)
            {
                var heli = Read(player);
                Step(heli, (over ?? heli.Position) with { Y = height }, landing: false, height);
                player.Wait(App.NominalFrameTime);
            }
            LetGo();
        }

        bool down; // set down on the pad, winding the rotor down

        void Step(State heli, Vector3 target, bool landing, float? holdHeight = null)
        {
            if (landing && heli.Position.Y < 0.4f && ((target - heli.Position) with { Y = 0 }).Length() < 6)
                down = true;
            if (down)
            {
                LetGo();
                Hold(Key.S, true);
                return;
            }
            var flat = (target - heli.Position) with { Y = 0 };
            var distance = flat.Length();
            var forward = heli.Forward with { Y = 0 };
            var heading = MathF.Atan2(forward.X, forward.Z) * Maths.RadiansToDegrees;
            var bearing = MathF.Atan2(flat.X, flat.Z) * Maths.RadiansToDegrees;
            var error = ((bearing - heading) % 360 + 540) % 360 - 180;

            // Height: up to the ring's middle, or, over the pad, down onto it.
            var height = holdHeight ?? (landing ? (distance < 5 ? -1 : MathF.Max(8, distance * 0.15f)) : target.Y);
            var climb = Maths.Clamp((height - heli.Position.Y) * 0.5f, -2, 4);
            var starting = heli.Engine < 0.35f && heli.Position.Y < 1;
            Hold(Key.W, starting || heli.Velocity.Y < climb - 0.4f);
            Hold(Key.S, !starting && heli.Velocity.Y > climb + 0.6f && heli.Engine > 0.45f);

            // Turn to face the way, unless close over the pad, where only the drift matters.
            var turning = distance > 6 && !starting;
            Hold(Key.D, turning && error > 5);
            Hold(Key.A, turning && error < -5);

            // Speed along the nose and across it, from the tilt.
            var along = Vector3.Dot(heli.Velocity, forward.Normalized);
            var across = Vector3.Dot(heli.Velocity, (heli.Right with { Y = 0 }).Normalized);
            var airborne = heli.Position.Y > 1.2f && !starting;
            // Rings are flown through at speed; the pad is closed on slowly.
            var pace = landing ? MathF.Min(Cruise, distance * Approach) : Cruise;
            var wantedAlong =
                airborne && MathF.Abs(error) < 45 || distance < 6
                    ? pace * MathF.Cos(error * Maths.DegreesToRadians)
                    : 0;
            var wantedAcross = distance < 6 ? distance * Approach * MathF.Sin(error * Maths.DegreesToRadians) : 0;
            Hold(Key.I, airborne && along < wantedAlong - 0.5f);
            Hold(Key.K, airborne && along > wantedAlong + 0.5f);
            Hold(Key.L, airborne && across < wantedAcross - 0.4f);
            Hold(Key.J, airborne && across > wantedAcross + 0.4f);
        }

        public void LetGo()
        {
            foreach (var key in (Key[])[Key.W, Key.S, Key.A, Key.D, Key.I, Key.K, Key.J, Key.L])
                Hold(key, false);
        }

        void Hold(Key key, bool down) =>
            player.Read(() =>
            {
                InputFeed.Current.SetKey(key, down);
                return down;
            });
    }
}
