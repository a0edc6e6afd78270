using VaredadOrad.Content;
using VaredadOrad.Garage;
using VaredadOrad.Portrait;

namespace VaredadOrad.Playtest;

/// <summary>
/// Takes a picture of every screen of both front ends, every level's opening view, every scenery and every vehicle,
/// for people to judge.
/// </summary>
/// <remarks>
/// Screens are reached as a player reaches them, by clicking what the first screen shows, and what that shows. A level
/// is seen as its pilot first sees it: through the level list or the start screen, past its story and its opening
/// shot. Sceneries and vehicles are put in front of a camera of the book's own, since no screen shows them whole. A
/// book of names holds only the pictures of the levels, sceneries and vehicles so named.
/// </remarks>
sealed class PictureBook(string folder, string[] names)
{
    const float Settle = 1.5f; // seconds for windows to slide in and figures to count up
    const int MostClicks = 2; // from the first screen
    const int MostPlays = 20; // games started to reach screens, each taking a few seconds

    readonly List<string> problems = [];
    int pictures;

    public int Take()
    {
        if (names.Length == 0)
        {
            foreach (var frontEnd in Enum.GetValues<FrontEnd>())
                Screens(frontEnd);
        }
        foreach (var frontEnd in Enum.GetValues<FrontEnd>())
            OpeningViews(frontEnd);
        Stage();
        if (names.Length == 0 || names.Contains(GarageName))
        {
            MenuGarage();
            UprightGarage();
        }
        if (names.Length == 0)
            Tiers();
        string[] known =
        [
            GarageName,
            .. LevelsOf(FrontEnd.Menu).Select(level => level.Name),
            .. Scenery.All,
            .. Enum.GetNames<VehicleType>(),
        ];
        foreach (var name in names.Except(known))
            problems.Add($"There is no level, scenery or vehicle named \"{name}\".");
        Console.WriteLine($"{pictures} pictures in {Path.GetFullPath(folder)}");
        foreach (var problem in problems.Distinct())
            Console.WriteLine($"problem: {problem}");
        return pictures > 0 ? 0 : 1;
    }

    /// <summary>Every screen that a few clicks from the first one reach, each click path played on a fresh game.</summary>
    void Screens(FrontEnd frontEnd)
    {
        string name = CaseBook.FrontEndName(frontEnd);
        HashSet<string> seen = [];
        Queue<string[]> paths = new([
            [],
        ]);
        for (var played = 0; paths.TryDequeue(out var path) && played < MostPlays; played++)
        {
            using var run = Open(frontEnd);
            var player = new Player(run);
            try
            {
                player
                    .WaitFor(
                        () => SceneLoader.ActiveName == SceneFlowManager.MenuSceneName && !SceneFlowManager.IsLoading,
                        "the menu"
                    )
                    .Wait(Settle);
                if (!Follow(player, path) || !seen.Add(Screen(player)))
                    continue;
                Save(run, $"screens/{name}-{Screen(player)}");
                if (path.Length < MostClicks)
                    foreach (var target in TargetsOnScreen(player))
                        paths.Enqueue([.. path, target]);
            }
            catch (PlaytestFailure failure)
            {
                // A press may end the game, as a quit button does; the book goes on with the next path.
                problems.Add($"{name} after {string.Join(", ", path)}: {failure.Message}");
            }
            problems.AddRange(run.Problems);
        }
    }

    static bool Follow(Player player, string[] path)
    {
        foreach (var target in path)
        {
            if (player.Read(() => Find.Named(target) is { } shown ? ScreenSearch.Locate(shown) : null) is not { } point)
                return false;
            player.Tap(point).Wait(Settle);
        }
        return true;
    }

    /// <summary>What a touch could press: the landscape game's touch targets and the upright game's canvas buttons.</summary>
    static string[] TargetsOnScreen(Player player) =>
        player.Read(() =>
            Find.All<ObserverCollider>()
                .Select(target => target.SceneObject)
                .Concat(Find.All<CanvasButton>().Select(button => button.SceneObject))
                .Where(target => ScreenSearch.Locate(target) is not null)
                .Select(target => target.Path)
                .Distinct()
                .ToArray()
        );

