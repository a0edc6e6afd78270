namespace VaredadOrad.Foundation;

/// <summary>Bloom only on devices faster than a class, and never on the one slow model that the table names.</summary>
public sealed class BloomPerformance : EffectSwitch<Bloom>
{
    protected override bool IsOff() =>
        base.IsOff() || DevicePerformance.Instance.DeviceType == iOSDeviceType.iPhone6slow;
}
