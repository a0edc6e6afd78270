/*
 * Feeds damaged level and scenery files to their data managers and checks that each reads as null
 * and that the game scene then returns to the menu. Damaged builds a file with one car and spoils
 * either the objects before they are serialised or the bytes afterwards. WithoutLastNumber edits
 * the bytes and uses Crc32C to renew the checksum, so that the content has to be refused on its
 * own account.
 */
using System.Buffers.Binary;
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

public sealed class DamagedFileTests
{
    const float Marked = 2.71828f; // the x of the car's place, found again in the bytes

    /// <summary>
    /// Each name has to match a case in Damaged. A misspelt one would pass through both switches
    /// and yield an intact file, which the null checks would then report.
    /// </summary>
    public static TheoryData<string> Damages =>
        [
            "cut short",
            "a path without a list",
            "an absent record",
            "a record without a place",
            "a place at NaN",
            "a place of two numbers",
        ];

    /// <summary>One car's record, damaged as a careless tool or a hostile hand would, in the binary form.</summary>
    static byte[] Damaged(string damage, Func<Dictionary<string, List<LevelElementSerializable>>, object> file)
    {
        var record = new LevelElementSerializable { TransformValue = new() { Position = new(Marked, 0, 1) } };
        var elements = new Dictionary<string, List<LevelElementSerializable>> { [LevelFixture.CarPath] = [record] };
        switch (damage)
        {
            case "a path without a list":
                elements[LevelFixture.CarPath] = null!;
                break;
            case "an absent record":
                elements[LevelFixture.CarPath].Add(null!);
                break;
            case "a record without a place":
                record.TransformValue = null!;
                break;
            case "a place at NaN":
                record.TransformValue.Position = new(float.NaN, 0, 1);
                break;
        }
        var bytes = Serializer.Serialize(file(elements))!;
        // The last four bytes are the checksum, so cutting nine removes it together with five
        // bytes of content.
        return damage switch
        {
            "cut short" => bytes[..^9],
            "a place of two numbers" => WithoutLastNumber(bytes),
            _ => bytes,
        };
    }

    /// <summary>Drops the third number of the marked place and seals the bytes again, so only the content is wrong.</summary>
    static byte[] WithoutLastNumber(byte[] bytes)
    {
        var marked = BitConverter.GetBytes(Marked);
        // Looks for the count 3 followed by the bytes of x. Including the count makes the match
        // more certain and lets at point to the byte that has to change.
        var at = bytes.AsSpan().LastIndexOf((byte[])[3, .. marked]);
        Assert.True(at > 0);
        // Writes 2 over the count, keeps the eight bytes of x and y, skips the four of z and
        // copies the rest up to the old checksum. The four zeros hold room for the new one, so the
        // file ends up four bytes shorter.
        byte[] damaged = [.. bytes[..at], 2, .. bytes[(at + 1)..(at + 9)], .. bytes[(at + 13)..^4], 0, 0, 0, 0];
        BinaryPrimitives.WriteUInt32LittleEndian(damaged.AsSpan(damaged.Length - 4), Crc32C(damaged.AsSpan(..^4)));
        return damaged;
    }

    static uint Crc32C(ReadOnlySpan<byte> bytes)
    {
        // CRC-32C starts from all ones and is inverted at the end; BitOperations.Crc32C does only
        // the step for each byte, so both are done here.
        var crc = uint.MaxValue;
        foreach (var next in bytes)
            crc = BitOperations.Crc32C(crc, next);
        return ~crc;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_level_or_scenery_file_reads_as_none_and_the_game_goes_back_to_the_menu(string damage)
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var level = Damaged(
            damage,
            elements => new LevelData
            {
                Settings = new() { TargetTime = 30 },
                Elements = elements,
            }
        );
        var scenery = Damaged(
            damage,
            elements => new SceneryData
            {
                Settings = new() { Name = "Harbour" },
                Elements = elements,
            }
        );
        Resources.Register($"{LevelDataManager.levelsResourceFolder}/{GameMode.PuzzleParking}/level01", () => level);
        Resources.Register($"{SceneryDataManager.sceneriesResourceFolder}/Harbour", () => scenery);
        var menuLoads = 0;
        SceneLoader.Register(SceneFlowManager.MenuSceneName, _ => menuLoads++);

        // The managers are asked directly first; starting the game scene then shows that the same
        // null result leads to the menu and leaves no vehicle behind.
        Assert.Null(LevelDataManager.Instance.GetLevelData("level01", GameMode.PuzzleParking));
        Assert.Null(SceneryDataManager.Instance.LoadScenery("Harbour"));
        var (manager, _) = LevelFixture.StartGameScene();
        app.RunUntil(() => menuLoads > 0, timeLimit: 2);

        Assert.False(manager.IsLoadingLevel);
        Assert.Empty(Find.All<Vehicle>());
    }
}
