using System.Collections.Frozen;

namespace VaredadOrad.Content;

/// <summary>
/// The base tuning of each body that drives on the city car's running gear, so that each drives as its outline
/// promises: the buggy light and loose, the limousines long and slow to turn, the supercar quick and sure-footed, the
/// 6x6 slow and unstoppable.
/// </summary>
/// <remarks>The upgrades' setup texts under Data/DrivettaSettingsUpgrades start from these.</remarks>
public static class CarTunings
{
    public static readonly CarTuning CityCar = new()
    {
        Mass = 1050f,
        Drive = Transmissions.FWD,
        Power = 115f,
        PowerRpm = 5600f,
        Torque = 190f,
        TorqueRpm = 3000f,
        Gears = [-3.3f, 0f, 4f, 2.1f, 1.45f, 1.1f, 0.85f],
        FinalDrive = 4.2f,
        Engine = EngineKind.Three,
        Horn = VehicleSounds.SmallHorn,
    };

    /// <summary>Heavier and softer than the city car, with a calm four and long gears.</summary>
    public static readonly CarTuning FamilySedan = new()
    {
        Mass = 1380f,
        Drive = Transmissions.FWD,
        Power = 140f,
        PowerRpm = 5500f,
        Torque = 240f,
        TorqueRpm = 2800f,
        Gears = [-3.2f, 0f, 3.6f, 2f, 1.38f, 1.03f, 0.8f],
        FinalDrive = 4.1f,
        SteeringAngle = 36f,
    };

    /// <summary>Tall and heavy, on all four wheels, with a torquey six that pulls it up any ramp.</summary>
    public static readonly CarTuning Suv = new()
    {
        Mass = 1950f,
        Drive = Transmissions.AWD,
        Power = 165f,
        PowerRpm = 5200f,
        Torque = 360f,
        TorqueRpm = 2500f,
        Gears = [-4.4f, 0f, 4.2f, 2.3f, 1.5f, 1.1f, 0.85f],
        FinalDrive = 4.1f,
        SteeringAngle = 32f,
        FrontGrip = 0.95f,
        RearGrip = 0.95f,
        Travel = 0.24f,
        Engine = EngineKind.Six,
    };

    /// <summary>A light rear-driven two-seater that revs high and turns in sharply.</summary>
    public static readonly CarTuning SportsCar = new()
    {
        Mass = 1080f,
        Drive = Transmissions.RWD,
        Power = 190f,
        PowerRpm = 6800f,
        Torque = 250f,
        TorqueRpm = 3400f,
        MaxRpm = 7400f,
        Gears = [-3.2f, 0f, 3.6f, 2.2f, 1.6f, 1.25f, 1f],
        FinalDrive = 4.1f,
        ShiftUpRpm = 6000f,
        ShiftDownRpm = 3000f,
        SteeringAngle = 40f,
        FrontGrip = 1.08f,
        RearGrip = 1.05f,
        AntiRollShare = 0.5f,
    };

    /// <summary>A big eight in a long bonnet, driving the rear wheels on narrow grip: quick in a line, loose in a turn.</summary>
    public static readonly CarTuning MuscleCar = new()
    {
        Mass = 1600f,
        Drive = Transmissions.RWD,
        Power = 300f,
        PowerRpm = 5200f,
        Torque = 460f,
        TorqueRpm = 3200f,
        Gears = [-3f, 0f, 2.9f, 1.8f, 1.3f, 1f, 0.8f],
        FinalDrive = 3.5f,
        ShiftUpRpm = 4200f,
        ShiftDownRpm = 2000f,
        SteeringAngle = 40f,
        RearGrip = 0.92f,
        Engine = EngineKind.V8,
    };

    /// <summary>Four-wheel drive on short gears and a wide lock: the quickest away from a standstill among the small cars.</summary>
    public static readonly CarTuning RallyCar = new()
    {
        Mass = 1250f,
        Drive = Transmissions.AWD,
        Power = 220f,
        PowerRpm = 6000f,
        Torque = 300f,
        TorqueRpm = 3500f,
        MaxRpm = 7000f,
        Gears = [-3.4f, 0f, 3.8f, 2.4f, 1.75f, 1.35f, 1.08f],
        FinalDrive = 4.3f,
        ShiftUpRpm = 4400f,
        ShiftDownRpm = 2200f,
        SteeringAngle = 41f,
        FrontGrip = 1.08f,
        RearGrip = 1.06f,
        AntiRollShare = 0.5f,
    };

    /// <summary>Very light, short and loose at the back on its fat sand tyres, with a lively engine and a wide lock.</summary>
    public static readonly CarTuning Buggy = new()
    {
        Mass = 760f,
        Drive = Transmissions.RWD,
        Power = 150f,
        PowerRpm = 5800f,
        Torque = 185f,
        TorqueRpm = 3400f,
        Gears = [-3.4f, 0f, 3.7f, 2.1f, 1.45f, 1.1f, 0.88f],
        FinalDrive = 4.6f,
        SteeringAngle = 42f,
        FrontGrip = 0.95f,
        RearGrip = 0.9f,
        Travel = 0.26f,
        AntiRollShare = 0.3f,
    };

    /// <summary>Three and a half tonnes on tall tyres and long springs, all four driven by a huge eight, slow to turn.</summary>
    public static readonly CarTuning MonsterTruck = new()
    {
        Mass = 3200f,
        Drive = Transmissions.AWD,
        Power = 420f,
        PowerRpm = 4800f,
        Torque = 850f,
        TorqueRpm = 2600f,
        MaxRpm = 5600f,
        Gears = [-3.6f, 0f, 3.8f, 2.2f, 1.45f, 1.05f, 0.8f],
        FinalDrive = 4.6f,
        ShiftUpRpm = 3600f,
        ShiftDownRpm = 1700f,
        SteeringAngle = 33f,
        FrontGrip = 0.9f,
        RearGrip = 0.9f,
        Travel = 0.36f,
        AntiRollShare = 0.6f,
        Engine = EngineKind.V8,
        Horn = VehicleSounds.TruckHorn,
    };

