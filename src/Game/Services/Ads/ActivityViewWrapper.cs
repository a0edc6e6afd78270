namespace VaredadOrad.Services;

/// <summary>The system's busy indicator, shown while the game waits for an advertisement; a window shows it as its cursor.</summary>
public static class ActivityViewWrapper
{
    public static void ShowActivityView() => Device.IsBusy = true;

    public static void HideActivityView() => Device.IsBusy = false;
}
