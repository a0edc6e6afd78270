using System.Globalization;
using VaredadOrad.Portrait;
using Car = VaredadOrad.Portrait.Car;
using Part = VaredadOrad.Portrait.Part;

namespace VaredadOrad.Content;

/// <summary>
/// The upright game's configuration: its thirteen cars, the five kinds of part each is built from, what each level
/// gives, the grades and the longer times of a higher prestige.
/// </summary>
/// <remarks>
/// Levels come in blocks of five, one block for each car: each level of a block gives one kind of part, more for a
/// better grade, so a block played well completes the car it leads to.
/// </remarks>
public static class PortraitConfigs
{
    public const string Wheel = "wheel";
    public const string Engine = "engine";
    public const string Door = "door";
    public const string Seat = "seat";
    public const string Light = "light";

    /// <summary>The kinds of part, in the order the blueprint gains them; every car takes all of them.</summary>
    public static readonly string[] PartKinds = [Wheel, Engine, Door, Seat, Light];

    /// <summary>How many of each part a car takes.</summary>
    public const int PartsOfEachKind = 3;

    /// <summary>The numbers of the levels that the upright game plays: the campaign's.</summary>
    public static IEnumerable<int> LevelNumbers =>
        GameConfigRecipe.CampaignLevels().Select(static level => GameConfigRecipe.NumberOf(level.Name));
    public const int LevelsPerBlock = CampaignCars.LevelsPerBlock;
    const int carCount = 13;

    /// <summary>Parts given for each grade, worst first; the three prizes of a level differ only in these.</summary>
    static readonly int[] prizeQuantities = [1, 2, 3];

    /// <summary>What a video adds to each part of the prize, by grade.</summary>
    static readonly int[] bonusValues = [2, 1, 1];

    public static readonly string[] ResultStates = ["good", "great", "perfect", "So close!"];

    public static void Install()
    {
        Resources.Register(GameConfig.ResourcePath, Build);
        Resources.Register(SoundsConfig.ResourcePath, Sounds);
    }

    public static GameConfig Build()
    {
        var config = new GameConfig();
        config.parts.items = Array.ConvertAll(
            PartKinds,
            kind => new Part { id = kind, sprite = PortraitCarArt.PartIcon(kind) }
        );
        config.cars.items = [.. Enumerable.Range(0, carCount).Select(CarRecord)];
        config.prizes.items = [.. LevelNumbers.Select(LevelReward)];
        config.prizes.bonus =
        [
            .. bonusValues.Select(
                (value, grade) => new BonusPrize { resultLevel = ResultStates[grade], value = value }
            ),
        ];
        config.resultStates.items = ResultStates;
        config.resultStates.lightColors =
        [
            Color.Hex(0x7FD1FF),
            Color.Hex(0x8CF0A8),
            Color.Hex(0xFFD766),
            Color.Hex(0xFF9A8A),
        ];
        config.resultStates.darkColors =
        [
            Color.Hex(0x16406B),
            Color.Hex(0x145A32),
            Color.Hex(0x7A4B00),
            Color.Hex(0x6B1E1E),
        ];
        // Two stars from 60 % of the top time score: a share of it, or three stars would always come first.
        config.resultStates.timeFactor = 0.6f;
        config.resultStates.additionalTime = 5;
        // Each prestige leaves a little less time; past the list, the time keeps shrinking with it.
        config.prestige.timeModifiers = [1, 0.95f, 0.9f, 0.85f, 0.8f];
        config.prestige.generalFormula = 0.16f;
        return config;
    }

    static Car CarRecord(int index)
    {
        var id = ((VehicleType)index).ToString();
        var stages = PartKinds.Length;
        return new Car
        {
            id = id,
            path = "Cars/" + id,
            render = PortraitCarArt.Render((VehicleType)index, texels: 240),
            blueprint =
            [
                .. Enumerable
                    .Range(0, stages + 1)
                    .Select(stage => PortraitCarArt.Blueprint((VehicleType)index, stage, stages)),
            ],
            requirements = Array.ConvertAll(
                PartKinds,
                kind => new PartQuantity { id = kind, quantity = PartsOfEachKind }
            ),
        };
    }

    /// <summary>Level n gives the kind of part of its place in its block.</summary>
    static LevelReward LevelReward(int number)
    {
        var kind = PartKinds[(number - 1) % LevelsPerBlock];
        return new LevelReward
        {
            id = "level" + number.ToString("00", CultureInfo.InvariantCulture),
            rewards =
            [
                .. prizeQuantities.Select(
                    (quantity, grade) =>
                        new Prize
                        {
                            resultLevel = ResultStates[grade],
                            items = [new PartQuantity { id = kind, quantity = quantity }],
                        }
                ),
            ],
        };
    }

    static SoundsConfig Sounds() =>
        new()
        {
            items =
            [
                new SoundItem { id = "PartCounter", clip = InterfaceSounds.Tick },
                new SoundItem { id = "PartsTicked", clip = InterfaceSounds.Star3 },
                new SoundItem { id = "UnlockCar", clip = InterfaceSounds.Unlock },
            ],
        };
}
