namespace VaredadOrad.Foundation;

/// <summary>The short sound effects that the audio manager plays by name.</summary>
public enum Sound
{
    Default,
    Button,
    Proximity,
    Star1,
    Star2,
    Star3,
    Star4,
    Fail,
    Highscore,
    Unlock,
    EngineStart,
    EngineStop,
    Bong,
    Lowscore,
    MineExplode,
    Vroom,
    take_key,
    take_repairKit,
}
