namespace VaredadOrad.Engine;

/// <summary>Plays named keyframe clips on its object and the objects under it, one at a time.</summary>
public sealed class Animation : Component, IAnimated
{
    readonly List<ClipState> states = [];

    /// <summary>The clip that plays by itself on the first frame, if any.</summary>
    public string? PlayOnStart { get; set; }

    /// <summary>Plays on real frame time, so that it moves while the game is paused.</summary>
    public bool IsUnscaled { get; set; }

    public IReadOnlyList<ClipState> States => states;

    public bool IsPlaying => states.Exists(static state => state.IsPlaying);

    /// <summary>Raised with the clip that reached its end and stopped.</summary>
    public Signal<ClipState> Finished { get; } = new();

    public ClipState? this[string name] => states.Find(state => state.Name == name);

    public Animation Add(AnimationClip clip)
    {
        states.RemoveAll(state => state.Name == clip.Name);
        states.Add(new ClipState(clip));
        return this;
    }

    public bool IsPlayingClip(string name) => this[name]?.IsPlaying == true;

    /// <summary>Plays a clip from its start, stopping the others, and poses it at once. False for an unknown name.</summary>
    public bool Play(string name)
    {
        if (this[name] is not { } chosen)
        {
            Log.Warning($"{SceneObject.Path} has no animation clip \"{name}\".");
            return false;
        }
        foreach (var state in states)
            state.IsPlaying = false;
        (chosen.Time, chosen.IsPlaying) = (0, true);
        chosen.Clip.Sample(SceneObject, 0);
        chosen.Clip.CallEvents(SceneObject, 0, 0);
        return true;
    }

    /// <summary>Stops every clip where it stands.</summary>
    public void Stop()
    {
        foreach (var state in states)
            state.IsPlaying = false;
    }

    public void StopClip(string name)
    {
        if (this[name] is { } state)
            state.IsPlaying = false;
    }

    /// <summary>Poses the object at the times of the playing clips, at once.</summary>
    public void Sample()
    {
        foreach (var state in states)
            if (state.IsPlaying)
                state.Clip.Sample(SceneObject, state.Time);
    }

    /// <summary>Poses a clip at a share of its length without playing it.</summary>
    public void Pose(string name, float normalizedTime)
    {
        if (this[name] is not { } state)
            return;
        state.NormalizedTime = normalizedTime;
        state.Clip.Sample(SceneObject, state.Time);
    }

    protected override void OnEnabled() => Animations.Current.Add(this);

    protected override void OnDisabled() => Animations.Current.Remove(this);

    protected override void OnFirstFrame()
    {
        if (PlayOnStart is { } name && !IsPlaying)
            Play(name);
    }

    void IAnimated.Advance()
    {
        var step = IsUnscaled ? Clock.UnscaledFrameTime : Clock.FrameTime;
        foreach (var state in states)
        {
            if (!state.IsPlaying)
                continue;
            var before = state.Time;
            state.Time += step * state.Speed;
            state.Clip.Sample(SceneObject, state.Time);
            state.Clip.CallEvents(SceneObject, before, state.Time);
            var isOver =
                state.Clip.Wrap == ClipWrap.Once && (state.Speed >= 0 ? state.Time >= state.Length : state.Time <= 0);
            if (!isOver)
                continue;
            state.IsPlaying = false;
            Finished.Raise(state);
        }
    }
}
