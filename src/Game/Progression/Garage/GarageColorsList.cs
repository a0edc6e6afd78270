/*
 * Numbers the colour buttons found among its children and turns a press into the shown vehicle's
 * stored colour. Button 0 is repainted with the vehicle's default colour whenever the garage
 * manager announces another vehicle, while the others keep the colour of their sprites. A press
 * moves the marker, writes the index to the vehicle, whose setter repaints it, and then raises
 * GarageVehicleColorChanged.
 */
namespace VaredadOrad.Garage;

/// <summary>
/// The garage's paint row: one button per colour, the first always the shown vehicle's own, and a marker that moves
/// to the chosen one. The choice is kept in the vehicle's garage parameters.
/// </summary>
public sealed class GarageColorsList : Component
{
    /// <summary>Moves the marker; its first entry is aimed at the chosen button.</summary>
    public SceneObjectAnimation? currentColorIndicatorAnimation;
    public GarageColor[] garageColors = [];

    public Signal<int> GarageVehicleColorChanged { get; } = new();

    public static GarageColorsList? Instance => Find.Cached<GarageColorsList>();

    protected override void OnCreated()
    {
        garageColors =
        [
            .. Transform.Children.Select(static child => child.SceneObject.Get<GarageColor>()).OfType<GarageColor>(),
        ];
        // A button's index is its place among the collected children, and that index is what gets
        // stored, so reordering them changes what stored choices mean.
        for (var i = 0; i < garageColors.Length; i++)
        {
            garageColors[i].Init(i);
            Listen(garageColors[i].GarageColorButtonPressed, HandleGarageColorButtonPressed);
        }
    }

    protected override void OnFirstFrame()
    {
        if (GarageManager.Instance is not { colorPicker: true } manager)
        {
            currentColorIndicatorAnimation.OrNull()?.SceneObject.SetActive(false);
            SceneObject.SetActive(false);
            return;
        }
        Listen(manager.GarageVehicleChanged, HandleGarageVehicleChanged);
        if (GarageVehiclesList.Instance?.CurrentGarageVehicle is { } shown)
        {
            HandleGarageVehicleChanged(shown);
            // Replays the stored choice as a press, so the model is repainted and listeners hear
            // the starting colour.
            HandleGarageColorButtonPressed(shown.CurrentColorID);
        }
    }

    /// <summary>
    /// An index without a button gives white: with 5 buttons, 0 to 4 are found and 5 is not.
    /// </summary>
    public Color GetColor(int id) => id >= 0 && id < garageColors.Length ? garageColors[id].colorValue : Color.White;

    public void HandleGarageColorButtonPressed(int id)
    {
        MoveIndicator(id);
        if (GarageVehiclesList.Instance?.CurrentGarageVehicle is { } shown)
            shown.CurrentColorID = id;
        GarageVehicleColorChanged.Raise(id);
    }

    void HandleGarageVehicleChanged(GarageVehicle vehicle)
    {
        if (garageColors.Length > 0)
            garageColors[0].ColorValue = vehicle.defaultColor;
        MoveIndicator(vehicle.CurrentColorID);
    }

    void MoveIndicator(int id)
    {
        if (currentColorIndicatorAnimation is not { } tween || id < 0 || id >= garageColors.Length)
            return;
        tween.Stop();
        if (tween.GetDataOfType(AnimationData.AnimationType.Move) is { } move)
        {
            var target = garageColors[id].Transform.LocalPosition;
            move.positionFromType = AnimationData.PositionType.LocalPosition;
            // Starting from where the marker stands lets a press during a move carry on without a
            // jump; its own Z is kept.
            move.positionFrom = tween.Transform.LocalPosition;
            move.positionToType = AnimationData.PositionType.LocalPosition;
            move.positionTo = new Vector3(target.X, target.Y, tween.Transform.LocalPosition.Z);
        }
        tween.Play();
    }
}
