using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Services;

/// <summary>Grants the gift of the repair-kit notification: one repair kit, once, when start-up is done or a gift arrives.</summary>
public sealed class RepairKitNotificationMenu : Component
{
    public const string ObjectName = "RepairKitNotificationMenu";
    public const string GiftMenuName = "RepairKitGift";

    /// <summary>The window announcing the gift; it opens once a screen that has it is up.</summary>
    public string menuName = GiftMenuName;

    bool isAnnouncementDue;

    /// <summary>Raised with the new number of kits each time a gift is granted, for the screen that shows it.</summary>
    public static Signal<int> Granted => PerApp.Get<Slot>().granted;

    public static void Install()
    {
        if (Find.Cached<RepairKitNotificationMenu>().Exists())
            return;
        var menu = SceneObject.Create(ObjectName);
        menu.MakePersistent();
        menu.Add<RepairKitNotificationMenu>();
    }

    protected override void OnCreated()
    {
        if (ApplicationInitialization.IsInitialized)
            Initialize();
        else
            Listen(ApplicationInitialization.InitializedEvent, Initialize);
    }

    void Initialize()
    {
        Ignore(ApplicationInitialization.InitializedEvent, Initialize);
        Listen(NotificationManager.ItemReceived, Grant);
        if (NotificationManager.isItemToReceive)
            Grant();
    }

    void Grant()
    {
        if (!NotificationManager.isItemToReceive || NotificationManager.Instance is not { } notifications)
            return;
        isAnnouncementDue = true;
        Announce();
        notifications.PlayerReceivedItem();
        if (VehicleHealthDataManager.Instance is not { } health)
            return;
        health.RepairKitCount++;
        Log.Info($"A gift of one repair kit was granted; {health.RepairKitCount} now");
        Granted.Raise(health.RepairKitCount);
    }

    /// <summary>A gift taken at start-up, before the first screen, is announced as soon as that screen is up.</summary>
    protected override void OnFrame()
    {
        if (isAnnouncementDue)
            Announce();
    }

    void Announce()
    {
        if (!MenuManager.Instance.CanOpen(menuName))
            return;
        isAnnouncementDue = false;
        MenuManager.Instance.OpenMenu(menuName, false);
    }

    sealed class Slot
    {
        public readonly Signal<int> granted = new();
    }
}
