using VaredadOrad.Content;
using VaredadOrad.VehicleHealth;
using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Playtest;

/// <summary>Journeys in the vehicles that are not cars: the truck and its trailer, the drift car, and the boat.</summary>
static class GroundJourneys
{
    static LevelRecipe Dock => ParkingLevels.Named("level64")!;
    static LevelRecipe Slide => ParkingLevels.Named("level79")!;
    static LevelRecipe Marina => ParkingLevels.Named("level67")!;

    /// <summary>
    /// Backing the trailer into its dock: with only the trailer in its place the level goes on, with both it is won;
    /// on a retry the trailer is backed hard into the dock, which costs the truck health, and a rewind takes the
    /// trailer back with the truck.
    /// </summary>
    [Journey("trailer")]
    static void TrailerJourney(Player player)
    {
        LevelDoor.Open(player, Dock.Name);
        var x = HarbourPlan.Dock(3).X;
        var truck = new TrailerDriver(player);
        truck.Follow(Reverse((x, 34.5f)));
        player.Wait(3);
        player.Check(
            () => Finish() is { trailersInEndZone: 1, isCarInEndZone: false },
            "the trailer to be in its place and the cab not yet in its own"
        );
        player.Check(() => GameManager.Instance!.GameState == GameState.Playing, "the level to wait for the cab too");
        truck.Follow(Reverse((x, 41.4f)));
        player.WaitFor(GameState.EndGameScreen);
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Finished, "both parked to win the level");

