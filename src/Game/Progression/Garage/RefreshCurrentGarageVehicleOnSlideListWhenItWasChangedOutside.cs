/*
 * Moves the slide list to the element whose GarageVehicleTypeID matches the configuration's
 * current vehicle, both when the list is created and whenever that vehicle changes.
 */
namespace VaredadOrad.Garage;

/// <summary>Keeps a slide list of vehicles on the garage's current vehicle when that is changed elsewhere.</summary>
public sealed class RefreshCurrentGarageVehicleOnSlideListWhenItWasChangedOutside : Component
{
    public SlideList? slideList;

    protected override void OnCreated()
    {
        slideList ??= Get<SlideList>();
        if (slideList is null)
            return;
        Listen(slideList.ListCreated, Refresh);
        Listen(GarageConfigDataManager.Instance.Config.CurrentGarageVehicleTypeChanged, HandleVehicleChanged);
    }

    void HandleVehicleChanged(VehicleType vehicleType) => Refresh();

    void Refresh()
    {
        var current = GarageConfigDataManager.Instance.Config.CurrentVehicleType;
        // A type that is no member of the enum matches no element, so the list stays where it is.
        if (slideList is null || !Enum.IsDefined(current))
            return;
        // Elements without a type tag compare as null and are passed over.
        var index = slideList.elements.FindIndex(element => element.Get<GarageVehicleTypeID>()?.vehicleType == current);
        if (index >= 0)
            slideList.SetCurrentElement(index);
    }
}
