namespace VaredadOrad.UI;

/// <summary>Shows its object while saves can go to the cloud, or while they cannot; it looks once.</summary>
public sealed class ShowElementWithCloudAvailable : Component
{
    public bool stateWithCloudAvailable;

    protected override void OnFirstFrame() => SetObjectActive(RemotePrefsAgent.IsRemotePrefsAvailable());

    public void SetObjectActive(bool available)
    {
        var show = available == stateWithCloudAvailable;
        if (SceneObject.IsActiveSelf != show)
            SceneObject.SetActive(show);
    }
}
