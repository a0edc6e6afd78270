/*
 * Flies a HeliController over a flat floor and fires the HeliWeapons hung beneath it. Helicopter
 * builds the machine at a given height and engine share, and Armed adds the weapons and a crate to
 * shoot at. Controls reach it in two ways: Hold writes the axes into the shared
 * PlayerInput.Instance, and SetKey presses keys on InputFeed.Current. Either stays in force until
 * it is changed, so a test sets its input once and then runs the app. GetEngineForceValue gives
 * the engine as a share of its most, from 0 to 1.
 */
namespace VaredadOrad.Tests;

public sealed class HeliControllerTests
{
    const float MaxEngine = 30000; // newtons
    const float Mass = 1500; // kilograms

    /// <summary>A helicopter body at a height over a floor, tuned as a template would, its engine at a share of its most.</summary>
    static (HeliController Heli, Body Body) Helicopter(float height, float engineShare)
    {
        var floor = SceneObject.Create("Floor");
        floor.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(200, 1, 200) });
        var root = new SceneObject("Helicopter") { Layer = Layers.Vehicle };
        // The box's underside is level with the root and the floor's top is at 0, so height is
        // also the clearance below the machine.
        root.Transform.Position = new Vector3(0, height, 0);
        var body = root.Add(new Body { Mass = Mass });
        root.Add(new BoxCollider { Center = new Vector3(0, 1, 0), Size = new Vector3(2, 2, 5) });
        root.AddChild("HeliPivot");
        var heli = root.Add(
            new HeliController
            {
                EnableControls = true,
                MaxHeight = 100,
                MaxSpeed = 20,
                MaxAngle = 20,
                MaxEngineForce = MaxEngine,
                CurEngineForce = MaxEngine * engineShare,
                Acceleration = 600,
                RotationSpeed = 1.2f,
                TiltSpeed = 1,
                StabilizationForce = 3,
            }
        );
        root.Spawn();
        return (heli, body);
    }

    /// <summary>
    /// Axes that are not named go back to 0, so a later call also releases what an earlier one
    /// held.
    /// </summary>
    static void Hold(float throttle, float tailRotor = 0, float cyclic = 0)
    {
        var input = PlayerInput.Instance;
        input.UseRemote = true;
        (input.Throttle, input.TailRotor, input.CyclicUpDown) = (throttle, tailRotor, cyclic);
    }

    [Fact]
    public void BelowTheTakeOffShareOnlyTheEngineChanges()
    {
        using var app = new TestApp();
        var (heli, body) = Helicopter(height: 0.05f, engineShare: 0.3f);
        // Lets the machine settle on the floor first, so that any turning afterwards would come
        // from the controls.
        app.Run(30);
        Hold(throttle: 0, tailRotor: 1, cyclic: 1);
        app.Run(10);
        Assert.True(body.AngularVelocity.Length() < 1e-3f, $"turning at {body.AngularVelocity}");
        Assert.True(heli.Transform.Position.Y < 0.1f);
        // The engine has dropped below its starting share, which shows that the controller was
        // running and left the tilt and turn out on purpose.
        Assert.True(heli.GetEngineForceValue() < 0.3f);
    }

    [Fact]
    public void LetGoInTheAirTheEngineSettlesAtNineTenthsAndHovers()
    {
        using var app = new TestApp();
        var (heli, _) = Helicopter(height: 20, engineShare: 0.6f);
        Hold(throttle: 0);
        app.RunFor(4);
        // Starting from 0.6 the engine climbs and stops at 0.9 without passing it, while the
        // height stays close to 20 m.
        Assert.InRange(heli.GetEngineForceValue(), 0.88f, 0.9f);
        Assert.InRange(heli.Transform.Position.Y, 19, 20.5f);
    }

    [Fact]
    public void HalfACollectiveIsNoFullInputButStillHovers()
    {
        using var app = new TestApp();
        var (heli, _) = Helicopter(height: 20, engineShare: 0.6f);
        // Counted as let go, the engine would climb towards 0.9; counted as full, it would climb
        // as well. Staying just under 0.6 rules both out.
        Hold(throttle: 0.5f);
        app.RunFor(2);
        // Only the engine's own decay moves it; the hover force holds the height.
        Assert.InRange(heli.GetEngineForceValue(), 0.59f, 0.6f);
        Assert.InRange(heli.Transform.Position.Y, 19, 20.5f);
    }

    [Fact]
    public void TheCollectiveSpoolsUpLiftsAndTheTailRotorTurns()
    {
        using var app = new TestApp();
        var (heli, body) = Helicopter(height: 0.05f, engineShare: 0);
        Hold(throttle: 1);
        app.RunFor(3);
        Assert.True(heli.Transform.Position.Y > 2, $"at {heli.Transform.Position.Y} m");
        // The throttle drops to 0 in the same call, so the turn has to come while the engine is
        // still above the take-off share.
        Hold(throttle: 0, tailRotor: 1);
        app.RunFor(1);
        Assert.True(body.AngularVelocity.Y > 0.3f, $"turning at {body.AngularVelocity}");
    }

    /// <summary>
    /// The second value turns the sign of the measured rate, so one assertion serves both
    /// directions: Keypad2 must give a negative rate, which times -1 is positive.
    /// </summary>
    [Theory]
    [InlineData(Key.Keypad8, 1)]
    [InlineData(Key.I, 1)]
    [InlineData(Key.Keypad2, -1)]
    public void TheKeypadTiltsTheNoseAsTheLookKeysDo(Key key, int noseDown)
    {
        using var app = new TestApp();
        var (heli, body) = Helicopter(height: 20, engineShare: 0.9f);
        Hold(throttle: 0);
        InputFeed.Current.SetKey(key, true);
        app.Run(10);
        // Positive about the helicopter's right axis is nose down.
        Assert.True(
            Vector3.Dot(body.AngularVelocity, heli.Transform.Right) * noseDown > 0.05f,
            $"turning at {body.AngularVelocity}"
        );
    }

    /// <summary>The helicopter in the air with its gun and pods, facing a loose crate 30 m ahead.</summary>
    static (HeliWeapons Weapons, Body Crate) Armed()
    {
        var (heli, _) = Helicopter(height: 20, engineShare: 0.9f);
        var crate = SceneObject.Create("Crate");
        // The muzzles sit 1 m above a machine at 20 m, level with the crate's centre, and the pods
        // at 1 m to either side still lie within its 4 m width. Without gravity the crate rests
        // until something hits it.
        crate.Transform.Position = new Vector3(0, 21, 30);
        crate.Add(new BoxCollider { Size = new Vector3(4, 4, 4) });
        var body = crate.Add(new Body { Mass = 50, UsesGravity = false });
        var weapons = new SceneObject("Weapons");
        Transform Muzzle(string name, float x)
        {
            var muzzle = weapons.AddChild(name, new Vector3(x, 1, 3));
            muzzle.Add(new SoundSource());
            muzzle.Add(new Particles { IsEmitting = false });
            return muzzle.Transform;
        }
        weapons.Add(
            new HeliWeapons
            {
                WeaponsPivot = [Muzzle("Gun", 0), Muzzle("Right", 1), Muzzle("Left", -1)],
                Bullets = 3,
                Rockets = 2,
                BulletReloadTime = 0.1f,
                RocketReloadTime = 1,
            }
        );
        heli.SceneObject.AddChild(weapons);
        return (weapons.Get<HeliWeapons>()!, body);
    }

    [Fact]
    public void TheGunFiresAtItsReloadRateUntilItRunsDryAndEachRoundShovesWhatItHits()
    {
        using var app = new TestApp();
        var (weapons, crate) = Armed();
        Hold(throttle: 0);
        InputFeed.Current.SetKey(Key.F, true);
        // The first round leaves in the first frame, taking 3 down to 2. After another 0.05 s the
        // reload of 0.1 s is not over, so the count has to stand.
        app.Run(1);
        Assert.Equal(2, weapons.Bullets);
        app.RunFor(0.05f);
        Assert.Equal(2, weapons.Bullets);
        Assert.Equal(Vector3.Zero, crate.Velocity);
        // The crate's face is 26 m off, about a third of a second's flight.
        app.RunFor(0.5f);
        Assert.Equal(0, weapons.Bullets);
        Assert.True(crate.Velocity.Z > 0, $"the crate moves at {crate.Velocity}");
    }

    [Fact]
    public void RocketsLeaveFromEachPodInTurn()
    {
        using var app = new TestApp();
        var (weapons, _) = Armed();
        Hold(throttle: 0);
        InputFeed.Current.SetKey(Key.G, true);
        // The first rocket flips the side to true. The second has to wait out the reload of 1 s,
        // which 1.1 s covers, and flips it back.
        app.Run(1);
        Assert.Equal((1, true), (weapons.Rockets, weapons._rightRocketSide));
        app.RunFor(1.1f);
        Assert.Equal((0, false), (weapons.Rockets, weapons._rightRocketSide));
    }

    [Fact]
    public void NothingFiresWhileTheControlsAreOff()
    {
        using var app = new TestApp();
        var (weapons, _) = Armed();
        weapons.GetInParents<HeliController>()!.EnableControls = false;
        InputFeed.Current.SetKey(Key.F, true);
        InputFeed.Current.SetKey(Key.G, true);
        // With the controls on, one frame is enough for both weapons to fire, so five frames would
        // show a shot.
        app.Run(5);
        Assert.Equal((3, 2), (weapons.Bullets, weapons.Rockets));
    }
}
