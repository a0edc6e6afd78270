/*
 * Guards the game assembly against certain clock, random, maths and sleep members of the platform
 * from two sides. One test reads the compiled assembly's metadata for references to them, and the
 * other checks that the ban list among the sources still holds the entries it needs.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace VaredadOrad.Tests;

public sealed class BannedCallTests
{
    /// <summary>The analyzer keeps these out of the rules' sources; this looks at what was compiled, suppressions and all.</summary>
    [Fact]
    public void TheRulesUseTheGamesClockDiceAndMathsOnly()
    {
        string[] banned =
        [
            "System.DateTime.get_Now",
            "System.DateTime.get_UtcNow",
            "System.DateTime.get_Today",
            "System.DateTimeOffset.get_Now",
            "System.DateTimeOffset.get_UtcNow",
            "System.Random..ctor",
            "System.Random.get_Shared",
            "System.Math.Sign",
            "System.MathF.Sign",
            "System.Math.Clamp",
            "System.Threading.Thread.Sleep",
        ];

        // Names carry no parameter types, so System.Math.Clamp matches each of its overloads;
        // Distinct then reports it once.
        Assert.Empty(CalledMembers(Assemblies.Game.Location).Where(banned.Contains).Distinct());
    }

    [Fact]
    public void TheBanListNamesEachOfThem()
    {
        var list = File.ReadAllText(Path.Combine(Assemblies.SourceRoot, "Game", "BannedSymbols.txt"));
        string[] needed =
        [
            "P:System.DateTime.Now;",
            "T:System.Random;",
            "M:System.Math.Sign(System.Single);",
            "M:System.Math.Clamp(System.Single,System.Single,System.Single);",
            "M:System.Threading.Thread.Sleep(System.Int32);",
        ];
        // A plain substring search: the closing semicolon stops a longer symbol from passing for a
        // needed one.
        Assert.All(needed, symbol => Assert.Contains(symbol, list));
    }

    /// <summary>The members of other assemblies that the code refers to, as <c>Namespace.Type.Member</c>.</summary>
    static IEnumerable<string> CalledMembers(string path)
    {
        using var file = new PEReader(File.OpenRead(path));
        var metadata = file.GetMetadataReader();
        foreach (var handle in metadata.MemberReferences)
        {
            var member = metadata.GetMemberReference(handle);
            // Members of constructed generic types have another kind of parent and are passed
            // over; the banned types are not generic.
            if (member.Parent.Kind != HandleKind.TypeReference)
                continue;
            var type = metadata.GetTypeReference((TypeReferenceHandle)member.Parent);
            // A constructor's metadata name is .ctor, which gives the double dot in
            // System.Random..ctor.
            yield return $"{metadata.GetString(type.Namespace)}.{metadata.GetString(type.Name)}.{metadata.GetString(member.Name)}";
        }
    }
}
