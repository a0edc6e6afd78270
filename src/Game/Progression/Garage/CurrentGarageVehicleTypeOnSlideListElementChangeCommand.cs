namespace VaredadOrad.Garage;

/// <summary>Makes the vehicle of the element a slide list settles on the garage's current one.</summary>
public sealed class CurrentGarageVehicleTypeOnSlideListElementChangeCommand : Component
{
    public SlideList? slideList;

    protected override void OnFirstFrame()
    {
        slideList = Get<SlideList>();
        if (slideList is not null)
            Listen(slideList.FocusChange, HandleFocusChange);
    }

    void HandleFocusChange(ListElement element)
    {
        if (element.Get<GarageVehicleTypeID>() is { } id)
            GarageConfigDataManager.Instance.Config.CurrentVehicleType = id.vehicleType;
    }
}
