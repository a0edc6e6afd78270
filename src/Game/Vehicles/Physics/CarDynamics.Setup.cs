namespace VaredadOrad.Vehicles;

public sealed partial class CarDynamics
{
    /// <summary>
    /// Switches the controller that drives the car, by the name of its kind: "axis" reads the desktop's named axes,
    /// "mouse" the mouse's buttons and pointer, "mobile" the tilt and on-screen buttons; "external" stops all three and
    /// leaves the car to the controller it was given.
    /// </summary>
    public void SetController(string name)
    {
        axisCarController = Get<AxisCarController>();
        mouseCarcontroller = Get<MouseCarController>();
        mobileCarController = Get<MobileCarController>();
        if (!Enum.TryParse<Controller>(name, out var kind) || kind.ToString() != name)
            return;
        switch (kind)
        {
            case Controller.axis:
                Drive(axisCarController ??= SceneObject.Add(new AxisCarController()));
                break;
            case Controller.mouse:
                Drive(mouseCarcontroller ??= SceneObject.Add(new MouseCarController()));
                mouseCarcontroller.smoothInput = false;
                break;
            case Controller.mobile:
                Drive(mobileCarController ??= SceneObject.Add(new MobileCarController()));
                break;
            case Controller.external:
                foreach (var builtIn in BuiltInControllers())
                {
                    drivetrain?.throttle = 0f;
                    builtIn.throttle = 0f;
                    builtIn.Enabled = false;
                }
                HandOutController();
                break;
        }
        controller = kind;
    }

    IEnumerable<CarController> BuiltInControllers() =>
        new CarController?[] { axisCarController, mouseCarcontroller, mobileCarController }.OfType<CarController>();

    /// <summary>Makes one of the built-in controllers the one that drives, and switches the other two off.</summary>
    void Drive(CarController chosen)
    {
        foreach (var builtIn in BuiltInControllers())
            builtIn.Enabled = builtIn == chosen;
        carController = chosen;
        HandOutController();
    }

    /// <summary>Tells the parts that show or play what the driver does which controller it is.</summary>
    public void HandOutController()
    {
        if (carController is null)
            return;
        drivetrain?.carController = carController;
        brakeLights?.carController = carController;
        steeringWheel?.carController = carController;
        soundController?.carController = carController;
    }

    /// <summary>Puts the centre of mass at a point of the car, or where its marker stands.</summary>
    public void SetCenterOfMass(Vector3? cog = null)
    {
        if (!centerOfMass.Exists())
        {
            centerOfMassObject = SceneObject.AddChild("COG");
            centerOfMass = centerOfMassObject.Transform;
            centerOfMass.LocalPosition = cog ?? body.CenterOfMass;
            if (cog is { } given)
                body.CenterOfMass = given;
        }
        else
        {
            if (cog is { } given)
                centerOfMass.LocalPosition = body.CenterOfMass = given;
            else
                body.CenterOfMass = centerOfMass.LocalPosition;
        }
        deltaCenterOfMass = originalCenterOfMass - centerOfMass.LocalPosition;
        var marker = centerOfMass.LocalPosition;
        (xlocalPosition, ylocalPosition, zlocalPosition) = (marker.X, marker.Y, marker.Z);
    }

    /// <summary>Hands each axle's suspension, steering, camber and tyre pressure to its wheels.</summary>
    public void SetWheelsParams()
    {
        var axlesNumber = 2 + axles.otherAxles.Length;
        foreach (var wheel in axles.frontAxle.wheels)
            Fit(wheel, axles.frontAxle, axlesNumber, 1f, wheel.wheelPos == WheelPos.FRONT_RIGHT, ackerman: true);
        foreach (var wheel in axles.rearAxle.wheels)
            Fit(wheel, axles.rearAxle, axlesNumber, -1f, wheel.wheelPos == WheelPos.REAR_RIGHT, ackerman: true);
        foreach (var axle in axles.otherAxles)
        foreach (var wheel in axle.wheels)
            Fit(wheel, axle, axlesNumber, 1f, wheel == axle.rightWheel, ackerman: false);
    }

