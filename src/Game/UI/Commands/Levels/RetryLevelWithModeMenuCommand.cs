/*
 * Counts presses in a stored preference and, when the count reaches the remote interval, opens the
 * mode menu instead of restarting the level. Other presses restart in place behind the loading
 * cover. The menu's closing event puts back the loaded level settings and lowers the count.
 */
using System.Globalization;

namespace VaredadOrad.UI;

/// <summary>Plays the level again, now and then offering the game modes first, as often as a remote setting says.</summary>
public sealed class RetryLevelWithModeMenuCommand : ButtonCommand
{
    public const string RetryCountPreference = "RetryCountSinceModePopup";
    public const string IntervalParameter = "MODE_POPUP_INTERVAL";

    public GameMode[] noModeMenu = [];
    public string menuName = "GameMode";

    bool wasOpened;

    protected override void OnCreated()
    {
        base.OnCreated();
        Listen(MenuManager.Instance.MenuOpened, HandleMenuOpened);
        Listen(MenuManager.Instance.MenuClosed, HandleMenuClosed);
    }

    void HandleMenuOpened(MenuWindow window) => wasOpened |= window.Name == menuName;

    void HandleMenuClosed(MenuWindow window)
    {
        if (window.Name != menuName || !wasOpened)
            return;
        GameSettings.Instance.ResetLevelSettingsToLoaded();
        // With an interval of 3, the third press opens the menu and zeroes the count; closing it
        // leaves -1, so the next offer takes four presses.
        RemotePrefsAgent.SetInt(RetryCountPreference, RemotePrefsAgent.GetInt(RetryCountPreference) - 1);
    }

    protected override void HandlePressed(Button pressed)
    {
        var mode = GameSettings.Instance.levelSettings.GameMode;
        // An excluded mode, or a missing or unreadable interval, leaves the count untouched and
        // goes on to the restart.
        if (
            Array.IndexOf(noModeMenu, mode) < 0
            && PluginManagerUtil.GetRemoteParameter(IntervalParameter) is { Length: > 0 } text
            && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var interval)
        )
        {
            var count = RemotePrefsAgent.GetInt(RetryCountPreference) + 1;
            RemotePrefsAgent.SetInt(RetryCountPreference, count);
            // Zero or a negative interval never opens the menu, though presses are still counted.
            if (interval > 0 && count >= interval)
            {
                MenuManager.Instance.OpenMenu(menuName, true);
                RemotePrefsAgent.SetInt(RetryCountPreference, 0);
                return;
            }
        }
        // Checked before any menu changes, so a level that cannot restart is not left under the
        // loading cover.
        if (GameManager.Instance.OrNull() is not { CanRestart: true } game)
            return;
        var menus = MenuManager.Instance;
        menus.GoBack(true);
        menus.CloseMenu(EndScreen.BackgroundMenuName, false);
        menus.OpenMenu(LoadLevelCommand.LoadingMenuName, false);
        game.RestartLevel();
    }
}
