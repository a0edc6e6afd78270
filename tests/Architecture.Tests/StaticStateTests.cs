using System.Reflection;
using System.Runtime.CompilerServices;

namespace VaredadOrad.Tests;

public sealed class StaticStateTests
{
    /// <summary>Each game keeps its state in its <see cref="App"/>, so that two can run side by side.</summary>
    [Fact]
    public void EngineGameAndContentHaveNoStaticFieldThatCanBeWritten()
    {
        var writable =
            from assembly in new[] { Assemblies.Engine, Assemblies.Game, Assemblies.Content }
            from type in assembly.GetTypes()
            where !IsCompilerMade(type)
            from field in type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            where !field.IsInitOnly && !field.IsLiteral && !IsTheCurrentGame(field)
            select $"{type.FullName}.{field.Name}";

        Assert.Empty(writable);
    }

    // Closures and lambda caches are the compiler's; a static auto-property's field is not excused, being ours.
    static bool IsCompilerMade(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.DeclaringType is { } outer && IsCompilerMade(outer);

    static bool IsTheCurrentGame(FieldInfo field) =>
        field.DeclaringType == typeof(App) && field.IsDefined(typeof(ThreadStaticAttribute));
}
