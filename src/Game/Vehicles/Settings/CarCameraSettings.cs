namespace VaredadOrad.Vehicles;

/// <summary>The views of a vehicle's cameras.</summary>
[Stored]
public sealed class CarCameraSettings
{
    public CarCameraSettings() => OutsideCameraPositionsList = [.. OutsideCameraPositions];

    /// <summary>One for each view, in the order of the views.</summary>
    public OutsideCameraSetting[] OutsideCameraPositions { get; set; } =
    [.. Enum.GetValues<RelativeCameraPosition>().Select(static position => new OutsideCameraSetting(position))];

    /// <summary>The same settings, as the cameras read them.</summary>
    public List<OutsideCameraSetting> OutsideCameraPositionsList { get; set; }

    public float OutsideMinDistance { get; set; } = 10; // metres
    public float OutsideMaxDistance { get; set; } = 100; // metres
    public bool UseMirrors { get; set; } = true;
    public bool UseMiddleMirror { get; set; }
    public CabCameraPlacement CabCameraPlacement { get; set; } = new();
}