    /// <summary>Each level of the front end, or each named one, as the player sees it when it waits for the first throttle.</summary>
    void OpeningViews(FrontEnd frontEnd)
    {
        string name = CaseBook.FrontEndName(frontEnd);
        foreach (var level in LevelsOf(frontEnd))
        {
            if (!IsWanted(level.Name))
                continue;
            using var run = Open(
                frontEnd,
                prepareProfile: frontEnd == FrontEnd.Portrait
                    ? savePath => PortraitProfile.AtLevel(savePath, level.Name)
                    : null
            );
            var player = new Player(run);
            try
            {
                if (frontEnd == FrontEnd.Portrait)
                    PortraitPilot.Open(player, level.Name);
                else
                    LevelDoor.Open(player, level.Name);
                Save(run, $"levels/{name}-{level.Name}");
                Console.WriteLine(
                    FormattableString.Invariant(
                        $"{name} {level.Name}: {run.Cost?.Draws} draws, {run.Cost?.Triangles:N0} triangles"
                    )
                );
            }
            catch (PlaytestFailure failure)
            {
                problems.Add($"{name} {level.Name}: {failure.Message}");
            }
            problems.AddRange(run.Problems);
        }
    }

    bool IsWanted(string name) => names.Length == 0 || names.Contains(name);

    /// <summary>The levels that a front end plays, in their order: every level in the landscape game, the campaign upright.</summary>
    static IEnumerable<LevelRecipe> LevelsOf(FrontEnd frontEnd) =>
        (frontEnd == FrontEnd.Portrait ? GameConfigRecipe.CampaignLevels() : ParkingLevels.All).OrderBy(
            level => level.Name,
            StringComparer.Ordinal
        );

    /// <summary>Each scenery from above, then each vehicle in the first scenery.</summary>
    void Stage()
    {
        string[] sceneries = [.. Scenery.All.Where(IsWanted)];
        VehicleType[] vehicles = [.. Enum.GetValues<VehicleType>().Where(vehicle => IsWanted(vehicle.ToString()))];
        if (sceneries.Length + vehicles.Length == 0)
            return;
        using var run = Open(FrontEnd.Menu);
        var player = new Player(run);
        player.WaitFor(
            () => SceneLoader.ActiveName == SceneFlowManager.MenuSceneName && !SceneFlowManager.IsLoading,
            "the menu"
        );
        foreach (var scenery in sceneries)
        {
            player.Read(() => Studio.Show(Scenery.SceneName(scenery)));
            player.Wait(Settle).Read(() => Studio.FrameScenery(scenery));
            Save(run, $"sceneries/{scenery}");
        }
        // The vehicles stand on the car park's open asphalt, whichever scenery came last.
        player.Read(() => Studio.Show(Scenery.SceneName(Scenery.CarPark)));
        player.Wait(Settle);
        foreach (var vehicle in vehicles)
        {
            var path =
                LevelDataManager.elementsResourcePath
                + LevelDataManager.CreateVehiclePath(vehicle, GameDifficulty.Normal);
            if (!player.Read(() => Studio.Place(path)))
                continue;
            player.Wait(Settle).Read(Studio.FrameVehicle);
            Save(run, $"vehicles/{vehicle}");
        }
        problems.AddRange(run.Problems);
    }

    const string GarageName = "garage";

    /// <summary>
    /// The landscape garage's view of each vehicle, browsed by its arrow, with the pause a player gives each, and the
    /// first again once the arrow has gone all the way round.
    /// </summary>
    void MenuGarage()
    {
        using var run = Open(FrontEnd.Menu);
        var player = new Player(run);
        try
        {
            player.WaitFor(LevelDoor.IsHomeShown, "the home screen").Click("GARAGE").WaitFor("PAINT");
            var count = player.Read(() => GarageVehiclesList.Instance!.garageVehicles.Length);
            for (var shown = 0; shown <= count; shown++)
            {
                player.Wait(GarageGlance);
                var vehicle = player.Read(() => GarageVehiclesList.Instance!.CurrentGarageVehicle!.vehicleType);
                Save(run, $"garage/menu-{shown:00}-{vehicle}");
                player.Click("Next vehicle");
            }
        }
        catch (PlaytestFailure failure)
        {
            problems.Add($"menu garage: {failure.Message}");
        }
        problems.AddRange(run.Problems);
    }

