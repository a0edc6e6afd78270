/*
 * Holds one version string as a compile-time constant, which is copied into each assembly that
 * uses it when that assembly is built.
 */
namespace Quorvel.Lumetra;

public static class VelkitVersion
{
    public const string Version = "1.9.0";
}
