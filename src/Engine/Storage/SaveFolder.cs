namespace VaredadOrad.Engine;

/// <summary>The folder that holds everything the game writes. Files are named by relative paths with '/'.</summary>
/// <remarks>A failure to read or write is logged, and leaves what was on disk as it was.</remarks>
public static class SaveFolder
{
    /// <summary>Where unreadable files and documents are kept.</summary>
    public const string DamagedFolder = "damaged";

    public static string Root => App.Current.Options.SavePath;

    /// <summary>Makes the folder and holds it against a second copy of the game until this one ends.</summary>
    /// <exception cref="SaveFolderException">It cannot be written, or another copy holds it.</exception>
    public static void Claim() => PerApp.Get(static () => new SaveFolderLock(Root));

    /// <summary>Whether a text from outside can stand as one file's name without reaching another folder.</summary>
    public static bool IsPlainName(string? name) =>
        name is { Length: > 0 and <= 200 }
        && name != "."
        && !name.Contains("..")
        && !name.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter));

    /// <summary>The full path of a file, or none when the name would lead out of the folder.</summary>
    public static string? PathOf(string name) => name.Split('/').All(IsPlainName) ? Path.Combine(Root, name) : null;

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>A file's bytes; none when it is missing, unreadable or too large to be one of the game's.</summary>
    public static byte[]? Read(string name)
    {
        byte[]? bytes = null;
        if (Exists(name))
            Attempt("read", name, path => bytes = ReadBounded(path));
        return bytes;
    }

    /// <summary>Replaces a file so that a crash at any moment leaves either the old one or the new one, whole.</summary>
    /// <param name="keepOldAs">A name for the file that is replaced, if it is to be kept.</param>
    public static bool Write(string name, byte[] bytes, string? keepOldAs = null) =>
        Attempt("write", name, path => WriteAtomically(path, bytes, keepOldAs is null ? null : PathOf(keepOldAs)));

    public static bool Delete(string name) => !Exists(name) || Attempt("delete", name, File.Delete);

    /// <summary>Moves an unreadable file among the damaged ones, where nothing overwrites it.</summary>
    public static bool SetAside(string name) =>
        Attempt(
            "set aside",
            name,
            path =>
            {
                string kept = UnusedDamagedName(Path.GetFileName(path));
                Directory.CreateDirectory(PathOf(DamagedFolder)!);
                File.Move(path, PathOf(kept)!);
                Log.Warning($"Could not read {name}; it is kept as {kept}");
            }
        );

    static string UnusedDamagedName(string fileName) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{DamagedFolder}/{fileName}.{n}").First(name => !Exists(name));

    static byte[] ReadBounded(string path) =>
        new FileInfo(path).Length <= ObjectSerializer.MaxBytes
            ? File.ReadAllBytes(path)
            : throw new IOException("The file is too large.");

    static void WriteAtomically(string path, byte[] bytes, string? oldPath)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = path + ".tmp";
        using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, bytes, fileOffset: 0);
            RandomAccess.FlushToDisk(file);
        }

        if (oldPath is not null && File.Exists(path))
            File.Replace(draft, path, oldPath);
        else
            File.Move(draft, path, overwrite: true);
    }

    static bool Attempt(string verb, string name, Action<string> work)
    {
        try
        {
            work(PathOf(name) ?? throw new IOException("The name leads out of the save folder."));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} {name}: {failure.Message}");
            return false;
        }
    }
}
