namespace VaredadOrad.Screens;

/// <summary>Shows a whole-number remote parameter once, as the scene starts; a missing or malformed one shows 0.</summary>
public sealed class DisplayRemoteParamInt : Component
{
    public required DisplayItemCount countDisplay;
    public RemoteParamName paramName;

    protected override void OnFirstFrame() =>
        countDisplay.Count = PluginManagerUtil.GetRemoteParameterInt(paramName, 0);
}
