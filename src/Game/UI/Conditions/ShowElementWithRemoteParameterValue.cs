namespace VaredadOrad.UI;

/// <summary>Shows its object while a remote parameter has a value, or while it has not; a missing one matches only none.</summary>
public sealed class ShowElementWithRemoteParameterValue : Component
{
    public RemoteParamName paramName;

    /// <summary>None stands for a parameter that is missing, which an empty text does not match.</summary>
    public string? targetValue;
    public bool stateWithValue;

    protected override void OnCreated()
    {
        Listen(ApplicationInitialization.InitializedEvent, SetState);
        Listen(ApplicationInitialization.Refresh, SetState);
    }

    protected override void OnEnabled()
    {
        if (ApplicationInitialization.IsInitialized)
            SetState();
    }

    public void OnFacebookLiked() => SetState();

    public void SetState() =>
        SceneObject.SetActive(
            string.Equals(PluginManagerUtil.GetRemoteParameter(paramName), targetValue, StringComparison.Ordinal)
                == stateWithValue
        );
}
