/*
 * Checks that the upright game's cars, parts, prizes, grades and campaign levels agree with one
 * another, since they refer to each other by id and a mismatch would leave a car that can't be
 * completed. Tests of the configuration alone build it directly inside a TestApp. Those that
 * depend on the front end install its catalogue first, with a separate TestApp for each, and
 * compare what the two give.
 */
using VaredadOrad.Content;
using VaredadOrad.Portrait;
using VaredadOrad.Progression;

namespace VaredadOrad.Tests;

public sealed class PortraitConfigsTests
{
    [Fact]
    public void EveryCarTakesTheSameKindsOfPartAndHasAPictureForEachStage()
    {
        using var app = new TestApp();
        var config = PortraitConfigs.Build();

        Assert.Equal(13, config.cars.items.Length);
        var kinds = config.parts.Identifiers;
        foreach (var car in config.cars.items)
        {
            // Compared as sequences, so each car must list its parts in the same order as the
            // parts configuration, not merely hold the same set.
            Assert.Equal(kinds, car.requirements.Select(part => part.id));
            Assert.All(car.requirements, part => Assert.True(part.quantity > 0));
            Assert.NotNull(car.render);
            Assert.Equal(car.requirements.Length + 1, car.blueprint.Length); // the sheet, then one a completed kind
        }
        Assert.All(config.parts.items, part => Assert.NotNull(part.sprite));
        Assert.Equal(config.cars.items.Length, config.cars.Identifiers.Distinct().Count());
    }

    [Fact]
    public void ALevelsPrizesNameTheSamePartsAndABlockOfFiveCoversEveryKind()
    {
        using var app = new TestApp();
        var config = PortraitConfigs.Build();
        var kinds = config.parts.Identifiers.ToHashSet();

        Assert.Equal(PortraitConfigs.LevelNumbers.Count(), config.prizes.items.Length);
        Assert.Equal(config.prizes.items.Length, config.prizes.items.Select(level => level.id).Distinct().Count());
        foreach (var level in config.prizes.items)
        {
            Assert.Equal(3, level.rewards.Length);
            // The first reward's part ids serve as the pattern that the level's other rewards must
            // repeat in the same order.
            var parts = level.rewards[0].items.Select(item => item.id).ToArray();
            Assert.All(parts, id => Assert.Contains(id, kinds));
            Assert.All(level.rewards, prize => Assert.Equal(parts, prize.items.Select(item => item.id)));
            // A better grade gives more of the same.
            var quantities = level.rewards.Select(prize => prize.items.Sum(item => item.quantity)).ToArray();
            Assert.Equal(quantities.Order(), quantities);
            // Together with the sorted check this makes the totals rise strictly: 2, 2, 3 is in
            // order but would fail here.
            Assert.Equal(quantities.Length, quantities.Distinct().Count());
        }
        // The number is padded to two digits, so 1 looks up level01.
        var firstBlock = Enumerable
            .Range(1, PortraitConfigs.LevelsPerBlock)
            .Select(number => config.prizes.ForLevel($"level{number:00}", 0));
        // Both sides are sets, so neither order nor a part given by several levels matters, only
        // that no kind is left out.
        Assert.Equal(kinds, firstBlock.SelectMany(prize => prize!.items.Select(item => item.id)).ToHashSet());
        // Three stars on each level of a block complete the car it leads to.
        var best = config.prizes.items.Take(PortraitConfigs.LevelsPerBlock).SelectMany(level => level.rewards[2].items);
        var car = config.cars.items[0];
        // Adds up each part over the block's third rewards. A part the block never gives sums to 0
        // and fails, as every requirement is above zero.
        Assert.All(
            car.requirements,
            need => Assert.True(best.Where(i => i.id == need.id).Sum(i => i.quantity) >= need.quantity)
        );
    }

