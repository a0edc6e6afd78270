/*
 * Tests the canvas interface: layout, touch routing, fading and the button, slider, input field
 * and text controls. Rect and Image build children of the canvas, Tap plays a finger through
 * InputFeed over several frames, and Recorder writes the pointer calls it gets into the shared
 * heard list. Layout is in canvas units and touches are in screen pixels, so points pass through
 * Screen on their way to Tap or HitAt.
 */
namespace VaredadOrad.Tests;

public sealed class CanvasTests : IDisposable
{
    readonly TestApp app = new();
    readonly Canvas canvas = SceneObject.Create("Canvas").Add(new Canvas());
    readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    CanvasRect Rect(string name, SceneObject? parent = null)
    {
        var thing = (parent ?? canvas.SceneObject).AddChild(name);
        return thing.Add(new CanvasRect());
    }

    /// <summary>
    /// Pins to the bottom left corner of the parent, so for a parent whose own corner is at zero
    /// the area is in canvas coordinates. The CanvasImage is what a touch can hit, since a bare
    /// CanvasRect draws nothing.
    /// </summary>
    CanvasImage Image(string name, Rect area, SceneObject? parent = null)
    {
        var rect = Rect(name, parent).Pin(Vector2.Zero, area.Size, area.Min);
        return rect.SceneObject.Add(new CanvasImage());
    }

    /// <summary>A screen pixel for a canvas point: the screen is 1280 by 720 and the canvas 1920 by 1080.</summary>
    static Vector2 Screen(float x, float y) => new Vector2(x, y) * (720f / 1080);

    /// <summary>
    /// A frame runs after each step, so that press, moves and lift are seen one by one. With liftAt
    /// the finger moves in two steps, halfway and then to the end, which gives two drag calls once
    /// it is beyond the threshold.
    /// </summary>
    void Tap(Vector2 at, Vector2? liftAt = null)
    {
        InputFeed.Current.PutFinger(at);
        app.Run();
        if (liftAt is { } end)
        {
            InputFeed.Current.PutFinger(Vector2.Lerp(at, end, 0.5f));
            app.Run();
            InputFeed.Current.PutFinger(end);
            app.Run();
        }
        InputFeed.Current.LiftFinger();
        app.Run();
    }

    [Fact]
    public void ItScalesTheReferenceToTheScreenAndRectanglesFollowTheirAnchors()
    {
        // The screen is two thirds of the reference in height as well as width.
        Assert.Equal(720f / 1080, canvas.ScaleFactor, 4);
        Assert.Equal(new Vector2(1920, 1080), canvas.Size);

        var bar = Rect("Bar");
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot, bar.SizeDelta, bar.AnchoredPosition) = (
            new(0, 1),
            new(1, 1),
            new(0.5f, 1),
            new(-40, 120),
            new(0, -20)
        );
        // Anchored to the full top edge: the width is 1920 - 40 = 1880 from x = 20, and the top is
        // 20 below 1080, at 1060, so the bottom is at 940.
        Assert.Equal(new Rect(20, 940, 1880, 120), bar.Rect);

        // Pin uses the anchor as the pivot too. The icon's bottom right corner sits 10 in and 10
        // up from the bar's, at (1890, 950), so its left edge is at 1790.
        var icon = Rect("Icon", bar.SceneObject).Pin(new Vector2(1, 0), new Vector2(100, 100), new Vector2(-10, 10));
        Assert.Equal(new Rect(1790, 950, 100, 100), icon.Rect);

