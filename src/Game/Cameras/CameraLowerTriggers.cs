using VaredadOrad.IntroCameraAnimation;

namespace VaredadOrad.Cameras;

/// <summary>
/// A group of low places, such as a roofed bay: while the player's vehicle is inside any of them the outside camera
/// glides down to a low pitch and a short distance, and back up when it has left them all.
/// </summary>
public sealed class CameraLowerTriggers : Component
{
    const string LowLog = ">>>>>>>>>>>>>     CameraAnim_low   ";
    const string DefaultLog = ">>>>>>>>>>>>>     CameraAnim_deafault   ";

    public CameraLowerTrigger[] colliders = [];
    public float animSpeed = 2; // per second: a glide takes half a second
    public float defPitch;
    public float defDistance;
    public bool stateCam;
    public float lowPitchAngle = 15; // degrees
    public float lowDistance = 10; // metres

    public static CameraLowerTriggers? Instance
    {
        get
        {
            var slot = PerApp.Get<Slot>();
            if (!slot.instance.Exists())
                slot.instance = Find.First<CameraLowerTriggers>();
            return slot.instance;
        }
    }

    public bool IsAnyColliderTriggered
    {
        get
        {
            foreach (var zone in colliders)
                if (zone.Exists() && zone.isTrigger)
                    return true;
            return false;
        }
    }

    protected override void OnCreated() =>
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.LevelLoaded, HandleLevelLoaded);
                Listen(manager.VehicleLoaded, HandleVehicleLoaded);
                Listen(manager.GameStarted, HandleStarted);
                if (IntroCameraAnimations.Instance is { } intro)
                    Listen(intro.IntroCameraAnimationFinished, HandleStarted);
            }
        );

    protected override void OnFirstFrame()
    {
        colliders = GetAllInChildren<CameraLowerTrigger>(includeInactive: true);
        foreach (var zone in colliders)
            zone.cameraLowerTriggers = this;
    }

    /// <summary>Glides down or back up, once the game has started and only when the state changes.</summary>
    public void EnableLowerCamera(bool state)
    {
        if (state == stateCam || GameManager.Instance is not { IsGameStarted: true })
            return;
        stateCam = state;
        if (state)
            Start(Glide(LowLog, lowPitchAngle, lowDistance), nameof(lowPitchAngle));
        else
            Start(Glide(DefaultLog, defPitch, defDistance), nameof(defPitch));
    }

    /// <summary>Glides back up when no zone of the group holds the vehicle any more.</summary>
    public void CheckTriggers()
    {
        if (!IsAnyColliderTriggered)
            EnableLowerCamera(false);
    }

    void HandleLevelLoaded()
    {
        Stop(nameof(lowPitchAngle));
        Stop(nameof(defPitch));
        var settings = VehicleSettingsManager.Instance.CurrentVehicleSettings ??= new();
        if (
            settings.CameraSettings.OutsideCameraPositionsList.Find(setting =>
                setting.RelativePosition == RelativeCameraPosition.Back
            ) is
            { } back
        )
            (defPitch, defDistance) = (back.PitchAngle, back.Distance);
    }

    /// <summary>A vehicle placed anew is tested afresh by each zone that held the last one.</summary>
    void HandleVehicleLoaded()
    {
        stateCam = false;
        foreach (var zone in colliders)
        {
            if (!zone.Exists() || !zone.isTrigger)
                continue;
            zone.isTrigger = false;
            zone.checkOnZoneStay = true;
            zone.collidersCount = 0;
        }
    }

    /// <summary>At the game's start, and at the end of the level's opening shot once the game has started.</summary>
    void HandleStarted()
    {
        if (IsAnyColliderTriggered)
            EnableLowerCamera(true);
    }

    IEnumerator<Wait> Glide(string message, float pitch, float distance)
    {
        Log.Info(message);
        var orbit = CameraSettingsManager.Instance.CarCamera!;
        var (fromPitch, fromDistance) = (orbit.pitchAngle, orbit.distance);
        var t = 0f;
        yield return Wait.EndOfFrame;
        while (t <= 1)
        {
            t += Clock.SmoothFrameTime * animSpeed;
            orbit.pitchAngle = Maths.SmoothStep(fromPitch, pitch, t);
            orbit.distance = Maths.SmoothStep(fromDistance, distance, t);
            yield return Wait.EndOfFrame;
        }
    }

    sealed class Slot
    {
        public CameraLowerTriggers? instance;
    }
}
