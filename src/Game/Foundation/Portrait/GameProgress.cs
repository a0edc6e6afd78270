/*
 * Keeps the player's progress in preferences, so that it lasts across runs. Level and vehicle are
 * read from the store at each call, while the two prestige values are read once and then served
 * from a cache held through PerApp. Their setters change cache and store together, so a write
 * straight to the store would go unseen once the value is cached.
 */
using System.Globalization;

namespace VaredadOrad.Portrait;

/// <summary>Where the player has got to in the portrait game: level, vehicle and prestige.</summary>
public static class GameProgress
{
    public const string LevelKey = "#Level";
    public const string VehicleKey = "#Vehicle";
    public const string PrestigeKey = "#Prestige";
    public const string ShowPrestigeKey = "#ShowPrestige";

    public static string Level
    {
        get => Preferences.GetText(LevelKey, "level01");
        set => Preferences.SetText(LevelKey, value);
    }

    /// <summary>A stored name that is no vehicle type gives the first.</summary>
    public static VehicleType Vehicle
    {
        // IsDefined matches names only, so a stored "1" gives the default, although Enum.Parse
        // alone would accept it as a number.
        get =>
            Preferences.GetText(VehicleKey, nameof(VehicleType.Vivuv_EZO)) is var name
            && Enum.IsDefined(typeof(VehicleType), name)
                ? Enum.Parse<VehicleType>(name)
                : default;
        set => Preferences.SetText(VehicleKey, value.ToString());
    }

    public static int Prestige
    {
        get => Cache.prestige ??= Preferences.GetInt(PrestigeKey);
        set
        {
            Cache.prestige = value;
            Preferences.SetInt(PrestigeKey, value);
            Log.Error(string.Format(CultureInfo.InvariantCulture, "SetPrestige: {0}", value));
        }
    }

    public static bool ShowPrestige
    {
        get => Cache.showPrestige ??= Preferences.GetInt(ShowPrestigeKey) != 0;
        set
        {
            Cache.showPrestige = value;
            Preferences.SetInt(ShowPrestigeKey, value ? 1 : 0);
        }
    }

    static Cached Cache => PerApp.Get<Cached>();

    sealed class Cached
    {
        /// <summary>
        /// Null means not read yet, which keeps a stored 0 distinct from an unread value.
        /// </summary>
        public int? prestige;
        public bool? showPrestige;
    }
}
