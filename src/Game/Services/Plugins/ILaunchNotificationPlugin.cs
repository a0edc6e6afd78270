namespace VaredadOrad.Services;

/// <summary>Tells, on a later frame, the payload of the local notification that launched the game, if one did.</summary>
public interface ILaunchNotificationPlugin
{
    void CheckLaunchNotification(Action<Dictionary<string, object>> launchedFrom);
}
