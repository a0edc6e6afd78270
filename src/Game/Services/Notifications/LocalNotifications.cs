namespace VaredadOrad.Services;

/// <summary>Marks the object that the phone's local notifications belong to; it does nothing of its own.</summary>
public sealed class LocalNotifications : Component;
