/*
 * Checks the components that show or hide their own object when the camera type changes. Shown
 * puts one component on a new object, and the tests switch the type through CameraSettingsManager
 * and read IsActiveSelf. Mirrors follow further rules: a force-off flag and the vehicle's own
 * UseMirrors setting.
 */
namespace VaredadOrad.Tests;

public sealed class CameraShownElementTests
{
    static SceneObject Shown<T>(T component)
        where T : Component
    {
        var shown = SceneObject.Create(typeof(T).Name);
        shown.Add(component);
        return shown;
    }

    [Fact]
    public void Each_element_shows_in_the_views_it_is_meant_for()
    {
        using var app = new TestApp();
        LevelFixture.Playing(app);
        var settings = CameraSettingsManager.Instance;
        var cabinOnly = Shown(new ShowElementWithCameraType { cameraType = CameraType.Cabin });
        // With stateWithCamera false the rule is inverted: the object is hidden in the cabin and
        // shown outside it.
        var outsideOnly = Shown(
            new ShowElementWithCameraType { cameraType = CameraType.Cabin, stateWithCamera = false }
        );
        var notInCabin = Shown(new DisableInCabin());
        var mirror = Shown(new EnableInCabView());

        List<bool[]> seen = [];
        // Returns to Outside at the end, so that each object must also undo its change; an
        // inactive object still has to hear the event.
        foreach (var type in (CameraType[])[CameraType.Outside, CameraType.Cabin, CameraType.Outside])
        {
            settings.ChangeCameraType(type);
            seen.Add([cabinOnly.IsActiveSelf, outsideOnly.IsActiveSelf, notInCabin.IsActiveSelf, mirror.IsActiveSelf]);
        }

        Assert.Equal([false, true, true, false], seen[0]);
        Assert.Equal([true, false, false, true], seen[1]);
        Assert.Equal(seen[0], seen[2]);
    }

    [Fact]
    public void A_mirror_stays_hidden_in_the_cabin_when_forced_off_or_when_the_vehicle_has_none()
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app);
        var settings = CameraSettingsManager.Instance;
        var mirror = Shown(new EnableInCabView());
        settings.ChangeCameraType(CameraType.Cabin);

        mirror.Get<EnableInCabView>()!.forceMirrorOff = true;
        // Chooses the type already in use, to have the mirror's state worked out again with the
        // flag set.
        settings.ChangeCameraType(CameraType.Cabin);
        var forcedOff = mirror.IsActiveSelf;
        mirror.Get<EnableInCabView>()!.forceMirrorOff = false;
        // Read with no change of type in between, so clearing the flag must itself bring the
        // mirror back.
        var back = mirror.IsActiveSelf;
        VehicleSettingsManager.Instance.CurrentVehicleSettings!.CameraSettings.UseMirrors = false;
        // Raised after the setting is changed, standing for the load of a vehicle without mirrors.
        manager.VehicleLoaded.Raise();
        settings.ChangeCameraType(CameraType.Cabin);

        Assert.Equal((false, true, false), (forcedOff, back, mirror.IsActiveSelf));
    }
}