    [Fact]
    public void TheGradesBonusesAndPrestigeAreAllThere()
    {
        using var app = new TestApp();
        var config = PortraitConfigs.Build();

        Assert.Equal(4, config.resultStates.items.Length);
        Assert.Equal(4, config.resultStates.lightColors.Length);
        Assert.Equal(4, config.resultStates.darkColors.Length);
        Assert.Equal(3, config.prizes.bonus.Length);
        Assert.All(config.prizes.bonus, bonus => Assert.True(bonus.value > 0));
        // The bonuses must carry the same result levels as a level's rewards, in the same order.
        Assert.Equal(
            config.prizes.bonus.Select(bonus => bonus.resultLevel),
            config.prizes.items[0].rewards.Select(prize => prize.resultLevel)
        );
        Assert.True(config.prestige.timeModifiers.Length > 0);
    }

    [Fact]
    public void ThePortraitGameLoadsItsConfigurationAndTheOtherShipsNone()
    {
        // The first app is disposed before the second installs the menu catalogue, which must
        // leave GameConfig.Instance null.
        using (var app = new TestApp())
        {
            Catalogue.Install(FrontEnd.Portrait);
            Assert.NotNull(GameConfig.Instance);
            Assert.NotNull(SoundsConfig.Instance?.GetClip("PartsTicked"));
        }
        using (var app = new TestApp())
        {
            Catalogue.Install(FrontEnd.Menu);
            Assert.Null(GameConfig.Instance);
        }
    }

    [Fact]
    public void ThePortraitGameListsTheCampaignByNumberWhateverItsVehiclesAndTheOtherListsEveryLevel()
    {
        using (var app = new TestApp())
        {
            Catalogue.Install(FrontEnd.Portrait);
            var listed = LevelDataManager.Instance.GetLevelList(GameMode.PuzzleParking);
            var config = GameConfigRecipe.Build().ModeConfigs![GameMode.PuzzleParking].LevelsConfig!;
            var numbers = listed.Select(name => GameConfigRecipe.NumberOf(name)).ToArray();
            // Exactly level01 to level60, in order, whichever vehicles they name; the files and the configuration
            // name the same levels, and the prizes are given for just those.
            Assert.Equal(Enumerable.Range(1, GameConfigRecipe.CampaignLength), numbers);
            // The keys are compared in order as well, so the configuration has to be filled in the
            // order in which the levels are listed.
            Assert.Equal(listed, config.Keys);
            Assert.Equal(numbers, PortraitConfigs.LevelNumbers);
            Assert.Equal(GameConfigRecipe.UprightCar, config["level01"]!.VehicleType);
            Assert.DoesNotContain("level79", listed);
        }
        using (var app = new TestApp())
        {
            Catalogue.Install(FrontEnd.Menu);
            var listed = LevelDataManager.Instance.GetLevelList(GameMode.PuzzleParking);
            Assert.Equal(ParkingLevels.All.Count, listed.Length);
        }
    }

    /// <summary>
    /// Zero stands for a name without a number: a wrong prefix, no digits or anything else after
    /// the prefix. The minus case matters because ordinary integer parsing would accept it.
    /// </summary>
    [Theory]
    [InlineData("level07", 7)]
    [InlineData("level60", 60)]
    [InlineData("level", 0)]
    [InlineData("levelx1", 0)]
    [InlineData("bonus03", 0)]
    [InlineData("level-4", 0)]
    public void ALevelIsNumberedByTheDigitsAfterItsName(string name, int number) =>
        Assert.Equal(number, GameConfigRecipe.NumberOf(name));

