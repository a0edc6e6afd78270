namespace VaredadOrad.Cameras;

public static class FlagsHelper
{
    /// <summary>Whether the two share a bit.</summary>
    public static bool IsSet<T>(T flags, T flag)
        where T : struct, Enum => (Convert.ToInt64(flags) & Convert.ToInt64(flag)) != 0;
}
