using VaredadOrad.Levels;

namespace VaredadOrad.GameFlow;

public sealed partial class GameManager
{
    static readonly TimeSpan downloadTimeLimit = TimeSpan.FromSeconds(20);

    /// <summary>Loads a level file from the level server that the settings name, and tells the caller how it went.</summary>
    /// <remarks>The callback hears none on success, else what went wrong. Nothing is asked for while no server is set.</remarks>
    public void LoadLevelDownload(string levelName, Action<string?> downloadCallback)
    {
        if (levelURL.Length == 0)
            levelURL = ServiceSettings.Current.LevelServer;
        if (levelURL.Length == 0 || !SaveFolder.IsPlainName(levelName))
        {
            Log.Warning(
                $"The level \"{levelName}\" cannot be downloaded: no level server is set, or the name is not plain."
            );
            return;
        }
        var selection = Selection;
        LevelIndex = Array.IndexOf(LevelDataManager.Instance.GetLevelList(selection.GameMode), levelName);
        selection.LevelName = levelName;
        LevelPreload.Raise();
        IsLevelLoaded = false;
        Start(LoadLevelFromDownload(levelName, downloadCallback), nameof(LoadLevelFromDownload));
    }

    IEnumerator<Wait> LoadLevelFromDownload(string levelName, Action<string?> downloadCallback)
    {
        var address = levelURL + levelName + ".txt";
        Log.Info("START REQUEST:" + address);
        var answer = Download(address);
        while (!answer.IsCompleted)
            yield return Wait.NextFrame;
        var (bytes, error) = answer.Result;
        if (bytes is null)
        {
            Log.Warning($"The level download from {address} failed: {error}");
            yield break;
        }
        var read = Serializer.Deserialize<LevelData>(bytes);
        if (ElementRecords.Whole(read, read?.Elements, levelName) is not { } levelData)
        {
            downloadCallback("Serialization error" + System.Text.Encoding.UTF8.GetString(bytes));
            yield break;
        }
        LevelDataManager.Instance.LoadLevel(levelData);
        downloadCallback(null);
        CurrentLevelSettings = SetLevelSettings(levelData);
        Start(WaitForCreationAndSignalLevelLoaded(), nameof(WaitForCreationAndSignalLevelLoaded));
    }

    /// <summary>The answer's bytes, or what went wrong. It runs off the game's thread, so it touches nothing of the game.</summary>
    internal static async Task<(byte[]? Bytes, string? Error)> Download(string address)
    {
        try
        {
            using var client = new HttpClient
            {
                Timeout = downloadTimeLimit,
                MaxResponseContentBufferSize = ObjectSerializer.MaxBytes,
            };
            return (await client.GetByteArrayAsync(address).ConfigureAwait(false), null);
        }
        catch (Exception failure)
            when (failure
                    is HttpRequestException
                        or TaskCanceledException
                        or UriFormatException
                        or InvalidOperationException
            )
        {
            return (null, failure.Message);
        }
    }
}
