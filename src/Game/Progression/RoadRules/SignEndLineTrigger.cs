namespace VaredadOrad.Progression;

/// <summary>The line at the sign, at the end of its stretch.</summary>
public sealed class SignEndLineTrigger : SignTrigger
{
    protected override void OnEnter() => _sign?.OnEndLineEnter();
}
