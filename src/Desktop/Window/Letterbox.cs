namespace VaredadOrad.Desktop;

/// <summary>The largest area of a window that has the shape of the game's screen.</summary>
readonly record struct Letterbox(int WindowWidth, int WindowHeight, int GameWidth, int GameHeight)
{
    public PixelArea Window => new(0, 0, WindowWidth, WindowHeight);

    /// <summary>Window pixels to one of the game's.</summary>
    public float Scale => Math.Min((float)WindowWidth / GameWidth, (float)WindowHeight / GameHeight);

    public PixelArea Picture
    {
        get
        {
            var (width, height) = ((int)MathF.Round(GameWidth * Scale), (int)MathF.Round(GameHeight * Scale));
            return new PixelArea((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
        }
    }

    /// <summary>A window point in the game's pixels, from its bottom left; a minimised window gives the game's centre.</summary>
    public Vector2 ToGame(Vector2 fromTopLeft) =>
        Scale > 0
            ? new Vector2(fromTopLeft.X - Picture.X, WindowHeight - fromTopLeft.Y - Picture.Y) / Scale
            : new Vector2(GameWidth, GameHeight) / 2;
}
