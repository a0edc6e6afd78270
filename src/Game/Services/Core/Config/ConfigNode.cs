namespace Stelvar;

/// <summary>One node of the core library's configuration, kept under its key.</summary>
public abstract class ConfigNode : IExternalUpdateNotifier
{
    public bool useThisConfig = true;
    public bool isUpToDateWithConfig;

    /// <summary>The node's content as last cached, for nodes filled from outside.</summary>
    public string cachedValue = "";

    public GoogleSheetsCache googleSheetsCache = new();

    public abstract string Key { get; }

    public virtual bool SupportsCache => true;

    public virtual bool SupportsGoogleSheets => false;

    public virtual bool WantsExternalUpdates => true;

    public virtual bool IsValid => true;

    public Signal UpdatedExternally { get; } = new();

    /// <summary>Checks the content and mends what it can; says whether it changed anything.</summary>
    public virtual bool Validate() => false;

    public void NotifyUpdatedExternally()
    {
        OnContentExternallyUpdated();
        UpdatedExternally.Raise();
    }

    public virtual void OnWillSerialize() { }

    public virtual void OnDeserialization() { }

    public virtual void OnOwnerContainerUpdated() { }

    protected virtual void OnContentExternallyUpdated() { }
}
