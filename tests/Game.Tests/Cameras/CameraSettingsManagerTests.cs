/*
 * Checks the rules by which CameraSettingsManager picks a view: mirroring with the steering, the
 * lock, the announcement on a change of type, and the setup on each vehicle load. The tests set
 * state on shared instances and in Preferences, call the manager or raise VehicleLoaded, and read
 * the result from the orbit camera. CameraPositionManager supplies the player's stored view, which
 * must be in Preferences before the component is created here.
 */
namespace VaredadOrad.Tests;

public sealed class CameraSettingsManagerTests : IDisposable
{
    readonly TestApp app = new();
    readonly CarCameras orbit;
    readonly List<string> heard = [];

    public CameraSettingsManagerTests()
    {
        orbit = SceneObject.Create("Rig").Add(new CarCameras());
        CameraSettingsManager.Instance.CameraPositionChanged.Add((position, type) => heard.Add($"{position} {type}"));
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Reversed steering swaps Left for Right, and so yaw 90 for -90. Front lies on the axis of the
    /// mirror and keeps its 180.
    /// </summary>
    [Theory]
    [InlineData(RelativeCameraPosition.Back, false, RelativeCameraPosition.Back, 0f)]
    [InlineData(RelativeCameraPosition.Left, false, RelativeCameraPosition.Left, 90f)]
    [InlineData(RelativeCameraPosition.Left, true, RelativeCameraPosition.Right, -90f)]
    [InlineData(RelativeCameraPosition.Front, true, RelativeCameraPosition.Front, 180f)]
    public void AViewTakesTheVehiclesSettingMirroredWithTheSteering(
        RelativeCameraPosition asked,
        bool mirrored,
        RelativeCameraPosition shown,
        float yaw
    )
    {
        PlayerInput.Instance.ReverseSteering = mirrored;
        CameraSettingsManager.Instance.SetCameraPosition(asked);

        Assert.Equal(shown, CameraSettingsManager.Instance.CurrentCameraPosition);
        Assert.Equal(yaw, orbit.yawAngle);
    }

    [Fact]
    public void ALockedCameraCannotBeFreed()
    {
        var manager = CameraSettingsManager.Instance;
        manager.SetCameraPosition(RelativeCameraPosition.Back);
        // The lock is tested against Free only; the same request goes through once the lock is
        // lifted.
        manager.isInLockedState = true;
        manager.SetCameraPosition(RelativeCameraPosition.Free);
        Assert.Equal(RelativeCameraPosition.Back, manager.CurrentCameraPosition);

        manager.isInLockedState = false;
        manager.SetCameraPosition(RelativeCameraPosition.Free);
        Assert.Equal(RelativeCameraPosition.Free, manager.CurrentCameraPosition);
    }

    [Fact]
    public void ChangingTheTypeAnnouncesThePlayersStoredView()
    {
        var lens = orbit.SceneObject.Add(new Camera());
        orbit.camera = lens;
        // Sets a current view that differs from the stored one. No preference is written, so the
        // stored view reads as Back.
        CameraSettingsManager.Instance.SetCameraPosition(RelativeCameraPosition.Left);
        CameraSettingsManager.Instance.ChangeCameraType(CameraType.Cabin);

        // One entry shows two things: SetCameraPosition announced nothing, and the change of type
        // announced the stored Back, not the current Left.
        Assert.Equal(["Back Cabin"], heard);
        Assert.False(lens.Enabled);
    }

    [Fact]
    public void EachVehicleLoadSetsTheCameraUpOnceAtThePlayersViewWithinTheVehiclesLimits()
    {
        var game = SceneObject.Create("Game").Add(new GameManager());
        // Starts at Front while Left is stored, so Left can only appear because the load applied
        // the preference.
        CameraSettingsManager.Instance.SetCameraPosition(RelativeCameraPosition.Front);
        Preferences.SetInt(CameraPositionManager.prefName, (int)RelativeCameraPosition.Left);
        SceneObject.Create("Positions").Add(new CameraPositionManager());
        VehicleSettingsManager.Instance.CurrentVehicleSettings = new()
        {
            CameraSettings = new() { OutsideMinDistance = 7, OutsideMaxDistance = 33 },
        };
        // Taken after the components have subscribed, as the base that must not grow from one load
        // to the next.
        var handlers = game.VehicleLoaded.HandlerCount;

        // The second pass repeats the load to catch handlers added again each time.
        for (var load = 0; load < 2; load++)
        {
            game.VehicleLoaded.Raise();
            Assert.Equal(
                (RelativeCameraPosition.Left, 90f, 7f, 33f),
                (
                    CameraSettingsManager.Instance.CurrentCameraPosition,
                    orbit.yawAngle,
                    orbit.distanceMin,
                    orbit.distanceMax
                )
            );
            Assert.Equal(handlers, game.VehicleLoaded.HandlerCount);
        }
    }

    /// <summary>
    /// Left is stored as 8. The value 12 is 8 + 4 and so combines two flags, -1 has all bits set,
    /// and 128 matches no view; these fall back to Back.
    /// </summary>
    [Theory]
    [InlineData(-1, RelativeCameraPosition.Back)]
    [InlineData(8, RelativeCameraPosition.Left)]
    [InlineData(12, RelativeCameraPosition.Back)] // two views at once name none
    [InlineData(128, RelativeCameraPosition.Back)]
    public void AStoredViewIsReadBackOnlyWhenItNamesOne(int stored, RelativeCameraPosition expected)
    {
        Preferences.SetInt(CameraPositionManager.prefName, stored);
        var positions = SceneObject.Create("Positions").Add(new CameraPositionManager());

        Assert.Equal(expected, positions.GetPlayersPosition);
    }
}
