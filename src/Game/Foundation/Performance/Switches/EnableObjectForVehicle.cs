namespace VaredadOrad.Foundation;

/// <summary>Shows its object only for the listed vehicles, or for all but them.</summary>
public sealed class EnableObjectForVehicle : Component
{
    public VehicleType[] vehicles = [];
    public bool disableForSelected;

    protected override void OnCreated()
    {
        var listed = Array.IndexOf(vehicles, GameSettings.Instance.levelSettings.GetVehicleType()) >= 0;
        SceneObject.SetActive(listed != disableForSelected);
    }
}
