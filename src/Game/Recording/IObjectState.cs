namespace VaredadOrad.GameStateRecording;

/// <summary>Marks the object that holds a recorder's data: its ring of records and its change trackers.</summary>
public interface IObjectState;
