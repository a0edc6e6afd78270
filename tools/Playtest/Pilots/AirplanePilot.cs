using VaredadOrad.Content;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Playtest;

/// <summary>
/// Flies each airplane level by keys alone: full throttle down the runway, a pull on the stick to lift off, each ring
/// in turn, then a long straight approach from the south onto the runway, throttled back, and a roll-out; the older
/// airplane then brakes to a stop with the HUD's brake button.
/// </summary>
/// <remarks>
/// It reads where the airplane is, how it lies and how hard its engine pulls, and the active ring; it changes nothing
/// but the keys it holds: W and S move the throttle lever, A and D bank, I and K push and pull the nose.
/// </remarks>
static class AirplanePilot
{
    const float TouchdownZ = -330; // metres: where on the runway's centre line the approach aims
    const float GlideSlope = 0.07f; // metres of height a metre short of the touchdown
    const float ApproachThrottle = 0.52f; // slow enough to land, fast enough not to sink

    [Pilot]
    static IEnumerable<PlayCase> Levels(FrontEnd frontEnd) =>
        (frontEnd == FrontEnd.Menu ? AirLevels.All : [])
            .Where(level => level.Vehicle == VehicleType.Airplane)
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
        new Stick(player).FlyRound(level);
        RunVerdict.Judge(player, level, "landed", "the airplane");
    }

    /// <summary>What the airplane's pilot reads off it each frame.</summary>
    public readonly record struct Attitude(
        Vector3 Position,
        float Heading,
        float PitchUp,
        float RollRight,
        float Thrust,
        float Lever,
        bool OnGround,
        bool Older
    );

    /// <remarks>The older controller's thrust is read off its speed figure, which lifts off at 120.</remarks>
    public static Attitude Read(Player player) =>
        player.Read(static () =>
        {
            var plane = GameManager.Instance?.Vehicle ?? throw new PlaytestFailure("There is no airplane.");
            var euler = plane.Transform.Rotation.Euler;
            static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
            var (thrust, onGround, older) = plane is FlightSimulator flown
                ? (flown.speedRelativeToMax, flown.planeIsOnLand, false)
                : (FlyScript.speedAirPlane / 300, FlyScript.Instance?.planeIsOnLand ?? false, true);
            return new Attitude(
                plane.Transform.Position,
                euler.Y,
                -Signed(euler.X),
                -Signed(euler.Z),
                thrust,
                PlayerInput.Instance.Throttle,
                onGround,
                older
            );
        });

    /// <summary>The pilot's hands on the keys, and the little autopilot that decides which to hold.</summary>
    public sealed class Stick(Player player)
    {
        const float RollDeadband = 4; // degrees
        const float PitchDeadband = 2; // degrees
        const float LeverDeadband = 0.03f;

        public void FlyRound(LevelRecipe level)
        {
            var seconds = level.TargetTime * 2;
            if (
                !FlyUntil(
                    static () =>
                        GameManager.Instance?.GameState is GameState.EndGameAnimation or GameState.EndGameScreen,
                    seconds
                )
            )
                throw new PlaytestFailure($"The airplane did not land in {seconds:0} s; {player.Describe()}");
        }

        /// <summary>Flies the round until something holds, or for so long; false if it never held.</summary>
        public bool FlyUntil(Func<bool> until, float seconds)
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
                Step(Read(player));
                player.Wait(App.NominalFrameTime);
            }
            LetGo();
            return false;
        }

        void Step(Attitude plane)
        {
            var gate = player.Read(static () =>
                !WaypointManager.AllVisited && WaypointManager.Instance?.ActiveWaypoint is { } active
                    ? (active.Center, active.Transform.Forward)
                    : ((Vector3, Vector3)?)null
            );
            if (plane.OnGround && gate.HasValue)
            {
                // The take-off roll: full throttle straight down the runway, and a pull once fast enough.
                Throttle(plane, 1);
                Hold(Key.K, plane.Thrust > 0.42f && plane.PitchUp < 8);
                if (plane.Older)
                    Hold(Key.K, plane.Thrust > 125f / 300 && plane.PitchUp < 8);
                Hold(Key.I, false);
                Bank(plane, 0);
                return;
            }
            if (gate is var (ring, through))
            {
                // Lined up on the way through the ring from well short of it, so as not to pass it to one side.
                var away = Vector3.Distance(plane.Position with { Y = 0 }, ring with { Y = 0 });
                var lineUp = ring - (through with { Y = 0 }) * Maths.Clamp((away - 80) * 0.5f, 0, 120);
                // The older airplane sinks while its engine winds down, so it keeps the lever where it is.
                Throttle(
                    plane,
                    plane.Older ? 1
                        : Pro() ? 0.65f
                        : 0.85f
                );
                // A ring missed close by is inside the turn: fly on straight and come back round to it.
                var towards = ring - plane.Position;
                var behind =
                    MathF.Abs(Wrap(MathF.Atan2(towards.X, towards.Z) * Maths.RadiansToDegrees - plane.Heading)) > 100;
                if (behind && away < 300)
                    goingRound = true;
                else if (away > 550)
                    goingRound = false;
                if (goingRound)
                {
                    Bank(plane, 0);
                    Pitch(plane, Maths.Clamp((ring.Y - plane.Position.Y) * 0.6f, -12, 15));
                    return;
                }
                FlyTowards(plane, lineUp, ring.Y);
                return;
            }
            if (plane.OnGround)
            {
                Throttle(plane, 0);
                Bank(plane, 0);
                Hold(Key.I, false);
                Hold(Key.K, false);
                // The older airplane has a brake button, which shows once it is down after the last ring.
                if (plane.Older && !braked && player.CanSee(BreakButton.ObjectName))
                {
                    player.Click(BreakButton.ObjectName);
                    braked = true;
                }
                return;
            }
            // The approach: down the glide slope, steering back onto the centre line well short of the touchdown.
            Throttle(plane, plane.Older ? 1 : ApproachThrottle);
            var short_ = TouchdownZ - plane.Position.Z;
            var aim = new Vector3(0, 0, MathF.Max(plane.Position.Z + 120, TouchdownZ));
            var height = MathF.Max(0, short_) * GlideSlope;
            FlyTowards(plane, aim, short_ > 0 ? height : -8);
        }

        void FlyTowards(Attitude plane, Vector3 point, float height)
        {
            var towards = point - plane.Position;
            var bearing = MathF.Atan2(towards.X, towards.Z) * Maths.RadiansToDegrees;
            var error = Wrap(bearing - plane.Heading);
            // The pro model turns a third as fast for the bank, so it is flown steeper.
            var steepest = Pro() ? 60 : 35;
            // The older airplane turns only while the stick is held over, so it holds it until it faces the way.
            if (plane.Older)
                Bank(
                    plane,
                    error > 4 ? 45
                        : error < -4 ? -45
                        : 0
                );
            else
                Bank(plane, Maths.Clamp(error * 1.5f, -steepest, steepest));
            var climb = Maths.Clamp((height - plane.Position.Y) * 0.6f, -12, 15);
            Pitch(plane, climb);
        }

        bool goingRound;
        bool braked;

        bool Pro() => player.Read(static () => FlightManager.Instance?.flightSimulatorType == FlightSimulatorTypes.pro);

        void Bank(Attitude plane, float rollRight)
        {
            Hold(Key.D, plane.RollRight < rollRight - RollDeadband);
            Hold(Key.A, plane.RollRight > rollRight + RollDeadband);
        }

        void Pitch(Attitude plane, float pitchUp)
        {
            Hold(Key.K, plane.PitchUp < pitchUp - PitchDeadband);
            Hold(Key.I, plane.PitchUp > pitchUp + PitchDeadband);
        }

        void Throttle(Attitude plane, float lever)
        {
            Hold(Key.W, plane.Lever < lever - LeverDeadband || lever >= 1);
            Hold(Key.S, plane.Lever > lever + LeverDeadband || lever <= 0);
        }

        public void LetGo()
        {
            foreach (var key in (Key[])[Key.W, Key.S, Key.A, Key.D, Key.I, Key.K])
                Hold(key, false);
        }

        void Hold(Key key, bool down) =>
            player.Read(() =>
            {
                InputFeed.Current.SetKey(key, down);
                return down;
            });

        static float Wrap(float degrees) => ((degrees % 360) + 540) % 360 - 180;
    }
}
