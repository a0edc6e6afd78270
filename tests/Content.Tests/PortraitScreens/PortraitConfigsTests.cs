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
            var parts = level.rewards[0].items.Select(item => item.id).ToArray();
            Assert.All(parts, id => Assert.Contains(id, kinds));
            Assert.All(level.rewards, prize => Assert.Equal(parts, prize.items.Select(item => item.id)));
            // A better grade gives more of the same.
            var quantities = level.rewards.Select(prize => prize.items.Sum(item => item.quantity)).ToArray();
            Assert.Equal(quantities.Order(), quantities);
            Assert.Equal(quantities.Length, quantities.Distinct().Count());
        }
        var firstBlock = Enumerable
            .Range(1, PortraitConfigs.LevelsPerBlock)
            .Select(number => config.prizes.ForLevel($"level{number:00}", 0));
        Assert.Equal(kinds, firstBlock.SelectMany(prize => prize!.items.Select(item => item.id)).ToHashSet());
        // Three stars on each level of a block complete the car it leads to.
        var best = config.prizes.items.Take(PortraitConfigs.LevelsPerBlock).SelectMany(level => level.rewards[2].items);
        var car = config.cars.items[0];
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
        Assert.Equal(
            config.prizes.bonus.Select(bonus => bonus.resultLevel),
            config.prizes.items[0].rewards.Select(prize => prize.resultLevel)
        );
        Assert.True(config.prestige.timeModifiers.Length > 0);
    }

    [Fact]
    public void ThePortraitGameLoadsItsConfigurationAndTheOtherShipsNone()
    {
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
            // level01 on, in the order of their numbers, up to the campaign's end at most, while the campaign's later
            // blocks are still being filled in; the files and the configuration name the same levels, and the prizes
            // are given for just those.
            Assert.Equal(1, numbers[0]);
            Assert.Equal(numbers.Order().Distinct(), numbers);
            Assert.InRange(numbers.Length, 25, GameConfigRecipe.CampaignLength);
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
    public void EachBlockOfFivePortraitLevelsIsDrivenInItsOwnCarWhichHasAModel()
    {
        using (var app = new TestApp())
        {
            Catalogue.Install(FrontEnd.Portrait);
            var levels = GameConfigRecipe.Build().ModeConfigs![GameMode.PuzzleParking].LevelsConfig!;
            // The first car, then the cars that follow it in the block order.
            (string Level, int Type)[] cases =
            [
                ("level01", 2),
                ("level05", 2),
                ("level06", 6),
                ("level10", 6),
                ("level11", 5),
                ("level16", 0),
                ("level21", 3),
            ];
            foreach (var (level, type) in cases)
                Assert.Equal((level, (VehicleType)type), (level, levels[level]!.VehicleType));
            foreach (var number in Enumerable.Range(1, 60))
            {
                var type = PortraitCars.ForLevel(number)!.Value;
                var path = LevelDataManager.elementsResourcePath + LevelDataManager.CreateVehiclePath(type, default);
                Assert.NotNull(Resources.Load<Template>(path));
            }
            Assert.Null(PortraitCars.ForLevel(61));
        }
        using (var app = new TestApp())
        {
            Catalogue.Install(FrontEnd.Menu);
            var levels = GameConfigRecipe.Build().ModeConfigs![GameMode.PuzzleParking].LevelsConfig!;
            Assert.Equal(GameConfigRecipe.CityCar, levels["level06"]!.VehicleType);
        }
    }

    [Fact]
    public void EachCarIsPicturedFromItsOwnModelAndKnownByItsOutline()
    {
        using var app = new TestApp();
        var cars = PortraitConfigs.Build().cars.items;

        Assert.All(cars, car => Assert.NotNull(car.render!.Subject));
        // The finished blueprint of each body differs from that of every other; the upright game's first car and the
        // city car share one body.
        var outlines = cars.Select(car => Convert.ToHexString(car.blueprint[^1].Paint(0.25f).Pixels)).ToArray();
        var bodies = cars.Select(car => PortraitCars.ShapeOf(Enum.Parse<VehicleType>(car.id))).ToArray();
        Assert.Equal(bodies.Distinct().Count(), outlines.Distinct().Count());
        Assert.Equal(12, outlines.Distinct().Count());
    }

    [Fact]
    public void EveryStarCountCanBeEarnedInTheUprightTimeMode()
    {
        using var app = new TestApp();
        var factor = PortraitConfigs.Build().resultStates.TimeFactor;
        int Stars(float targetTime, float runTime) =>
            LevelScore.StarsFor(LevelScore.ScoreFor(targetTime, runTime), factor);
        Assert.Equal([3, 2, 1], new[] { Stars(30, 29), Stars(30, 40), Stars(30, 90) });
    }
}
