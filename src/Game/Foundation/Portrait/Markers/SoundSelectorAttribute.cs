namespace VaredadOrad.Portrait;

/// <summary>Marks a text field that names a sound of the sounds configuration, for whoever edits the configuration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundSelectorAttribute : Attribute;
