namespace VaredadOrad.Foundation;

/// <summary>The screen's longer side over its shorter, which the device fitting components choose by.</summary>
public static class ScreenRatio
{
    public static float Current => Util.ScreenRatio;

    /// <summary>The tablet's value below 1.4 (4:3), the older phone's below 1.6 (3:2), else the long phone's (16:9).</summary>
    public static Vector3 Pick(Vector3 tablet, Vector3 olderPhone, Vector3 longPhone) =>
        Current < 1.4f ? tablet
        : Current < 1.6f ? olderPhone
        : longPhone;
}
