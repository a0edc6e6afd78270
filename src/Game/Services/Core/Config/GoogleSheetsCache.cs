namespace Stelvar;

/// <summary>Where a configuration node filled from a spreadsheet service came from: its sheets and the one preferred.</summary>
public sealed class GoogleSheetsCache
{
    public string url = "";
    public List<string>? sheetsNames;
    public List<string>? sheetsGuids;
    public string preferredSheet = "";

    /// <summary>The identifier of the first sheet of the preferred name; empty when there is none.</summary>
    public string PreferredSheetGuid
    {
        get
        {
            if (sheetsNames is null || sheetsGuids is null)
                return "";
            int index = sheetsNames.IndexOf(preferredSheet);
            return index >= 0 && index < sheetsGuids.Count ? sheetsGuids[index] : "";
        }
    }
}
