namespace VaredadOrad.GameFlow;

/// <summary>A zone on the way out of the playable area that warns the driver, once each time the vehicle comes in.</summary>
public sealed class EndGameWarningTrigger : VehicleActionTrigger
{
    public int collidersInWarningArea;

    protected override void VehicleEnteredTrigger(Collider other)
    {
        if (collidersInWarningArea == 0)
            MessageDisplayManager.Instance?.DisplayMessage(
                MiscTexts.levelEndZoneWarning,
                MessageStyle.Warning,
                0.25f,
                2
            );
        collidersInWarningArea++;
    }

    protected override void VehicleExitedTrigger(Collider other) =>
        collidersInWarningArea = Math.Max(0, collidersInWarningArea - 1);

    public override void ResetTriggerState() => collidersInWarningArea = 0;
}
