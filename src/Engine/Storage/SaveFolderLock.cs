namespace VaredadOrad.Engine;

/// <summary>One running game's claim on its save folder. The system lets go of it however the process ends.</summary>
sealed class SaveFolderLock : IDisposable
{
    const string FileName = "game.lock";

    readonly FileStream file;

    /// <exception cref="SaveFolderException">The folder cannot be written, or another copy is running on it.</exception>
    public SaveFolderLock(string folder)
    {
        ProveWritable(folder);
        try
        {
            file = File.Open(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SaveFolderException($"Another copy of the game is using the save folder {folder}", failure);
        }
    }

    public void Dispose() => file.Dispose();

    static void ProveWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SaveFolderException($"Cannot write to the save folder {folder}: {failure.Message}", failure);
        }
    }
}
