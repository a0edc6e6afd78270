namespace VaredadOrad.Foundation;

/// <summary>Asks for 60 frames a second again whenever the game loses or regains the focus.</summary>
public sealed class FocusFrameRateFix : Component
{
    protected override void OnAppFocus(bool focused) => Start(Restore(focused));

    // A regained focus is settled only after a frame, when the system may have lowered the rate.
    static IEnumerator<Wait> Restore(bool focused)
    {
        if (focused)
            yield return Wait.NextFrame;
        Device.TargetFrameRate = SetFPS.FrameRate;
    }
}
