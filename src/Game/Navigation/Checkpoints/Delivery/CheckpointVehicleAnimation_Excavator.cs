namespace VaredadOrad.Navigation;

/// <summary>An excavator's part of a checkpoint scene: it digs, at a pace that fills the countdown, then rests.</summary>
public sealed class CheckpointVehicleAnimation_Excavator : CustomCheckpointVehicleAnimation
{
    public required StateAnimator excavatorAnimator;
    public float digSpeed = 1;

    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(this, manager => Listen(manager.GameRestart, Restart));

    public override void StartAnimation(float checkpointTime)
    {
        base.StartAnimation(checkpointTime);
        Log.Info("<<< Run Anim on vehicle");
        excavatorAnimator.Speed = digSpeed * checkpointTime;
        excavatorAnimator.Play("Dig");
    }

    public override void FinishAnimation(bool reset)
    {
        base.FinishAnimation(reset);
        Log.Info("<<< Finish Anim on vehicle");
        excavatorAnimator.Play("Idle");
    }

    void Restart() => excavatorAnimator.Stop();
}
