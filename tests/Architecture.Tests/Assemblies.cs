using System.Reflection;

namespace VaredadOrad.Tests;

/// <summary>The game's own assemblies, from the bottom layer up.</summary>
static class Assemblies
{
    public static readonly Assembly Engine = typeof(App).Assembly;
    public static readonly Assembly Game = typeof(GameSettings).Assembly;
    public static readonly Assembly Content = typeof(Content.Catalogue).Assembly;
    public static readonly Assembly Desktop = typeof(Desktop.GameHost).Assembly;

    /// <summary>Where the repository's sources are, found from where the tests run.</summary>
    public static string SourceRoot
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Kerbside.slnx")))
                    return Path.Combine(folder.FullName, "src");
            }
            throw new DirectoryNotFoundException("The tests run outside the repository.");
        }
    }
}
