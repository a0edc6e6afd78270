namespace VaredadOrad.Content;

/// <summary>The stars a player holds in a mode against all there are to win, with a lit star before the figure.</summary>
static class StarTotal
{
    /// <summary>Stands with its star at the given place and its figure to the star's right.</summary>
    public static SceneObject Build(SceneObject parent, Vector3 at, float sizePx = 28)
    {
        var holder = parent.AddChild("Star total", at);
        Widgets.Picture(holder, "Star", Art.Star(sizePx * 1.3f, lit: true), Vector3.Zero, Widgets.Over);
        holder.Add(new AnimatedStarDisplay { starDisplay = () => Display(sizePx), gameMode = GameMode.PuzzleParking });
        return holder;
    }

    static SceneObject Display(float sizePx)
    {
        var display = new SceneObject("Stars");
        var left = TextAnchor.MiddleLeft;
        var count = Widgets.Text(display, "Count", "", sizePx, Ui.At(sizePx, -2), bold: true, anchor: left);
        var title = Widgets.Text(
            display,
            "Title",
            "",
            sizePx * 0.5f,
            Ui.At(sizePx, sizePx * 0.75f),
            color: Ui.Mist,
            anchor: left
        );
        display.Add(new StarDisplay { titleFont = title, starCountFont = count });
        return display;
    }
}
