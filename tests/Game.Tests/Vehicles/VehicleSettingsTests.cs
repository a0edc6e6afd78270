/*
 * Checks where vehicle settings come from when they are loaded by difficulty and vehicle type: a
 * registered XML document if there is one, otherwise built-in defaults, or null when the caller
 * declines the backup. The manager is a singleton that also keeps the last result as
 * CurrentVehicleSettings, so each test creates its own TestApp before touching it.
 */
namespace VaredadOrad.Tests;

public sealed class VehicleSettingsTests
{
    [Fact]
    public void AVehicleWithNoDocumentGetsTheDefaults()
    {
        using var app = new TestApp();
        var settings = VehicleSettingsManager.Instance.LoadVehicleSettings(
            GameDifficulty.Normal,
            VehicleType.Vivuv_EZO
        );
        Assert.Same(settings, VehicleSettingsManager.Instance.CurrentVehicleSettings);
        // The log line is the outward sign that the fallback was taken; the last test relies on
        // its absence.
        Assert.True(app.HasLogged(LogLevel.Info, "LOADING NORMAL, SPECIFIC NOT FOUND"));
        var (steering, cameras) = (settings.SteeringSettings, settings.CameraSettings);
        Assert.Equal(
            (SteeringSetupName.Car, 0.5f, 540, true),
            (
                steering.SteeringSetup,
                steering.SteerTimeDeviation,
                steering.MaxSteeringWheelRotation,
                steering.ManualReverse
            )
        );
        Assert.Equal(
            (true, false, 10f, 100f),
            (cameras.UseMirrors, cameras.UseMiddleMirror, cameras.OutsideMinDistance, cameras.OutsideMaxDistance)
        );
        Assert.Equal(7, cameras.OutsideCameraPositionsList.Count);
        Assert.All(cameras.OutsideCameraPositions, view => Assert.Equal(20, view.Distance));
        // The list order matters: the yaw angles belong to fixed positions, and the fifth view is
        // told apart from the other zero-yaw ones by its pitch of 90.
        Assert.Equal([0f, 180, -90, 90, 0, 0, 0], cameras.OutsideCameraPositions.Select(view => view.YawAngle));
        Assert.Equal(90, cameras.OutsideCameraPositions[4].PitchAngle);
    }

    [Fact]
    public void WithoutTheBackupAMissingDocumentLeavesNoSettings()
    {
        using var app = new TestApp();
        Assert.Null(
            VehicleSettingsManager.Instance.LoadVehicleSettings(
                GameDifficulty.Normal,
                VehicleType.Vivuv_EZO,
                loadBackup: false
            )
        );
        // The failed load has to leave the current settings null too, not just the return value.
        Assert.Null(VehicleSettingsManager.Instance.CurrentVehicleSettings);
    }

    [Fact]
    public void AShippedDocumentIsReadByItsTypeAndDifficulty()
    {
        using var app = new TestApp();
        // Starts from the defaults and changes two values, true to false and 20 to 11, so a silent
        // fallback to the defaults would fail the assertions.
        var shipped = new VehicleSettingsData();
        shipped.SteeringSettings.ManualReverse = false;
        shipped.CameraSettings.OutsideCameraPositions[0].Distance = 11;
        // The resource name is built from the vehicle type, then the difficulty, then a fixed
        // suffix; a name in any other form would not be found and the defaults would load instead.
        Resources.Register(
            "VehicleSettings/Zazod_UdeDar_Normal_VehicleSettings",
            () => Serializer.SerializeXML(shipped)!
        );
        var loaded = VehicleSettingsManager.Instance.LoadVehicleSettings(
            GameDifficulty.Normal,
            VehicleType.Zazod_UdeDar
        );
        Assert.False(loaded.SteeringSettings.ManualReverse);
        Assert.Equal(11, loaded.CameraSettings.OutsideCameraPositions[0].Distance);
        Assert.False(app.HasLogged(LogLevel.Info, "LOADING NORMAL"));
    }
}
