/*
 * Carries a build's details between BuildInfoDataManager, which reads and writes them as XML, and
 * the labels and log that show the text from ToString; BuildVersion.CanDisplay goes by BuildType.
 */
using System.Globalization;

namespace VaredadOrad.Foundation;

/// <summary>The record that each build writes of itself: its kind, when it was made, its running number and version.</summary>
[Stored]
public sealed class BuildInfoDefinition
{
    public BuildInfoDefinition() { }

    public BuildInfoDefinition(BuildInfoType buildType, DateTime buildDate, int buildCount, string buildVersion) =>
        (BuildType, BuildDate, BuildCount, BuildVersion) = (buildType, buildDate, buildCount, buildVersion);

    public BuildInfoType BuildType { get; set; } = BuildInfoType.NONE;
    public DateTime BuildDate { get; set; } = Clock.Now;
    public int BuildCount { get; set; } = 1;
    public string BuildVersion { get; set; } = "1.0";

    /// <summary>
    /// In a date format "/" and ":" stand for the culture's own separators, so the invariant
    /// culture keeps the text alike on every system.
    /// </summary>
    public override string ToString() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0} BUILD, version {1}, build {2}, {3}",
            BuildType,
            BuildVersion,
            BuildCount,
            BuildDate.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture)
        );
}
