/*
 * Keeps preferences in one dictionary and saves it whole as a binary document. The constructor
 * takes the last save, else the one before, else starts empty, and hooks Save to the app's
 * Suspended signal. Setters only mark hasChanges; Save clears the mark once its write succeeds, so
 * a failed save is tried again at the next call.
 */
namespace VaredadOrad.Engine;

/// <summary>The preferences of one running game, and the two files that keep them: the last save and the one before.</summary>
sealed class PreferenceFile
{
    public const string Name = "preferences.dat";
    public const string PreviousName = "preferences.previous.dat";

    readonly Dictionary<string, object> values;
    bool hasChanges;
    bool isBlockedByUnreadableFile;

    public PreferenceFile()
    {
        var saved = ReadOrSetAside(Name);
        // True when a damaged save could not be moved aside and still holds the name. Save must
        // move it first, or its write would push the damaged file over the good previous one.
        isBlockedByUnreadableFile = saved is null && SaveFolder.Exists(Name);
        values = saved ?? ReadOrSetAside(PreviousName) ?? [];
        // Values recovered from the previous file count as a change, so that the next Save puts
        // the main file back.
        hasChanges = saved is null && values.Count > 0;
        App.Current.Suspended.Add(() => Save());
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            hasChanges |= !Equals(this[key], value);
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void Clear()
    {
        hasChanges |= values.Count > 0;
        values.Clear();
    }

    public bool Save()
    {
        if (!hasChanges)
            return true;
        if (isBlockedByUnreadableFile && !SaveFolder.SetAside(Name))
            return false;
        isBlockedByUnreadableFile = false;
        hasChanges = Encode() is not { } bytes || !SaveFolder.Write(Name, bytes, keepOldAs: PreviousName);
        return !hasChanges;
    }

    byte[]? Encode()
    {
        try
        {
            return ObjectSerializer.ToBinary(values);
        }
        catch (StoredDataException failure)
        {
            Log.Error($"Could not write {Name}: {failure.Message}");
            return null;
        }
    }

    static Dictionary<string, object>? ReadOrSetAside(string name)
    {
        if (!SaveFolder.Exists(name))
            return null;
        try
        {
            return ObjectSerializer.FromBinary<Dictionary<string, object>>(SaveFolder.Read(name) ?? []);
        }
        catch (StoredDataException)
        {
            SaveFolder.SetAside(name);
            return null;
        }
    }
}
