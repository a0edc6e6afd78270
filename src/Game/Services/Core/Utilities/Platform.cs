/*
 * Turns the number stored in a text resource into the platform's constant and display name.
 * Current reads the resource on first use and keeps the result in a slot, which
 * ReloadCurrentPlatformFile overwrites with a new read.
 */
using System.Globalization;

namespace Stelvar;

/// <summary>The platform that the game was built for, as its build wrote it into a resource.</summary>
public static class Platform
{
    public const string PlatformFileResourcePath = "Core/BuildDefines/platformInfo";

    /// <summary>
    /// Negative, so it can't collide with a platform's number or with Unknown.
    /// </summary>
    public const int MissingPlatformFile = -2;
    public const int Unknown = 0;
    public const int iOS = 1;
    public const int tvOS = 2;
    public const int Android = 3;
    public const int Amazon = 4;
    public const int Windows = 5;
    /// <summary>
    /// Shares the number 5 with Windows, so GetPlatformName can tell only one name for both:
    /// "WSAPlayer".
    /// </summary>
    public const int WSAPlayer = Windows;
    public const int macOS = 7;
    public const int WindowsStandalone = 8;
    public const int Linux = 9;
    public const int WebGL = 10;
    public const int SamsungTV = 11;
    public const int Switch = 12;

    /// <summary>The build's platform, read once; <see cref="MissingPlatformFile"/> when the resource is missing or unreadable.</summary>
    public static int Current => PerApp.Get<Slot>().value ??= Read();

    public static string CurrentPlatformName => GetPlatformName(Current);

    public static void ReloadCurrentPlatformFile() => PerApp.Get<Slot>().value = Read();

    /// <summary>
    /// Numbers without a case, such as MissingPlatformFile or 6, give "Unknown".
    /// </summary>
    public static string GetPlatformName(int platform) =>
        platform switch
        {
            iOS => "iOS",
            tvOS => "tvOS",
            Android => "Android",
            Amazon => "Amazon",
            WSAPlayer => "WSAPlayer",
            macOS => "macOS",
            WindowsStandalone => "WindowsStandalone",
            Linux => "Linux",
            WebGL => "WebGL",
            SamsungTV => "SamsungTV",
            Switch => "Nintendo Switch",
            _ => "Unknown",
        };

    /// <summary>
    /// Parsing fails on null as on malformed text, and both give -2. A valid number is returned
    /// without a check against the constants.
    /// </summary>
    static int Read() =>
        int.TryParse(
            Resources.Load<string>(PlatformFileResourcePath, optional: true),
            NumberStyles.Integer,
            CultureInfo.InvariantCulture,
            out int platform
        )
            ? platform
            : MissingPlatformFile;

    sealed class Slot
    {
        /// <summary>
        /// Null means not read yet; a failed read is kept as -2 and isn't tried again until a
        /// reload.
        /// </summary>
        public int? value;
    }
}
