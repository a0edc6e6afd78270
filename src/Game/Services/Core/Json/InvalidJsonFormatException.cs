namespace Stelvar;

/// <summary>JSON text that cannot be read: a structural or escape error, or text that never ends.</summary>
public sealed class InvalidJsonFormatException(string message) : Exception(message);