    static void Fit(Wheel wheel, Axle axle, int axlesNumber, float steerSign, bool isRight, bool ackerman)
    {
        wheel.forwardGripFactor = axle.forwardGripFactor;
        wheel.sidewaysGripFactor = axle.sidewaysGripFactor;
        wheel.suspensionTravel = axle.suspensionTravel;
        wheel.suspensionRate = axle.suspensionRate;
        wheel.bumpRate = axle.bumpRate;
        wheel.reboundRate = axle.reboundRate;
        wheel.fastBumpFactor = axle.fastBumpFactor;
        wheel.fastReboundFactor = axle.fastReboundFactor;
        wheel.pressure = axle.tiresPressure;
        wheel.optimalPressure = axle.optimalTiresPressure;
        wheel.SetTireStiffness();
        wheel.maxSteeringAngle = steerSign * axle.maxSteeringAngle;
        if (ackerman)
            wheel.maxAckermanAngle = axle.maxAckermanAngle;
        wheel.axleWheelsLength = axle.wheels.Length;
        wheel.axlesNumber = axlesNumber;
        var side = isRight ? -1f : 1f;
        wheel.deltaCamber = side * axle.deltaCamber;
        wheel.camber = side * axle.camber;
        wheel.InitWheel();
    }

    /// <summary>Shares the brake and handbrake torques out by the balances, taking only from the lighter axle.</summary>
    public void SetBrakes()
    {
        frontRearBrakeBalance = Maths.Clamp01(frontRearBrakeBalance);
        frontRearHandBrakeBalance = Maths.Clamp01(frontRearHandBrakeBalance);
        var (brake, handbrake) = (frontRearBrakeBalance, frontRearHandBrakeBalance);
        Brake(axles.frontAxle, MathF.Min(brake, 0.5f) * 2f, MathF.Min(handbrake, 0.5f) * 2f);
        Brake(axles.rearAxle, MathF.Min(1f - brake, 0.5f) * 2f, MathF.Min(1f - handbrake, 0.5f) * 2f);
        foreach (var axle in axles.otherAxles)
            Brake(axle, 1f, 1f);
    }

    static void Brake(Axle axle, float brakeShare, float handbrakeShare)
    {
        foreach (var wheel in axle.wheels)
        {
            wheel.brakeFrictionTorque = axle.brakeFrictionTorque * brakeShare;
            wheel.handbrakeFrictionTorque = axle.handbrakeFrictionTorque * handbrakeShare;
        }
    }

    public void SetTiresType()
    {
        LoadAxleTires(axles.frontAxle, " not found. Using standard tires data on front axle (", "Drivetta: Tires ");
        LoadAxleTires(axles.rearAxle, " not found. Using standard tires data on rear axle (", "Drivetta: Tires ");
        for (var k = 0; k < axles.otherAxles.Length; k++)
            LoadAxleTires(
                axles.otherAxles[k],
                $" not found. Using standard tires data on other axle{k + 1} (",
                "Drivetta: Tires  "
            );
    }

    void LoadAxleTires(Axle axle, string middle, string opening)
    {
        var name = axle.tires.ToString();
        foreach (var wheel in axle.wheels)
            LoadTiresData(wheel, name);
        if (axle.wheels.Length > 0 && !tiresFound)
            Log.Warning($"{opening}\"{name}\"{middle}{Name})");
    }

    /// <summary>Copies a named tyre's coefficients into a wheel and works out where its grip peaks.</summary>
    public void LoadTiresData(Wheel wheel, string tires)
    {
        var found = TireParameters.Find(tires);
        tiresFound = found is not null;
        if (found is not null)
        {
            Copy(found.A, wheel.a);
            Copy(found.B, wheel.b);
            if (found.C.Length > 0)
                Copy(found.C, wheel.c);
        }
        wheel.CalculateIdealSlipRatioIdealSlipAngle(20);
    }

    static void Copy(float[] from, float[] to) => Array.Copy(from, to, Math.Min(from.Length, to.Length));

    /// <summary>The summed sizes of the colliders that are not wheels.</summary>
    public static Vector3 BoundingSize(IEnumerable<Collider> colliders)
    {
        var size = Vector3.Zero;
        foreach (var collider in colliders)
            if (collider.Layer != Layers.Wheel && collider.Get<Wheel>() is null)
                size += collider.Bounds.Size;
        return size;
    }

    /// <summary>Puts the body's centre of mass back where the marker says, after the tuning panel moved things.</summary>
    public void RefreshBody() => body.CenterOfMass -= deltaCenterOfMass;
}
