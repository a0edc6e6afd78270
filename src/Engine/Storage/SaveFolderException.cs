namespace VaredadOrad.Engine;

/// <summary>The game cannot use its save folder; the message is one line for the player.</summary>
public sealed class SaveFolderException(string message, Exception cause) : Exception(message, cause);
