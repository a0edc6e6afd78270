using VaredadOrad.IAP;

namespace VaredadOrad.Portrait;

/// <summary>Helpers shared by the upright screens.</summary>
public static class GameUtility
{
    /// <summary>The name of the vehicle the player is collecting parts for: the one after the selected vehicle.</summary>
    public static string NextVehicle()
    {
        var selected = GameSettings.Instance.levelSettings.VehicleType;
        if ((int)selected == -1)
            selected = (VehicleType)2;
        return ShowCurrencyPopupAtEndScreen.TryGetNextVehicle(selected, out var next)
            ? next.ToString()
            : ((VehicleType)12).ToString();
    }

    /// <summary>Waits in real time, then acts; the caller starts it on a component of its own.</summary>
    public static IEnumerator<Wait> WaitAndRun(float seconds, Action? action)
    {
        yield return Wait.RealSeconds(seconds);
        action?.Invoke();
    }
}
