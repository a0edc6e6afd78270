namespace VaredadOrad.Vehicles;

/// <summary>
/// A developer panel in play: buttons that give the player's car another kind of controller through a setup text,
/// to drive it by the mouse, by tilt and on-screen buttons, by the desktop's named axes, or as the game does.
/// </summary>
public sealed class ControllerKindPanel : Component
{
    static readonly CarDynamics.Controller[] Kinds =
    [
        CarDynamics.Controller.external,
        CarDynamics.Controller.mouse,
        CarDynamics.Controller.mobile,
        CarDynamics.Controller.axis,
    ];

    /// <summary>The controller that the game gave the car, which the built-in kinds stand in for while chosen.</summary>
    CarController? given;

    protected override void OnPanels()
    {
        if (!Util.IsInEditor || SettingsLoader.Car?.Get<CarDynamics>() is not { } dynamics)
            return;
        var (width, height) = ((float)Display.Width, (float)Display.Height);
        for (var i = 0; i < Kinds.Length; i++)
        {
            var kind = Kinds[i];
            var area = new Rect((0.6f + 0.1f * i) * width, 0.2f * height, 0.1f * width, 0.06f * height);
            if (Panels.Button(area, dynamics.controller == kind ? $"[{kind}]" : kind.ToString()))
                Choose(dynamics, kind);
        }
    }

    void Choose(CarDynamics dynamics, CarDynamics.Controller kind)
    {
        if (dynamics.carController is { } current && !IsBuiltIn(current))
            given = current;
        if (given.Exists())
        {
            given.Enabled = kind == CarDynamics.Controller.external;
            if (given.Enabled)
                dynamics.carController = given;
        }
        SettingsLoader.LoadCar(SetupText(kind), null);
    }

    /// <summary>The least setup text that picks a kind of controller.</summary>
    public static string SetupText(CarDynamics.Controller kind) => $"[controllerType]\ncontroller={kind}";

    static bool IsBuiltIn(CarController controller) =>
        controller is AxisCarController or MouseCarController or MobileCarController;
}
