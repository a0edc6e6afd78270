namespace VaredadOrad.Progression;

/// <summary>A no-entry sign: passing it heading its way is the breach.</summary>
public sealed class NoEntrySign : Sign
{
    public override void OnEndLineEnter() => FineIfInZone();
}
