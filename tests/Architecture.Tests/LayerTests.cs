/*
 * Checks the layering of the assemblies by three routes: the references each compiled assembly
 * carries, the text of the source files, and the signatures of the engine's exported types. The
 * table of allowed references feeds the first, while the other two keep the physics library inside
 * one folder and out of the engine's public members. Each test gathers offenders and expects none,
 * so a failure names them.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace VaredadOrad.Tests;

public sealed class LayerTests
{
    // A namespace or type of the library in code; a credit that names it in a text is not a use.
    static readonly Regex PhysicsLibraryUse = new(@"\bJitter2\.\w|using\s+(static\s+)?Jitter2\b");

    public static TheoryData<string, string[]> Layers =>
        new()
        {
            { "Kerbside.Engine", ["Jitter2", "SkiaSharp"] },
            { "Kerbside.Game", ["Kerbside.Engine", "plist-cil"] },
            { "Kerbside.Content", ["Kerbside.Game", "Kerbside.Engine"] },
            { "Kerbside", ["Kerbside.Content", "Kerbside.Game", "Kerbside.Engine", "Raylib-cs", "System.CommandLine"] },
        };

    [Theory]
    [MemberData(nameof(Layers))]
    public void ReferencesPointDownTheLayersAndEachLibraryHasOneUser(string assembly, string[] allowed)
    {
        var ours = new[] { Assemblies.Engine, Assemblies.Game, Assemblies.Content, Assemblies.Desktop };
        // Single throws when no assembly has the name in the table, so a renamed one fails instead
        // of going unchecked.
        var layer = ours.Single(candidate => candidate.GetName().Name == assembly);
        string[] watched =
        [
            "Kerbside.Engine",
            "Kerbside.Game",
            "Kerbside.Content",
            "Kerbside",
            "Jitter2",
            "Raylib-cs",
            "SkiaSharp",
            "plist-cil",
            "System.CommandLine",
        ];

        // Only watched names are judged, so platform assemblies need no entry in the table.
        var used = layer.GetReferencedAssemblies().Select(reference => reference.Name!).Where(watched.Contains);

        // Works one way: an allowed assembly that is not referenced passes too.
        Assert.Empty(used.Except(allowed));
    }

    [Fact]
    public void OnlyThePhysicsFolderOfTheEngineSeesThePhysicsLibrary()
    {
        var engine = Path.Combine(Assemblies.SourceRoot, "Engine");
        // The trailing separator keeps a sibling folder whose name merely starts with Physics from
        // counting as this one.
        var physics = Path.Combine(engine, "Physics") + Path.DirectorySeparatorChar;

        var outside = Directory
            .EnumerateFiles(Assemblies.SourceRoot, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.StartsWith(physics, StringComparison.Ordinal))
            .Where(file => PhysicsLibraryUse.IsMatch(File.ReadAllText(file)));

        Assert.Empty(outside.Select(file => Path.GetRelativePath(Assemblies.SourceRoot, file)));
    }

    [Fact]
    public void NoEngineTypeShowsAPhysicsLibraryTypeInItsPublicFace()
    {
        var leaks =
            from type in Assemblies.Engine.GetExportedTypes()
            from member in type.GetMembers(
                BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly
            )
            where Exposed(member).Any(shown => shown.Assembly.GetName().Name == "Jitter2")
            select $"{type.Name}.{member.Name}";

        Assert.Empty(leaks);
    }

    /// <summary>
    /// Accessors are methods as well, so a property Body showing a library type is reported as both
    /// Body and get_Body.
    /// </summary>
    static IEnumerable<Type> Exposed(MemberInfo member) =>
        member switch
        {
            FieldInfo field => [field.FieldType],
            PropertyInfo property => [property.PropertyType],
            MethodInfo method =>
            [
                method.ReturnType,
                .. method.GetParameters().Select(parameter => parameter.ParameterType),
            ],
            _ => [],
        };
}