    [Fact]
    public void EachBlockOfFiveLevelsIsDrivenInOneCarWhichBothFrontEndsBuildWithTheSameBody()
    {
        // Installs one front end in its own app, checks that the vehicle template of each
        // configured level loads, and returns vehicle type and body by level name. Levels without
        // a campaign car are loaded too but left out of the result.
        Dictionary<string, (VehicleType Type, CarShape Body)> Cars(FrontEnd frontEnd)
        {
            using var app = new TestApp();
            Catalogue.Install(frontEnd);
            var levels = GameConfigRecipe.Build().ModeConfigs![GameMode.PuzzleParking].LevelsConfig!;
            foreach (var (_, level) in levels)
            {
                var path =
                    LevelDataManager.elementsResourcePath
                    + LevelDataManager.CreateVehiclePath(level!.VehicleType, default);
                Assert.NotNull(Resources.Load<Template>(path));
            }
            return levels
                .Where(level => CampaignCars.ForLevel(level.Key) is not null)
                .ToDictionary(
                    level => level.Key,
                    level => (level.Value!.VehicleType, CarBodies.Of(level.Value.VehicleType))
                );
        }
        var menu = Cars(FrontEnd.Menu);
        var portrait = Cars(FrontEnd.Portrait);

        // The block order, as the menu game numbers the cars; the upright game exchanges the city car and the SUV.
        (string Level, int Menu, int Portrait)[] cases =
        [
            ("level01", 7, 2),
            ("level05", 7, 2),
            ("level06", 6, 6),
            ("level10", 6, 6),
            ("level11", 5, 5),
            ("level16", 0, 0),
            ("level25", 3, 3),
        ];
        // The level name is part of both tuples only so that a failure shows which level differs.
        foreach (var (level, inMenu, inPortrait) in cases)
            Assert.Equal(
                (level, (VehicleType)inMenu, (VehicleType)inPortrait),
                (level, menu[level].Type, portrait[level].Type)
            );
        Assert.Equal(menu.Keys.Order(), portrait.Keys.Order());
        // Compares references, not values: level01 is type 7 in one front end and type 2 in the
        // other, yet both must lead to the same shape object.
        Assert.All(menu, level => Assert.Same(level.Value.Body, portrait[level.Key].Body));
        Assert.Same(CarShapes.CityCar, menu["level01"].Body);
        // One entry for each block of five levels. Level16 has index 15, and 15 / 5 = 3 picks the
        // fourth entry, type 0, as in the cases above.
        Assert.Equal(
            [(VehicleType)7, (VehicleType)6, (VehicleType)5, (VehicleType)0, (VehicleType)3, (VehicleType)2],
            CampaignCars.Blocks.Take(6)
        );
        // Numbers outside the campaign have no car: 61 lies past its end and level00 before its
        // start. Callers must expect null.
        Assert.Null(CampaignCars.ForLevel(61));
        Assert.Null(CampaignCars.ForLevel("level00"));
    }

    [Fact]
    public void EachCarIsPicturedFromItsOwnModelAndKnownByItsOutline()
    {
        using var app = new TestApp();
        var cars = PortraitConfigs.Build().cars.items;

        Assert.All(cars, car => Assert.NotNull(car.render!.Subject));
        // The finished blueprint of each body differs from that of every other.
        var outlines = cars.Select(car => Convert.ToHexString(car.blueprint[^1].Paint(0.25f).Pixels)).ToArray();
        Assert.Equal(13, outlines.Distinct().Count());
    }

    [Fact]
    public void EveryStarCountCanBeEarnedInTheUprightTimeMode()
    {
        using var app = new TestApp();
        var factor = PortraitConfigs.Build().resultStates.TimeFactor;
        // Chains the two scoring steps, from times to score and from score to stars, with the
        // upright configuration's own factor, so a change to that factor can move the limits
        // tested below.
        int Stars(float targetTime, float runTime) =>
            LevelScore.StarsFor(LevelScore.ScoreFor(targetTime, runTime), factor);
        // Against a target of 30, a run of 29 beats it and earns three stars, 40 earns two, and
        // 90, three times the target, still earns one.
        Assert.Equal([3, 2, 1], new[] { Stars(30, 29), Stars(30, 40), Stars(30, 90) });
    }
}
