namespace Stelvar;

/// <summary>What a finished request brought back: a body with a success, or a status or failure text.</summary>
public sealed record WebResponse(string Text, string message, int code, bool success);
