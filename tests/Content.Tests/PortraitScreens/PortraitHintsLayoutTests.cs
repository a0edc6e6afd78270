using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class PortraitHintsLayoutTests
{
    /// <summary>
    /// In an upright level with coins, keys and a site plan, the hint box and the longest line it types stand clear of
    /// the counters, the radar and the plan down the left edge and of the rewind button at the right.
    /// </summary>
    [Fact]
    public void TheHintBoxStandsBetweenTheLeftColumnAndTheRewindButton()
    {
        using var app = GameStart.UprightLevel("level60");
        var box = Find.Named("Hints")!;
        box.Transform.LocalScale = Vector3.One; // grown, as it is while it types
        var back = Body(box.Child("Back")!.Require<Sprite>());
        var hint = box.Child("Hint")!.Require<TextLabel>();
        hint.Text = "THROTTLE UP THE RAMP,\nAND EASE OFF THE GAS";
        var text = OnScreen(hint.Bounds);
        Assert.True(
            back.Contains(text.Min) && back.Contains(text.Max),
            $"the hint {text} spills out of its box {back}"
        );

        List<(string Name, Rect Area)> others =
        [
            .. ((string[])["Coins/Back", "Keys/Back"]).Select(name =>
                (name, Body(Find.Named(name)!.Require<Sprite>()))
            ),
            ("the radar", OnScreen(Find.Named("Radar/Face")!.Require<Sprite>().Bounds)),
            ("the site plan", Scaled(Find.Named("Map camera")!.Require<Camera>().Viewport)),
        ];
        var rewind = Find.Named("Rewind")!;
        var rect = rewind.Require<CanvasRect>();
        rect.AnchoredPosition = rewind.Require<RewindButton>().visiblePosition;
        others.Add(("the rewind button", rect.ScreenRect));

        foreach (var (name, area) in others)
            Assert.False(back.Overlaps(area), $"the hint box {back} runs into {name} {area}");
    }

    /// <summary>A panel's own area, without the room drawn around it for its soft shadow.</summary>
    static Rect Body(Sprite panel)
    {
        var area = OnScreen(panel.Bounds);
        var room = new Vector2(Art.ShadowRoom);
        return new Rect(area.Min + room, area.Size - 2 * room);
    }

    /// <summary>A box in the sprite camera's units, in pixels of the upright screen from its bottom left corner.</summary>
    static Rect OnScreen(Bounds bounds)
    {
        var (min, max) = (new Vector2(bounds.Min.X, bounds.Min.Y), new Vector2(bounds.Max.X, bounds.Max.Y));
        return Rect.Between(min / Ui.Px(1) + Ui.Half, max / Ui.Px(1) + Ui.Half);
    }

    static Rect Scaled(Rect viewport) =>
        new(
            viewport.Min * new Vector2(Ui.ScreenWidth, Ui.ScreenHeight),
            viewport.Size * new Vector2(Ui.ScreenWidth, Ui.ScreenHeight)
        );
}
