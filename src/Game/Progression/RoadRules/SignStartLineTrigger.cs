namespace VaredadOrad.Progression;

/// <summary>The zone at the start of a sign's stretch.</summary>
public sealed class SignStartLineTrigger : SignTrigger
{
    protected override void OnEnter() => _sign?.OnStartLineEnter();

    protected override void OnExit() => _sign?.OnStartLineExit();
}
