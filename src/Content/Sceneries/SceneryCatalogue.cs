/*
 * Fills two lookups by name: scene names lead to the methods that build the worlds, and resource
 * paths lead to serialized settings. Both have to be filled before a scenery is asked for. A new
 * scenery needs its own line here as well as an entry in Scenery.All, which feeds only the second.
 */
using VaredadOrad.Levels;

namespace VaredadOrad.Content;

/// <summary>Registers each scenery's scene, and its scenery file for the game to name and list it by.</summary>
/// <remarks>A scenery's world is built whole in its scene; its file places no elements of its own.</remarks>
public static class SceneryCatalogue
{
    public static void Install()
    {
        // The builders are passed as delegates, not called, so no world is built during Install.
        SceneLoader.Register(Scenery.SceneName(Scenery.CarPark), CarParkScenery.Build);
        SceneLoader.Register(Scenery.SceneName(Scenery.CarParkNight), CarParkScenery.BuildAtNight);
        SceneLoader.Register(Scenery.SceneName(Scenery.MultiStorey), MultiStoreyScenery.Build);
        SceneLoader.Register(Scenery.SceneName(Scenery.Harbour), HarbourScenery.Build);
        SceneLoader.Register(Scenery.SceneName(Scenery.DriftTrack), DriftTrackScenery.Build);
        SceneLoader.Register(Scenery.SceneName(Scenery.SpaceDock), SpaceDockScenery.Build);
        // The names cross over here: Airfield takes BuildForFlight, while Airstrip takes the plain
        // Build.
        SceneLoader.Register(Scenery.SceneName(Scenery.Airfield), AirfieldScenery.BuildForFlight);
        SceneLoader.Register(Scenery.SceneName(Scenery.Airstrip), AirfieldScenery.Build);
        SceneLoader.Register(Scenery.SceneName(Scenery.City), CityScenery.Build);
        SceneLoader.Register(Scenery.SceneName(Scenery.CityNight), CityScenery.BuildAtNight);
        SceneLoader.Register(Scenery.SceneName(Scenery.Suburb), SuburbScenery.Build);
        SceneLoader.Register(Scenery.SceneName(Scenery.Yard), YardScenery.Build);
        HarbourScenery.InstallTextures();
        // Each pass captures its own scenery, so every factory serializes the right name when
        // called. The path uses the bare name, without the "game_" of the scene.
        foreach (var scenery in Scenery.All)
            Resources.Register(
                $"{SceneryDataManager.sceneriesResourceFolder}/{scenery}",
                () =>
                    Serializer.Serialize(
                        new SceneryData
                        {
                            Settings = new ScenerySettings { Name = scenery, SceneryParameters = [] },
                            Elements = [],
                        }
                    )!
            );
    }
}
