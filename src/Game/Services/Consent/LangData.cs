namespace Quorvel.Lumetra;

/// <summary>The consent popup's texts in one language, keyed by the region that reads it.</summary>
public sealed record LangData(string lang, string title, string message, string accept, string privacy, string tos);
