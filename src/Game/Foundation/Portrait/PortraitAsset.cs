namespace VaredadOrad.Portrait;

/// <summary>Loads a configuration of the portrait game once, by its resource path in the folder "Configs".</summary>
static class PortraitAsset
{
    /// <summary>The shipped asset, or none where the front end ships none.</summary>
    /// <remarks>
    /// It is sought once: the menu game ships none of these, and asks for some of them every frame of a drive.
    /// </remarks>
    public static T? Load<T>(string resourcePath, Action<T>? whenLoaded = null)
        where T : SettingsAsset
    {
        var slot = PerApp.Get<Slot<T>>();
        if (slot.sought)
            return slot.asset;
        slot.sought = true;
        if (Resources.Load<T>(resourcePath, optional: true) is { } asset)
        {
            slot.asset = asset;
            whenLoaded?.Invoke(asset);
        }
        return slot.asset;
    }

    sealed class Slot<T>
    {
        public bool sought;
        public T? asset;
    }
}
