namespace VaredadOrad.Portrait;

/// <summary>Marks a text field that names a car part, for whoever edits the configuration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PartSelectorAttribute : Attribute;