        bar.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1); // about its pivot at the top middle
        // Rect leaves the scale out and ShownRect includes it. The corner (1790, 950) comes
        // halfway closer to the pivot at (960, 1060), to (1375, 1005).
        Assert.Equal(new Vector2(960 + (1790 - 960) / 2f, 1060 + (950 - 1060) / 2f), icon.ShownRect.Min);
        Assert.Equal(new Vector2(50, 50), icon.ShownRect.Size);
        Assert.Equal(icon.ShownRect.Max.Y * canvas.ScaleFactor, icon.ScreenRect.Max.Y, 3);

        bar.Transform.LocalScale = Vector3.One;
        bar.Transform.LocalEuler = new Vector3(0, 0, 90); // anticlockwise about the same pivot
        // A quarter turn takes an offset (x, y) to (-y, x). The corner (1890, 1050) is (930, -10)
        // from the pivot, which becomes (10, 930), so it lands at (970, 1990).
        var corner = Vector2.Transform(icon.Rect.Max, icon.ToCanvas);
        Assert.Equal(960 - (1050 - 1060), corner.X, 3);
        Assert.Equal(1060 + (1890 - 960), corner.Y, 3);
        bar.Transform.LocalEuler = Vector3.Zero;

        // A rectangle on the canvas's own object takes the whole area, and it follows when the
        // scale factor is changed below.
        var whole = canvas.SceneObject.Add(new CanvasRect());
        Assert.Equal(canvas.Area, whole.Rect);
        canvas.ScaleFactor = 1;
        Assert.Equal(new Vector2(1280, 720), canvas.Size);
        Assert.Equal(new Rect(0, 0, 1280, 720), whole.ScreenRect);
    }

    [Fact]
    public void APressThatEndsOnItsTargetIsAClickAndOneThatLeavesItIsNot()
    {
        var button = Image("Button", new Rect(100, 100, 200, 100)).SceneObject.Add(new CanvasButton());
        button.Clicked.Add(() => heard.Add("click"));

        Tap(Screen(150, 150));
        // Pressed on the button but lifted far outside it, so no click may follow. The tap after
        // it misses the button altogether.
        Tap(Screen(150, 150), liftAt: Screen(900, 900));
        Tap(Screen(500, 500));
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void TheFrontGraphicTakesThePressUnlessItLetsTouchesThrough()
    {
        var back = Image("Back", new Rect(0, 0, 1000, 1000));
        // Added after the back image under the same parent, so it lies in front where the two
        // overlap.
        var front = Image("Front", new Rect(0, 0, 500, 500));
        foreach (var (image, name) in new[] { (back, "back"), (front, "front") })
            image.SceneObject.Add(new Recorder(heard, name));

        Tap(Screen(100, 100));
        front.RaycastTarget = false;
        Tap(Screen(100, 100));
        front.RaycastTarget = true;
        // A group that does not block lets the press through to the back, though the image itself
        // is a raycast target again.
        front.SceneObject.Add(new CanvasGroup { BlocksRaycasts = false });
        Tap(Screen(100, 100));
        front.Require<CanvasGroup>().BlocksRaycasts = true;
        // A group that is not interactable still blocks: neither image hears the fourth tap, so
        // the list below holds only three.
        front.Require<CanvasGroup>().Interactable = false;
        Tap(Screen(100, 100)); // caught, but not answered
        Assert.Same(front, Canvas.HitAt(Screen(100, 100)));
        Assert.Same(back, Canvas.HitAt(Screen(700, 700)));
        Assert.Null(Canvas.HitAt(Screen(1500, 100)));

        Assert.Equal(
            [
                "front down",
                "front up",
                "front click",
                "back down",
                "back up",
                "back click",
                "back down",
                "back up",
                "back click",
            ],
            heard
        );
    }

    [Fact]
    public void DraggingBeyondTheThresholdIsReportedToTheReceiverAboveTheGraphic()
    {
        var panel = Rect("Panel").Stretch();
        panel.SceneObject.Add(new Recorder(heard, "panel"));
        // The knob has no receiver of its own, so its calls go up to the panel. The panel has no
        // graphic and could not be hit by itself.
        var knob = Image("Knob", new Rect(100, 100, 100, 100), panel.SceneObject);

        Tap(Screen(150, 150), liftAt: Screen(400, 150));
        // The first move is beyond the threshold and gives both begin and drag, the second gives
        // another drag. The drag ends after the up call, and no click follows.
        Assert.Equal(["panel down", "panel begin", "panel drag", "panel drag", "panel up", "panel end"], heard);
        Assert.True(knob.RaycastTarget);
    }

    [Fact]
    public void GroupsFadeEverythingUnderThem()
    {
        var window = Rect("Window").Stretch();
        window.SceneObject.Add(new CanvasGroup { Alpha = 0.5f });
        var inner = Rect("Inner", window.SceneObject).Stretch();
        inner.SceneObject.Add(new CanvasGroup { Alpha = 0.5f });
        var image = Image("Image", new Rect(0, 0, 10, 10), inner.SceneObject);
        image.Color = Color.Red.WithAlpha(0.8f);

        var batch = new FlatBatch();
        Canvas.ShapeAll(batch, 1);
        // The two groups draw nothing themselves, so the image makes the only quad.
        var quad = Assert.Single(batch.Quads.ToArray());
        // The alphas multiply down the tree: 0.8 * 0.5 * 0.5 = 0.2.
        Assert.Equal(0.2f, quad.ColorTop.A, 4);
        Assert.Equal(Screen(10, 10).X, quad.TopRight.X, 3);
    }

    [Fact]
    public void ASliderFollowsTheFingerWithinItsBounds()
    {
        var rect = Rect("Volume").Pin(Vector2.Zero, new Vector2(400, 40), new Vector2(100, 100));
        var fill = Rect("Fill", rect.SceneObject);
        rect.SceneObject.Add(new CanvasImage());
        var slider = rect.SceneObject.Add(
            new CanvasSlider
            {
                MinValue = 0,
                MaxValue = 10,
                WholeNumbers = true,
                Fill = fill,
            }
        );
        var values = new List<float>();
        slider.ValueChanged.Add(values.Add);

        // The slider runs from 100 to 500, so 400 is 0.75 of the way, or 7.5 before rounding. The
        // fill follows the rounded value, not the finger.
        Tap(Screen(400, 120));
        Assert.Equal(8, slider.Value); // three quarters of the way, rounded
        Assert.Equal(0.8f, fill.AnchorMax.X);
        // 150 is an eighth of the way, 1.25, which rounds to 1. The lift is far beyond the right
        // end and is held at the maximum.
        Tap(Screen(150, 120), liftAt: Screen(2000, 120));
        Assert.Equal(10, slider.Value);
        // Distinct keeps the order and drops repeats, so the test does not depend on how often the
        // same value is reported.
        Assert.Equal([8, 1, 10], values.Distinct());
    }

    [Fact]
    public void AnInputFieldTakesTypingWhileFocusedAndReportsTheEnd()
    {
        var rect = Rect("Level").Pin(Vector2.Zero, new Vector2(300, 80), new Vector2(100, 100));
        rect.SceneObject.Add(new CanvasImage());
        var text = rect.SceneObject.AddChild("Text").Add(new CanvasText());
        var field = rect.SceneObject.Add(
            new CanvasInputField
            {
                display = text,
                Content = InputContent.Integer,
                CharacterLimit = 3,
            }
        );
        var ended = new List<string>();
        field.EditEnded.Add(ended.Add);

        InputFeed.Current.Type("12");
        // This frame uses up the typed text, so it cannot reach the field after the tap gives it
        // focus.
        app.Run();
        Assert.Equal("", field.Text); // not focused yet
        Tap(Screen(150, 120));
        Assert.True(field.IsFocused);
        // The x is refused as it is no part of an integer, and the three figures just fill the
        // limit.
        InputFeed.Current.Type("4x56");
        app.Run();
        Assert.Equal("456", field.Text);
        InputFeed.Current.SetKey(Key.Backspace, true);
        app.Run();
        // Backspace is let go in the same frame as Enter goes down, so it takes away only one
        // character.
        InputFeed.Current.SetKey(Key.Backspace, false);
        InputFeed.Current.SetKey(Key.Enter, true);
        app.Run();
        Assert.Equal("45", field.Text);
        Assert.False(field.IsFocused);
        Assert.Equal(["45"], ended);
        // The caret is drawn as part of the displayed text and has to be gone once editing ends.
        Assert.DoesNotContain("|", text.Text);
    }

    [Fact]
    public void TextSitsInItsRectangleByItsAnchorAndWrapsAtItsWidth()
    {
        var rect = Rect("Message").Pin(Vector2.Zero, new Vector2(400, 300), new Vector2(100, 100));
        var text = rect.SceneObject.Add(
            new CanvasText
            {
                Text = "Fasten your seat belt before you drive",
                Anchor = TextAnchor.UpperLeft,
                Size = 40,
            }
        );
        // Without wrapping the text stays on one line and runs past the 400 of its rectangle.
        Assert.Equal(1, text.LineCount);
        Assert.True(text.PreferredWidth > 400);
        text.Wraps = true;
        Assert.True(text.LineCount > 1);
        Assert.Equal(100, text.TextArea.X, 3);
        // Anchored at the upper left, the text touches the top of the rectangle, 100 + 300 = 400,
        // as y counts up.
        Assert.Equal(400, text.TextArea.Max.Y, 3);
        Assert.True(text.TextArea.Width <= 400);
        Assert.False(text.RaycastTarget);
    }

    /// <summary>
    /// Writes each pointer call with its own name into a list shared with the test, so the order
    /// between several receivers can be checked.
    /// </summary>
    sealed class Recorder(List<string> heard, string name) : Component, IPointerReceiver
    {
        public void OnPointerDown(CanvasPointer pointer) => heard.Add($"{name} down");

        public void OnPointerUp(CanvasPointer pointer) => heard.Add($"{name} up");

        public void OnPointerClick(CanvasPointer pointer) => heard.Add($"{name} click");

        public void OnBeginDrag(CanvasPointer pointer) => heard.Add($"{name} begin");

        public void OnDrag(CanvasPointer pointer) => heard.Add($"{name} drag");

        public void OnEndDrag(CanvasPointer pointer) => heard.Add($"{name} end");
    }
}
