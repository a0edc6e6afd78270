namespace VaredadOrad.Portrait;

/// <summary>Marks a text field that names a result state, for whoever edits the configuration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ResultStateAttribute : Attribute;
