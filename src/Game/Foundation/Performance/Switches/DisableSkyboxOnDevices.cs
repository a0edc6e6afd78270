namespace VaredadOrad.Foundation;

/// <summary>
/// On devices of a class or slower, or on named models, its camera clears to the colour of the sky's horizon rather
/// than drawing the sky; followed again whenever the class changes.
/// </summary>
public sealed class DisableSkyboxOnDevices : Component
{
    public DevicePerformanceClass disabledPerformanceClass = DevicePerformanceClass.Slow;
    public iOSDeviceType[] disabledDevices = [];
    public DisabledFunctionalityParams? specifiedFunctionalityParams;

    DeviceRule? rule;

    protected override void OnCreated()
    {
        if (ApplicationInitialization.IsInitialized)
            Refresh();
        Listen(ApplicationInitialization.InitializedEvent, Refresh);
        Listen(ApplicationInitialization.Refresh, Refresh);
        Listen(DevicePerformance.Instance.PerformanceClassChanged, Refresh);
    }

    void Refresh()
    {
        if (Get<Camera>() is not { } camera)
            return;
        rule ??= new DeviceRule(PerformanceFunctionality.SKYBOX, disabledPerformanceClass, disabledDevices);
        var fires = rule.Fires();
        specifiedFunctionalityParams = rule.Rule;
        if (fires)
        {
            var sky = Atmosphere.Current;
            camera.Background = Maths.Lerp(sky.Horizon, sky.Zenith, 0.35f);
            camera.Clear = CameraClear.Color;
        }
        else if (camera.Clear != CameraClear.Sky)
            camera.Clear = CameraClear.Sky;
    }
}
