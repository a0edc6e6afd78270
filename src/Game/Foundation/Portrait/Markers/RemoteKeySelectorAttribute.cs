namespace VaredadOrad.Portrait;

/// <summary>Marks a text field that names a remote key of the portrait configuration, for whoever edits the configuration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RemoteKeySelectorAttribute : Attribute;