        player.Click("Retry").WaitFor(GameState.WaitingForPlayer);
        var health = Health(player);
        var poses = new List<(float Time, Vector3 Truck, Vector3 Trailer, float Hitch)>();
        // Into reverse, and on full throttle straight at the dock: the trailer's tail meets it first.
        truck.SelectReverse();
        player.KeyDown(Key.W);
        player.WaitFor(() => Note(poses) > 0 && Health() < health, "the trailer to be backed into the dock", 20);
        player.KeyUp(Key.W);
        player.Check(
            () => Trailer().Position.Z > HarbourPlan.DockWall - 10.5f && Truck().Position.Z < HarbourPlan.DockWall - 8,
            "the trailer, not the cab, to have hit the dock"
        );
        // Straight to the rewind, before the truck comes to rest in the dock's place and the level counts it parked.
        player.Press(Key.R).WaitFor("REWIND");
        var now = player.Read(static () => GameManager.Instance!.ElapsedTime);
        RewindJourneys.ScrubTo(player, now - 2.5f);
        var back = player.Read(static () => GameManager.Instance!.ElapsedTime);
        var then = poses.MinBy(pose => MathF.Abs(pose.Time - back));
        player.Check(
            () => Vector3.Distance(Trailer().Position, then.Trailer) < 0.25f,
            $"the trailer where it was at {then.Time:0.00} s"
        );
        player.Check(() => Vector3.Distance(Truck().Position, then.Truck) < 0.25f, "the truck where it was then");
        player.Check(() => MathF.Abs(Hitch() - then.Hitch) < 2, "the trailer at the angle it stood at then");
        player.Click("DRIVE ON").WaitFor(() => !GameManager.Instance!.IsPaused, "the drive to go on");
    }

    /// <summary>
    /// A long slide on the drift track: the points and their multiplier grow, a pause of ten seconds in the middle of
    /// it changes nothing, a slide that ends against the cones loses its points, and the sport button doubles the power.
    /// </summary>
    [Journey("drift")]
    static void DriftJourney(Player player)
    {
        LevelDoor.Open(player, Slide.Name);
        var drift = new DriftDriver(player);
        drift.Start();
        player.WaitFor(() => Points()!.drift, "a slide to count as a drift", 4);
        drift.Hold(3);
        var early = player.Read(Drift);
        player.Check(() => early.Current > 0, "the slide to earn points");
        drift.Hold(4);
        var later = player.Read(Drift);
        player.Check(
            () => later.Current > early.Current && later.Multiplier > early.Multiplier && later.Multiplier >= 2,
            "the points and the multiplier to grow as the slide goes on"
        );
        player.Sees($"CURRENT MULTIPLIER X{later.Multiplier}");

        player.Press(Key.Escape).WaitFor("RESUME");
        var paused = player.Read(Drift);
        player.Wait(10);
        player.Check(() => Drift() == paused, "ten seconds of pause to change nothing of the slide");
        player.Click("RESUME").WaitFor(() => GameManager.Instance is { IsPaused: false }, "the drive to go on", 6);
        drift.Hold(2);
        var resumed = player.Read(Drift);
        player.Check(
            () => resumed.Drifting && resumed.Current > paused.Current && resumed.Multiplier >= paused.Multiplier,
            "the slide to go on counting after the pause"
        );
        drift.Straighten();
        player.WaitFor(() => !Points()!.drift, "the slide to end", 6);
        var banked = player.Read(Drift);
        player.Check(() => banked.Total > 0, "a slide that ends cleanly to bank its points");
        player.Check(() => SlidePanel().IsActive, "the slide's panel in view as its points are banked");
        player.WaitFor(() => !SlidePanel().IsActive, "the slide's panel to slide away after the slide", 4);

        // Again from the start: at the ring of cones, and thrown sideways into it.
        player.Press(Key.Escape).WaitFor("PAUSED").Click("Retry").WaitFor(GameState.WaitingForPlayer);
        new RouteDriver(player).Follow(Forward((-30, -28)));
        var health = Health(player);
        var ring = new Vector3(DriftTrackPlan.RingCentre.X, 0, DriftTrackPlan.RingCentre.Y);
        drift.Start(
            () =>
                Vector3.Distance(Truck().Position.Flat, ring) < DriftTrackPlan.RingRadius + 13
                && GameManager.Instance!.Vehicle!.Velocity > 8,
            "the car to near the cones"
        );
        player.WaitFor(() => Points()!.drift, "the slide at the cones to count", 2);
        // The slide's points are watched up to the blow; the car may slide on into a new one straight after.
        var before = 0;
        var lost = false;
        drift.Hold(
            () =>
            {
                var points = Points()!;
                lost |=
                    !points.drift
                    && points.currentPoints > 0
                    && points.currentPointValueTxt!.SpriteFont.Color == points.redCol;
                if (points.drift)
                    before = Math.Max(before, points.currentPoints);
                return Health() < health;
            },
            "the slide to end against the cones"
        );
        player.Wait(App.NominalFrameTime);
        var crashed = player.Read(Drift);
        player.KeyUp(Key.D).KeyUp(Key.W);
        player.Check(
            () => before > 0 && crashed.Total == 0 && (lost || crashed.Current < before),
            $"the slide into the cones to lose its {before} points, red, with nothing banked ({crashed})"
        );

        var power = player.Read(static () => Find.First<Drivetrain>()!.maxPower);
        player.Click("SPORT");
        player.Check(
            () => Find.First<CarSportMode>()!.sportMode && Find.First<Drivetrain>()!.maxPower == power * 2,
            "the sport button to double the engine's power"
        );
        player.Wait(LevelDoor.Glance).Click("SPORT");
        player.Check(() => Find.First<Drivetrain>()!.maxPower == power, "a second press to give it back");
    }

    /// <summary>
    /// The boat by its levers: it floats still where it was put, answers the throttle and the helm either way, and
    /// glides on when let go; then it is brought into its berth.
    /// </summary>
    [Journey("boat")]
    static void BoatJourney(Player player)
    {
        LevelDoor.Open(player, Marina.Name);
        var boat = new CarWatch(player);
        player.Wait(2);
        var afloat = boat.Pose;
        player.Check(
            () => MathF.Abs(afloat.Position.Y - (HarbourPlan.WaterLine + 0.45f)) < 0.3f && boat.Speed < 0.2f,
            "the boat to float still at the water line"
        );

        var start = boat.Pose;
        Lever(player, "Boat Throttle", 0.8f);
        player.Wait(4);
        player.Check(
            () => Vector3.Dot(boat.Pose.Position - start.Position, start.Forward) > 4,
            "the throttle lever to drive the boat ahead, and to stay where it was let go"
        );
        Lever(player, "Boat Throttle", 0);
        var gliding = boat.Speed;
        player.Wait(1);
        player.Check(
            () => boat.Speed > gliding * 0.7f && PlayerInput.Instance.Throttle == 0 && PlayerInput.Instance.Brakes == 0,
            "the boat to glide on with the throttle shut"
        );

        Lever(player, "Boat Throttle", 0.8f);
        var straight = boat.Pose;
        Lever(player, "Boat Helm", 0.8f);
        player.Wait(3);
        player.Check(() => boat.HeadingFrom(straight) > 15, "the helm to the right to turn the boat right");
        // Helm amidships until the swing to the right has died away, so that the left turn starts from straight on.
        Lever(player, "Boat Helm", 0);
        player.Wait(2);
        straight = boat.Pose;
        Lever(player, "Boat Helm", -0.8f);
        player.Wait(4);
        var turned = player.Read(() => boat.HeadingFrom(straight));
        player.Check(() => turned < -15, $"the helm to the left to turn it left, not by {turned:0.0} degrees");
        Lever(player, "Boat Helm", 0);
        Lever(player, "Boat Throttle", 0);

        // From the start again, a skipper takes the helm by the keys to bring it in.
        player.Press(Key.Escape).WaitFor("PAUSED").Click("Retry").WaitFor(GameState.WaitingForPlayer);
        var helm = new BoatHelm(player);
        foreach (var leg in Marina.Legs)
            helm.Follow(leg);
        player.WaitFor(GameState.EndGameScreen, 15);
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Finished, "the boat to lie in its berth");
    }

    /// <summary>Drags a lever's knob to a share of its travel from the middle, -1 to 1, and lets go.</summary>
    static void Lever(Player player, string name, float share)
    {
        var (knob, end, middle) = player.Read(() =>
        {
            var lever = Find.Named(name) ?? throw new PlaytestFailure($"The {name} is not on the screen.");
            var camera = DragObserver.Instance!.InterfaceCamera()!;
            var bar = lever.Get<AnalogBarController>()!;
            var top = bar.leverTrans_MAX!.Position;
            var rest = lever.Transform.Position;
            Vector2 Screen(Vector3 world) => camera.WorldToScreen(world) is var at ? new Vector2(at.X, at.Y) : default;
            return (Screen(bar.leverTrans!.Position), Screen(top), Screen(rest));
        });
        player.Drag(knob, Vector2.Lerp(middle, end, share), 0.4f);
    }

    static PreciseParkingFinish? Finish() => Find.First<PreciseParkingFinish>();

    static Transform Truck() => GameManager.Instance!.Vehicle!.Transform;

    static Transform Trailer() => GameManager.Instance!.Trailer!.Transform;

    static float Hitch() => Maths.DeltaAngle(Truck().Euler.Y, Trailer().Euler.Y);

    static float Note(List<(float Time, Vector3 Truck, Vector3 Trailer, float Hitch)> poses)
    {
        var time = GameManager.Instance!.ElapsedTime;
        poses.Add((time, Truck().Position, Trailer().Position, Hitch()));
        return time;
    }

    static int Health() => VehicleHealthDataManager.Instance?.GetVehicleCurrentHealth() ?? 0;

    static int Health(Player player) => player.Read(Health);

    static PointsManager? Points() => PointsManager.Instance;

    static SceneObject SlidePanel() => Points()!.txtObject!.SceneObject;

    static DriftState Drift()
    {
        var points = Points()!;
        return new(
            points.drift,
            points.currentPoints,
            points.currentPointsMultiplier,
            points.totalPoints,
            points.addMultiplierTime - Clock.Time
        );
    }

    readonly record struct DriftState(bool Drifting, int Current, int Multiplier, int Total, float NextStep);
}
