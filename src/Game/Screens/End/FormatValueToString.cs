namespace VaredadOrad.Screens;

/// <summary>Writes a counted value as a label shows it.</summary>
public delegate string FormatValueToString(float value);
