namespace VaredadOrad.Portrait;

/// <summary>Marks a text field that names an on-screen indicator, for whoever edits the configuration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IndicatorSelectorAttribute : Attribute;
