using VaredadOrad.Settings;

namespace VaredadOrad.VarnisGhost;

public sealed partial class GhostManager
{
    public const string SavedFolder = "Ghosts/";
    public const string ShippedFolder = "Ghosts/GhostsFiles/";

    /// <summary>The folder of the saved tracks, <see cref="SavedFolder"/> in the save folder.</summary>
    public static string docsPath => SaveFolder.Root + "/Ghosts/";

    /// <summary>The track's name for the level being played, without its extension.</summary>
    public string filename => FileNameFor(GameSettings.Instance.levelSettings, includeLvlSpecificData);

    public static string FileNameFor(LevelSettings level, bool includeLvlSpecificData) =>
        includeLvlSpecificData
            ? $"ghost_{GameDifficulty.Normal}_{level.GameMode}_{level.VehicleType}_{level.LevelName}"
            : $"ghost_{level.GameMode}_{level.LevelName}";

    /// <summary>Writes a track to the save folder, replacing the last; only a track that was written counts as saved.</summary>
    public void Save(byte[] dataToSave, string fileExtension, bool saveOnServer)
    {
        var name = filename + fileExtension;
        Log.Info(docsPath + name);
        if (!SaveFolder.Write(SavedFolder + name, dataToSave))
            return;
        if (saveOnServer)
        {
            Listen(ServerConnect.FailedWhenConnectingWithServer, HandleUploadFailed);
            ServerConnect.UploadFile(docsPath, filename, fileExtension, "application/bin");
        }
        OnGhostSaved();
        Log.Info("=-->FILE SAVED<--=");
    }

    /// <summary>
    /// The track to play: a ghost level's shipped one, never the player's; elsewhere the player's saved one. None when it
    /// is missing.
    /// </summary>
    public byte[]? LoadFromFile(string fileExtension)
    {
        var name = filename;
        if (PlaysShippedTrack)
        {
            if (Resources.Load<byte[]>(ShippedFolder + name, optional: true) is { } shipped)
                return shipped;
            Log.Warning("File: Ghosts/GhostsFiles/" + name + " not exist!");
            return null;
        }
        if (SaveFolder.Read(SavedFolder + name + fileExtension) is { } saved)
            return saved;
        Log.Info("File: " + docsPath + name + fileExtension + " not exist!");
        return null;
    }

    /// <summary>Sets the player's saved track aside among the damaged files, once it proves unreadable; a shipped one stays.</summary>
    public void SetAsideUnreadable(string fileExtension)
    {
        if (!PlaysShippedTrack)
            SaveFolder.SetAside(SavedFolder + filename + fileExtension);
    }

    bool PlaysShippedTrack => Find.First<GhostLevelElement>() is not null || loadGhostAssetOnStart;

    void HandleUploadFailed(string answer)
    {
        Ignore(ServerConnect.FailedWhenConnectingWithServer, HandleUploadFailed);
        Log.Warning("Error while uploading data " + answer);
    }
}
