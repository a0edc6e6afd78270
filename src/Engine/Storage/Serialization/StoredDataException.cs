namespace VaredadOrad.Engine;

/// <summary>An object graph cannot be written, or bytes do not hold the graph that was asked for.</summary>
public sealed class StoredDataException(string message, Exception? cause = null) : Exception(message, cause);
