namespace VaredadOrad.Engine;

/// <summary>Shows a sprite's frames one after another: a blinking star, a popping mark.</summary>
public sealed class SpriteAnimation : Component, IAnimated
{
    float time;

    public required Sprite sprite;

    public List<SpriteFrame> Frames { get; init; } = [];

    public float FramesPerSecond { get; set; } = 12;
    public bool Loops { get; set; }
    public bool PlayOnStart { get; set; }
    public bool IsUnscaled { get; set; }

    public bool IsPlaying { get; private set; }
    public int Frame { get; private set; }

    /// <summary>Raised when a run that does not loop has shown its last frame.</summary>
    public Signal<SpriteAnimation> Finished { get; } = new();

    public void Play(int fromFrame = 0)
    {
        (IsPlaying, time) = (true, 0);
        ShowFrame(fromFrame);
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Shows a frame at once, playing or not.</summary>
    public void ShowFrame(int frame)
    {
        if (Frames.Count == 0)
            return;
        Frame = Math.Clamp(frame, 0, Frames.Count - 1);
        var (texture, region, drawing) = Frames[Frame];
        (sprite.Texture, sprite.Region, sprite.Drawing) = (texture, region, drawing);
    }

    protected override void OnEnabled() => Animations.Current.Add(this);

    protected override void OnDisabled() => Animations.Current.Remove(this);

    protected override void OnFirstFrame()
    {
        if (PlayOnStart && !IsPlaying)
            Play();
    }

    void IAnimated.Advance()
    {
        if (!IsPlaying || Frames.Count == 0 || FramesPerSecond <= 0)
            return;
        time += IsUnscaled ? Clock.UnscaledFrameTime : Clock.FrameTime;
        var frame = (int)(time * FramesPerSecond);
        if (Loops)
            frame %= Frames.Count;
        else if (frame >= Frames.Count)
        {
            ShowFrame(Frames.Count - 1);
            IsPlaying = false;
            Finished.Raise(this);
            return;
        }
        if (frame != Frame)
            ShowFrame(frame);
    }
}

/// <summary>One picture of a sprite animation: part of a texture, or a drawing.</summary>
public readonly record struct SpriteFrame(Texture? Texture, Rect Region, Drawing? Drawing = null)
{
    public static SpriteFrame Of(Texture texture) => new(texture, new Rect(0, 0, 1, 1));

    public static SpriteFrame Of(Drawing drawing) => new(null, new Rect(0, 0, 1, 1), drawing);
}
