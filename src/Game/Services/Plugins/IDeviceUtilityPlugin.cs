namespace VaredadOrad.Services;

/// <summary>What the phone tells of where it is and of its screen.</summary>
public interface IDeviceUtilityPlugin
{
    /// <summary>The device's country as an ISO 3166 three-letter code, or empty.</summary>
    string GetISOCountry();

    /// <summary>The screen's pixel densities; none when the display cannot be asked.</summary>
    DisplayMetrics? GetDisplayMetrics();
}

/// <summary>How many pixels an inch the screen has across (<c>xdpi</c>) and down (<c>ydpi</c>).</summary>
public readonly record struct DisplayMetrics(float xdpi, float ydpi);
