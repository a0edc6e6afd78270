/*
 * Records in Preferences that a gift is waiting and signals it to listeners. A gift arrives in two
 * ways, by a launch payload holding the expected pair or by a resume after the stored due time,
 * and both go through ItemReceivedAction. The flag outlives the run, so a gift that nobody was
 * listening for is still found by RepairKitNotificationMenu when it initializes. That menu calls
 * PlayerReceivedItem as it grants the kit, which clears the flag.
 */
namespace VaredadOrad.Services;

/// <summary>Turns a launch from the gift notification into a repair kit waiting to be granted, and keeps its flags.</summary>
/// <remarks>Flags are stored as 3 for true and 1 for false; a missing one reads false.</remarks>
public sealed class NotificationManager : Component
{
    public const string notificationValue = "NotificationInfo";
    public const string notificationValueRead = "NotificationInfoRead";
    const int StoredTrue = 3;
    const int StoredFalse = 1;
    const string ItemToReceiveKey = "isItemToReceive";
    const string PushSentKey = "wasPushSended";

    public string hoursInterval_Key = "NOTIFICATION_REPAIR_KIT_HOURS_INTERVAL";
    public string notificationText_Key = "NOTIFICATION_REPAIR_KIT_TEXT";
    public string notificationEnabled_Key = "NOTIFICATION_REPAIR_KIT_ENABLED";
    public float hoursIntervalValue;
    public string notificationText_value = "";
    public bool notificationEnabled;
    public bool PMisReady;
    /// <summary>
    /// Holds the same key and value that the launch handler looks for in a payload.
    /// </summary>
    public readonly Dictionary<string, string> notificationInfo = new() { [notificationValue] = notificationValueRead };
    public string prefs_year = "tb_year";
    public string prefs_month = "tb_month";
    public string prefs_day = "tb_day";
    public string prefs_hour = "tb_hour";
    public string prefs_minute = "tb_minute";
    public string prefs_second = "tb_second";

    public static NotificationManager? Instance
    {
        get
        {
            // The cached component may have been destroyed, so Exists is checked before it is
            // reused; otherwise the scene is searched, inactive objects included. The result is
            // null when there is none.
            var slot = PerApp.Get<Slot>();
            if (!slot.instance.Exists())
                slot.instance = Find.First<NotificationManager>(includeInactive: true);
            return slot.instance.OrNull();
        }
    }

    public static Signal ItemReceived => PerApp.Get<Slot>().itemReceived;

    public static bool isItemToReceive
    {
        get => Preferences.GetInt(ItemToReceiveKey) == StoredTrue;
        set => Preferences.SetInt(ItemToReceiveKey, value ? StoredTrue : StoredFalse);
    }

    public static bool wasPushSended
    {
        get => Preferences.GetInt(PushSentKey) == StoredTrue;
        set => Preferences.SetInt(PushSentKey, value ? StoredTrue : StoredFalse);
    }

    public bool NotificationEnabled => notificationEnabled;

    /// <summary>The game was launched from a local notification with this payload.</summary>
    public void PluginManager_LaunchAfterLocalNotificationEvent(Dictionary<string, object> payload)
    {
        Log.Info("<<<< PUSH >>>>> PluginManager_LaunchAfterLocalNotificationEvent");
        foreach (var entry in payload)
        {
            Log.Info($"<<<< PUSH >>>>> LaunchAfterLocalNotific: {entry.Key}   val: {entry.Value}   -- {entry}");
            // Dictionary keys are unique, so one launch triggers the gift at most once. A null
            // value simply fails to match.
            if (entry.Key == notificationValue && entry.Value?.ToString() == notificationValueRead)
            {
                Log.Info("<<<< PUSH >>>>>   PUSH recived ");
                ItemReceivedAction();
            }
        }
    }

    public void ItemReceivedAction()
    {
        Log.Info("<<<< PUSH >>>>>   Item Received >>>>>>>>>>>>>>> ");
        // Both flags are written before the signal is raised, because the listener checks
        // isItemToReceive and would otherwise grant nothing. Clearing wasPushSended stops the next
        // resume from giving the same gift again.
        isItemToReceive = true;
        wasPushSended = false;
        ItemReceived.Raise();
    }

    /// <summary>The repair-kit window has granted the waiting gift.</summary>
    public void PlayerReceivedItem()
    {
        if (!isItemToReceive)
            return;
        Log.Info("<<<< PUSH >>>>>  PlayerReceivedItem >>>>>>>>>>>>>>> ");
        isItemToReceive = false;
    }

    public void PluginManager_PluginManagerIsReadyEvent() =>
        Log.Info("<<<< PUSH >>>>> PluginManager_PluginManagerIsReadyEvent");

    /// <summary>Schedules the gift notification; a desktop has no notifications to schedule.</summary>
    public void SendPush() { }

    public void SaveDateTime_pushShouldBeReceived(DateTime due)
    {
        // Fractions of a second are dropped, so a due time of 10:00:00.9 is read back as 10:00:00.
        // The time zone kind is not kept either, so due must be on the same clock as Clock.Now.
        Log.Info("<<<< PUSH >>>>>   SaveDateTime_pushShouldBeReceived " + due);
        Preferences.SetInt(prefs_year, due.Year);
        Preferences.SetInt(prefs_month, due.Month);
        Preferences.SetInt(prefs_day, due.Day);
        Preferences.SetInt(prefs_hour, due.Hour);
        Preferences.SetInt(prefs_minute, due.Minute);
        Preferences.SetInt(prefs_second, due.Second);
    }

    /// <summary>The stored due date, or now when none is stored; a stored date that cannot be is now too.</summary>
    public DateTime LoadSavedDateTime_pushShouldBeReceived()
    {
        // Year 0 cannot occur in a DateTime, so it serves as the sign that nothing was stored.
        if (Preferences.GetInt(prefs_year) == 0)
            return Clock.Now;
        try
        {
            return new DateTime(
                Preferences.GetInt(prefs_year, 1989),
                Preferences.GetInt(prefs_month, 1),
                Preferences.GetInt(prefs_day, 1),
                Preferences.GetInt(prefs_hour, 1),
                Preferences.GetInt(prefs_minute, 1),
                Preferences.GetInt(prefs_second, 1)
            );
        }
        catch (ArgumentOutOfRangeException)
        {
            // Reached when the parts form no real date, such as month 2 with day 30.
            return Clock.Now;
        }
    }

    protected override void OnCreated()
    {
        SceneObject.MakePersistent();
        // An instance already in the slot is kept; a later component does not replace it.
        PerApp.Get<Slot>().instance ??= this;
    }

    protected override void OnAppPause(bool paused)
    {
        Log.Info($"<<<< PUSH >>>>> OnApplicationPause {paused}");
        // Runs on resume, not on pause. With a due time of 10:00:00, a resume at 10:00:05 gives 5
        // seconds and the gift is received. With no stored date the fallback is read after the
        // left-hand Clock.Now, so the difference is not positive and nothing is received, unless
        // the clock steps back.
        if (
            PMisReady
            && !paused
            && wasPushSended
            && (Clock.Now - LoadSavedDateTime_pushShouldBeReceived()).TotalSeconds > 0
        )
            ItemReceivedAction();
    }

    sealed class Slot
    {
        public NotificationManager? instance;
        public readonly Signal itemReceived = new();
    }
}