    const float GarageGlance = 2.5f; // seconds a player gives each vehicle in the garage

    /// <summary>The upright start screen of each block of the campaign, over the car that the block drives.</summary>
    void UprightGarage()
    {
        using var run = Open(FrontEnd.Portrait);
        var player = new Player(run);
        foreach (var level in GameConfigRecipe.CampaignLevels().Where((_, index) => index % 5 == 0))
        {
            try
            {
                var car = player.Read(() => PortraitCars.ForLevel(GameConfigRecipe.NumberOf(level.Name))!.Value);
                // The garage stands at the block's car, as the end of the block before leaves it.
                var garage = player.Read(() =>
                    Convert.ToBase64String(Serializer.Serialize(new GarageConfig { currentVehicleType = car })!)
                );
                player.Relaunch(savePath =>
                    PortraitProfile.Edit(
                        savePath,
                        values =>
                        {
                            values[GameProgress.LevelKey] = level.Name;
                            values[GameProgress.VehicleKey] = car.ToString();
                            values[GarageConfigDataManager.FilePath] = garage;
                        }
                    )
                );
                player.WaitFor(() => PortraitPilot.DrivePoint() is not null, "the start screen", 30).Wait(GarageGlance);
                var vehicle = player.Read(() => GarageVehiclesList.Instance!.CurrentGarageVehicle!.vehicleType);
                Save(run, $"garage/portrait-{level.Name}-{vehicle}");
            }
            catch (PlaytestFailure failure)
            {
                problems.Add($"upright garage at {level.Name}: {failure.Message}");
            }
        }
        problems.AddRange(run.Problems);
    }

    /// <summary>One view of the first level at each quality tier, with what a frame cost to draw and play there.</summary>
    void Tiers()
    {
        for (var tier = 0; tier < QualityLevel.Names.Count; tier++)
        {
            using var run = Open(FrontEnd.Menu, tier, showsEveryFrame: true);
            var player = new Player(run);
            LevelDoor.Open(player, "level01");
            player.Wait(Settle);
            var watch = System.Diagnostics.Stopwatch.StartNew();
            const int frames = 90;
            run.Step(frames);
            var milliseconds = watch.Elapsed.TotalMilliseconds / frames;
            Save(run, $"tiers/level01-tier{tier}");
            Console.WriteLine(
                FormattableString.Invariant(
                    $"tier {tier} ({QualityLevel.Names[tier]}): {milliseconds:F1} ms a frame, {run.Cost?.Draws} draws"
                )
            );
            problems.AddRange(run.Problems);
        }
    }

    /// <summary>A game in a window that shows only the pictures taken, unless each frame's cost is to be measured.</summary>
    static GameRun Open(
        FrontEnd frontEnd,
        int tier = RunOptions.Best,
        bool showsEveryFrame = false,
        Action<string>? prepareProfile = null
    ) =>
        new(
            new RunOptions
            {
                FrontEnd = frontEnd,
                InWindow = true,
                ShowsEveryFrame = showsEveryFrame,
                FailsOnProblems = false,
                Quality = tier,
                PrepareProfile = prepareProfile,
            }
        );

    static string Screen(Player player) =>
        player.Read(static () =>
        {
            var windows = PerApp.Find<MenuManager>();
            var shown = windows?.CurrentPopupMenu?.Name ?? windows?.CurrentMenu?.Name ?? ShownPanels();
            return shown is "" ? SceneLoader.ActiveName : $"{SceneLoader.ActiveName}-{shown}";
        });

    /// <summary>The upright game shows its screens as canvas panels that fade in and out: those faded in name the screen.</summary>
    static string ShownPanels() =>
        string.Join(
            "+",
            Find.All<Canvas>()
                .SelectMany(canvas => canvas.Transform.Children)
                .Select(child => child.SceneObject)
                .Where(panel => panel.IsActive && panel.Get<CanvasGroup>() is { Alpha: > 0.5f })
                .Select(panel => panel.Name)
        );

    void Save(GameRun run, string name)
    {
        var path = Path.Combine(folder, name + ".png");
        run.SavePicture(path);
        pictures++;
        Console.WriteLine(path);
    }
}
