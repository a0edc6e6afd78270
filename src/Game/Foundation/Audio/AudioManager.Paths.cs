/*
 * Maps sound effects to the resource paths of their clips; Play looks a sound up here, then loads
 * its clip on first use and caches it by path.
 */
namespace VaredadOrad.Foundation;

public sealed partial class AudioManager
{
    /// <summary>
    /// Play skips a sound that has no entry without an error, so a new effect needs a line here to
    /// be heard. File names can differ from the sound's, as Lowscore's does.
    /// </summary>
    readonly Dictionary<Sound, string> resourcePaths = new()
    {
        [Sound.EngineStart] = "Audio/Sound/Car/engine-start",
        [Sound.EngineStop] = "Audio/Sound/Car/engine-stop",
        [Sound.Button] = "Audio/Sound/GUI/button",
        [Sound.Vroom] = "Audio/Sound/GUI/vroom",
        [Sound.Fail] = "Audio/Sound/GUI/fail",
        [Sound.Highscore] = "Audio/Sound/GUI/highscore",
        [Sound.Lowscore] = "Audio/Sound/GUI/score",
        [Sound.Star1] = "Audio/Sound/GUI/star1",
        [Sound.Star2] = "Audio/Sound/GUI/star2",
        [Sound.Star3] = "Audio/Sound/GUI/star3",
        [Sound.Star4] = "Audio/Sound/GUI/star4",
        [Sound.Unlock] = "Audio/Sound/GUI/unlock",
        [Sound.Bong] = "Audio/Sound/GUI/bong",
        [Sound.Proximity] = "Audio/Sound/HUD/proximityBeep",
        [Sound.MineExplode] = "Audio/Sound/Mine/explosion",
        [Sound.take_key] = "Audio/Sound/GUI/take_key",
        [Sound.take_repairKit] = "Audio/Sound/GUI/take_repairKit",
    };
}
