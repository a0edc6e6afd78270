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

    /// <summary>A read-only field can still hold something that changes; only facts worked out from types may.</summary>
    [Fact]
    public void NoStaticFieldHoldsAContainerThatCanChange()
    {
        var changeable =
            from assembly in new[] { Assemblies.Engine, Assemblies.Game, Assemblies.Content }
            from type in assembly.GetTypes()
            where !IsCompilerMade(type)
            from field in type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            where field.IsInitOnly && CanChange(field.FieldType) && !TypeFacts.Contains($"{type.Name}.{field.Name}")
            select $"{type.FullName}.{field.Name}: {field.FieldType.Name}";

        Assert.Empty(changeable);
    }

    // What reflection says of a type, and the slot number each type keeps for good: the same in every game, so no game
    // can see another through them.
    static readonly HashSet<string> TypeFacts =
    [
        "ComponentKind.Known",
        "StoredTypes.Named",
        "StoredTypes.Properties",
        "StateStore.SlotsTaken",
    ];

    static bool CanChange(Type type) =>
        type.IsGenericType
            && type.GetGenericTypeDefinition() is var open
            && (
                open == typeof(List<>)
                || open == typeof(Dictionary<,>)
                || open == typeof(HashSet<>)
                || open == typeof(Queue<>)
                || open == typeof(Stack<>)
                || open == typeof(System.Collections.Concurrent.ConcurrentDictionary<,>)
                || open == typeof(StrongBox<>)
            )
        || type == typeof(System.Text.StringBuilder);

    // Closures and lambda caches are the compiler's; a static auto-property's field is not excused, being ours.
    static bool IsCompilerMade(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.DeclaringType is { } outer && IsCompilerMade(outer);

    static bool IsTheCurrentGame(FieldInfo field) =>
        field.DeclaringType == typeof(App) && field.IsDefined(typeof(ThreadStaticAttribute));
}