    /// <summary>
    /// Six driven wheels under three tonnes, on a slow diesel and the lowest gears of all: it crawls up anything, but
    /// its long wheelbase and dragging middle axle make it the slowest car to turn.
    /// </summary>
    public static readonly CarTuning Offroad6x6 = new()
    {
        Mass = 3000f,
        Drive = Transmissions.AWD,
        Power = 240f,
        PowerRpm = 3600f,
        Torque = 620f,
        TorqueRpm = 1800f,
        MaxRpm = 4400f,
        Gears = [-4.2f, 0f, 4.8f, 2.7f, 1.7f, 1.2f, 0.9f],
        FinalDrive = 4.9f,
        ShiftUpRpm = 3000f,
        ShiftDownRpm = 1400f,
        SteeringAngle = 36f,
        FrontGrip = 0.95f,
        RearGrip = 0.9f,
        Travel = 0.3f,
        AntiRollShare = 0.55f,
        Engine = EngineKind.Diesel,
        Horn = VehicleSounds.TruckHorn,
    };

    /// <summary>The most power and the most grip: a mid-engined twelve on wide tyres.</summary>
    public static readonly CarTuning Supercar = new()
    {
        Mass = 1480f,
        Drive = Transmissions.AWD,
        Power = 480f,
        PowerRpm = 7600f,
        Torque = 520f,
        TorqueRpm = 5000f,
        MaxRpm = 8200f,
        Gears = [-3f, 0f, 3.1f, 2.1f, 1.6f, 1.28f, 1.05f],
        FinalDrive = 3.6f,
        ShiftUpRpm = 5200f,
        ShiftDownRpm = 2600f,
        SteeringAngle = 37f,
        FrontGrip = 1.2f,
        RearGrip = 1.2f,
        AntiRollShare = 0.6f,
        Engine = EngineKind.V12,
    };

    /// <summary>A heavy box with a diesel: slow away, soft, and careful in a turn.</summary>
    public static readonly CarTuning CamperVan = new()
    {
        Mass = 2250f,
        Drive = Transmissions.RWD,
        Power = 130f,
        PowerRpm = 3800f,
        Torque = 320f,
        TorqueRpm = 1900f,
        MaxRpm = 4600f,
        Gears = [-3.8f, 0f, 4.5f, 2.5f, 1.6f, 1.15f, 0.88f],
        FinalDrive = 4.3f,
        ShiftUpRpm = 3000f,
        ShiftDownRpm = 1500f,
        SteeringAngle = 37f,
        FrontGrip = 0.92f,
        RearGrip = 0.95f,
        Travel = 0.22f,
        AntiRollShare = 0.55f,
        Engine = EngineKind.Diesel,
        Horn = VehicleSounds.TruckHorn,
    };

    /// <summary>A long, heavy saloon with a strong eight on the rear wheels: smooth and fast, but wide in a turn.</summary>
    public static readonly CarTuning SportsLimo = new()
    {
        Mass = 1900f,
        Drive = Transmissions.RWD,
        Power = 360f,
        PowerRpm = 6000f,
        Torque = 540f,
        TorqueRpm = 3000f,
        MaxRpm = 6800f,
        Gears = [-3.1f, 0f, 3.3f, 2.1f, 1.5f, 1.15f, 0.9f],
        FinalDrive = 3.4f,
        ShiftUpRpm = 4400f,
        ShiftDownRpm = 2000f,
        SteeringAngle = 35f,
        FrontGrip = 1.05f,
        RearGrip = 1.02f,
        Engine = EngineKind.V8,
    };

    /// <summary>Six and a half metres and nearly three tonnes: a gentle eight, soft springs and the widest turning circle.</summary>
    public static readonly CarTuning StretchedLimo = new()
    {
        Mass = 2700f,
        Drive = Transmissions.RWD,
        Power = 280f,
        PowerRpm = 5000f,
        Torque = 470f,
        TorqueRpm = 2600f,
        MaxRpm = 6000f,
        Gears = [-3.4f, 0f, 3.8f, 2.2f, 1.5f, 1.1f, 0.86f],
        FinalDrive = 3.9f,
        ShiftUpRpm = 3600f,
        ShiftDownRpm = 1700f,
        SteeringAngle = 38f,
        AntiRollShare = 0.5f,
        Engine = EngineKind.V8,
    };

    static readonly FrozenDictionary<CarShape, CarTuning> byShape = new Dictionary<CarShape, CarTuning>
    {
        [CarShapes.CityCar] = CityCar,
        [CarShapes.FamilySedan] = FamilySedan,
        [CarShapes.Suv] = Suv,
        [CarShapes.SportsCar] = SportsCar,
        [CarShapes.MuscleCar] = MuscleCar,
        [CarShapes.RallyCar] = RallyCar,
        [CarShapes.Buggy] = Buggy,
        [CarShapes.MonsterTruck] = MonsterTruck,
        [CarShapes.Offroad6x6] = Offroad6x6,
        [CarShapes.Supercar] = Supercar,
        [CarShapes.CamperVan] = CamperVan,
        [CarShapes.SportsLimo] = SportsLimo,
        [CarShapes.StretchedLimo] = StretchedLimo,
    }.ToFrozenDictionary();

    /// <summary>The tuning of a body; one without its own drives as the city car does.</summary>
    public static CarTuning Of(CarShape shape) => byShape.GetValueOrDefault(shape, CityCar);
}
