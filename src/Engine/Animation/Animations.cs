namespace VaredadOrad.Engine;

/// <summary>The current game's running tweens and animation players, moved on once a frame after the routines.</summary>
sealed class Animations
{
    readonly List<Tween> tweens = [];
    readonly List<Tween> starting = [];
    readonly List<IAnimated> players = [];
    readonly List<IAnimated> playing = [];

    public static Animations Current => PerApp.Get<Animations>();

    public IEnumerable<Tween> AllTweens => tweens.Concat(starting);

    public void Start(Tween tween) => starting.Add(tween);

    public void Add(IAnimated player) => players.Add(player);

    public void Remove(IAnimated player) => players.Remove(player);

    public void Advance()
    {
        tweens.AddRange(starting);
        starting.Clear();
        for (var i = 0; i < tweens.Count; i++)
            Guard.Run(tweens[i], static tween => tween.Advance());
        tweens.RemoveAll(static tween => !tween.IsRunning);
        // Over a copy: a player may switch itself or another off as it moves.
        playing.AddRange(players);
        foreach (var player in playing)
            Guard.Run(player, static player => player.Advance());
        playing.Clear();
    }
}

/// <summary>A component that the animation step moves on once a frame while it runs.</summary>
interface IAnimated
{
    void Advance();
}
