using System.Reflection;
using System.Text;

namespace VaredadOrad.Engine;

/// <summary>What ships with the game, by path without extension. Each asset is built when first loaded, and kept.</summary>
public static class Resources
{
    static Library Current => PerApp.Get<Library>();

    /// <summary>Raised with the path when an asset that was not loaded as optional is not there.</summary>
    public static Signal<string> Missing => Current.missing;

    /// <summary>Puts an asset at a path, in place of any that was there. Bytes and texts load as either.</summary>
    public static void Register<T>(string path, Func<T> build)
        where T : class
    {
        if (typeof(T) == typeof(SceneObject))
            throw new ArgumentException($"{path} builds a scene object: register it as a template.", nameof(build));
        Current.assets[path] = new Lazy<object>(build, LazyThreadSafetyMode.None);
        Current.templates.Remove(path);
    }

    public static void RegisterTemplate(string path, Template template)
    {
        Register(path, () => template);
        Current.templates.Add(path);
    }

    /// <summary>The paths at which templates are registered, in ordinal order.</summary>
    public static List<string> TemplatePaths => [.. Current.templates.Order(StringComparer.Ordinal)];

    /// <summary>Registers the bytes of every file embedded in an assembly, under its logical name.</summary>
    public static void RegisterEmbedded(Assembly assembly)
    {
        foreach (string name in assembly.GetManifestResourceNames())
            Register(name.Replace('\\', '/'), () => ReadEmbedded(assembly, name));
    }

    public static bool Exists(string path) => Current.assets.ContainsKey(path);

    /// <summary>The asset at a path; none when there is none or it is not a <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string path, bool optional = false)
        where T : class
    {
        object? asset = Build(path) switch
        {
            byte[] bytes when typeof(T) == typeof(string) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'),
            string text when typeof(T) == typeof(byte[]) => Encoding.UTF8.GetBytes(text),
            var other => other,
        };
        if (asset is not T && !optional)
            Missing.Raise(path);
        return asset as T;
    }

    /// <summary>Builds an asset on first use. One whose builder fails is logged and is none, this time and after.</summary>
    static object? Build(string path)
    {
        if (!Current.assets.TryGetValue(path, out var lazy))
            return null;
        try
        {
            return lazy.Value;
        }
        catch (Exception exception)
        {
            Log.Error($"The asset {path} could not be built: {exception.Message}");
            Current.assets[path] = new Lazy<object>(() => null!, LazyThreadSafetyMode.None);
            return null;
        }
    }

    /// <summary>The names of the assets directly inside a folder, in ordinal order.</summary>
    public static List<string> List(string folder)
    {
        string prefix = folder.TrimEnd('/') + "/";
        return
        [
            .. Current
                .assets.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
                .Select(path => path[prefix.Length..])
                .Where(name => !name.Contains('/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>The path of every asset, in no set order.</summary>
    public static IReadOnlyCollection<string> Paths => Current.assets.Keys;

    static byte[] ReadEmbedded(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    sealed class Library
    {
        public readonly Dictionary<string, Lazy<object>> assets = [];
        public readonly HashSet<string> templates = [];
        public readonly Signal<string> missing = new();
    }
}
