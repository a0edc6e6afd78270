namespace VaredadOrad.Playtest;

/// <summary>What the player expected did not happen. The message says what was expected and what was there.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
