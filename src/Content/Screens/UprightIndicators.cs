/*
 * Builds the canvas of indicators shown over an upright level, in code and once per call to Build.
 * Each helper adds one group of objects to the canvas, then a component that receives references
 * to the parts it drives: TimeIndicator, ParkingIndicator, SteeringAid, LevelIndicator and the
 * message and checkpoint components. The helpers themselves only set the starting look, and no
 * state is kept between calls. Parts that start hidden are switched off below, or beside, the
 * component that drives them, so that component stays live.
 */
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Content;

/// <summary>
/// The upright game's level indicators, on a canvas of their own: the time slider with its gold and silver runs and
/// medal handle at the top, the parking gauge under it while the car stands in its place, the arrow of the finger's
/// drag, and for the developer a running clock.
/// </summary>
public static class UprightIndicators
{
    /// <summary>
    /// The canvas's reference size; the sizes and offsets below are in its units, not in screen
    /// pixels.
    /// </summary>
    const float canvasWidth = 1080;
    const float canvasHeight = 1920;
    const float SliderWidth = 560;
    const float GaugeWidth = 480;
    /// <summary>
    /// Gold and Silver colour both a run of the slider and a medal; Bronze has a medal only, as
    /// there is no third run.
    /// </summary>
    static readonly Color Gold = Color.Hex(0xFFC233);
    static readonly Color Silver = Color.Hex(0xC9D1DE);
    static readonly Color Bronze = Color.Hex(0xC98A4B);

    public static void Build(Scene scene)
    {
        var canvas = scene.Add("Upright indicators");
        canvas.Add(new Canvas { ReferenceSize = new Vector2(canvasWidth, canvasHeight), SortOrder = 6 });
        canvas.Add(new CanvasRect()).Stretch();
        TimeSlider(canvas);
        ParkingGauge(canvas);
        SteeringArrow(canvas);
        RunningClock(canvas);
        Messages(canvas);
        // Comes after the helpers because it sets the layer on the children that exist when it is
        // called; a group added later would keep its own layer.
        canvas.SetLayerWithChildren(Layers.GUI);
    }

    /// <summary>The run's time against the target: the handle slides through the gold run and on into the silver.</summary>
    static void TimeSlider(SceneObject canvas)
    {
        var bar = canvas.AddChild("Time slider");
        bar.Add(new CanvasRect()).Pin(new Vector2(0.5f, 1), new Vector2(SliderWidth, 28), new Vector2(0, -128));
        // The track is 16 larger than the bar each way, 576 by 44 against 560 by 28, which leaves
        // a rim of 8 all round. The radius of 22 is half its height, so the ends are full half
        // circles.
        PortraitKit.Panel(
            bar,
            "Track",
            new Vector2(SliderWidth + 16, 44),
            Vector2.Zero,
            Ui.NavyDeep.WithAlpha(0.85f),
            22
        );
        var gold = Section(bar, "Gold", Gold);
        var silver = Section(bar, "Silver", Silver);
        // The order gold, silver, bronze is the order TimeIndicator receives in handleSprites, and
        // the handle starts on the first, so keep the best medal in front.
        Drawing[] medals = [Medal(Gold), Medal(Silver), Medal(Bronze)];
        var handle = bar.AddChild("Handle");
        var handleRect = handle.Add(new CanvasRect());
        handleRect.SizeDelta = new Vector2(72, 72);
        var medal = handle.Add(new CanvasImage { Drawing = medals[0], RaycastTarget = false });
        // The slider only displays: it is not interactable, and the handle's image takes no
        // raycasts, so a finger can't drag the time.
        var slider = bar.Add(new CanvasSlider { Handle = handleRect, Interactable = false });
        bar.Add(
            new TimeIndicator
            {
                gold = gold,
                silver = silver,
                timeSlider = slider,
                handle = medal,
                handleSprites = [.. medals],
            }
        );
    }

    static CanvasRect Section(SceneObject bar, string name, Color color)
    {
        var section = bar.AddChild(name);
        var rect = section.Add(new CanvasRect()).Stretch();
        // Narrows the stretched rect to half the bar, so this must follow Stretch. The name picks
        // the half: "Gold" runs from 0 to 0.5 and any other name from 0.5 to 1, so renaming the
        // gold run would move it onto the silver. On a bar of 560 each starts 280 wide.
        rect.AnchorMax = rect.AnchorMax with { X = name == "Gold" ? 0.5f : 1 };
        rect.AnchorMin = rect.AnchorMin with { X = name == "Gold" ? 0 : 0.5f };
        // The drawing is white so that Color alone tints it. The border of 12 is wider than the
        // corner radius of 10, which keeps the rounded corners out of the part that stretches.
        section.Add(
            new CanvasImage
            {
                Drawing = Art.Panel(64, 28, 10, Color.White, shadow: false),
                Border = new Insets(12),
                Color = color,
                RaycastTarget = false,
            }
        );
        return rect;
    }

    /// <summary>The precision the car stands at, filling towards the mark of the precision asked for.</summary>
    static void ParkingGauge(SceneObject canvas)
    {
        // The holder stays active and carries the components, while the frame inside it holds what
        // is seen and can be switched off. With the components on the frame, hiding it would stop
        // them too.
        var holder = canvas.AddChild("Parking gauge");
        holder.Add(new CanvasRect()).Pin(new Vector2(0.5f, 1), new Vector2(GaugeWidth, 40), new Vector2(0, -200));
        var frame = holder.AddChild("Gauge");
        frame.Add(new CanvasRect()).Stretch();
        // The back is wider than the track and shifted left to take in the caption. Measured from
        // the frame's centre it spans -350 to 250, the caption -340 to -240 and the track -240 to
        // 240, so 10 is left at either end.
        PortraitKit.Panel(
            frame,
            "Back",
            new Vector2(GaugeWidth + 120, 64),
            new Vector2(-50, 0),
            Ui.Navy.WithAlpha(0.9f),
            24
        );
        var caption = PortraitMenu.Text(
            frame,
            "Caption",
            "PARK",
            30,
            new Vector2(-GaugeWidth / 2 - 50, 0),
            bold: true,
            color: Ui.Mist
        );
        caption.SceneObject.Get<CanvasRect>()!.SizeDelta = new Vector2(100, 44);
        var track = frame.AddChild("Track");
        track.Add(new CanvasRect()).Pin(new Vector2(0, 0.5f), new Vector2(GaugeWidth, 20));
        track.Add(
            new CanvasImage
            {
                Drawing = Art.Panel(64, 20, 8, Color.White, shadow: false),
                Border = new Insets(9),
                Color = Ui.NavyRaised,
            }
        );
        // Starts with no width, anchored at the track's left end and as tall as the track. The
        // maxWidth given below equals the track's width, so a full gauge covers it exactly; change
        // both through GaugeWidth.
        var fill = frame.AddChild("Fill");
        fill.Add(new CanvasRect()).Pin(new Vector2(0, 0.5f), new Vector2(0, 20));
        var image = fill.Add(
            new CanvasImage
            {
                Drawing = Art.Panel(64, 20, 8, Color.White, shadow: false),
                Border = new Insets(9),
                Color = Ui.Amber,
            }
        );
        // At 40 tall the mark is twice the height of the track, so it still shows once the fill
        // has reached it. Its place along the track is left to ParkingIndicator.
        var mark = frame.AddChild("Mark");
        var markRect = mark.Add(new CanvasRect()).Pin(new Vector2(0, 0.5f), new Vector2(6, 40));
        mark.Add(new CanvasImage { Drawing = Art.Panel(6, 40, 3, Color.White, shadow: false), Color = Ui.White });
        frame.SetActive(false);
        holder.Add(
            new VaredadOrad.Portrait.UI.ParkingIndicator
            {
                frame = frame,
                fill = image,
                requiredPrecisionIndicator = markRect,
                colorStart = Ui.Amber,
                colorFinish = Ui.Success,
                maxWidth = GaugeWidth,
            }
        );
        // Where gates lead to the bay, the gauge waits until the last of them is the one left.
        holder.Add(new VaredadOrad.Portrait.UI.ShowOnSpecificCheckpoint { checkpointFromEnd = 1 });
    }

    /// <summary>An arrow that stands where the finger came down and points the way it drags.</summary>
    static void SteeringArrow(SceneObject canvas)
    {
        var anchor = canvas.AddChild("Steering aid");
        var anchorRect = anchor.Add(new CanvasRect());
        anchorRect.SizeDelta = new Vector2(0, 0);
        // Alpha 0 hides the whole aid until SteeringAid fades it in, and with raycasts off it
        // can't take the touch that it is there to follow.
        var group = anchor.Add(
            new CanvasGroup
            {
                Alpha = 0,
                BlocksRaycasts = false,
                Interactable = false,
            }
        );
        var dot = anchor.AddChild("Dot");
        dot.Add(new CanvasRect()).SizeDelta = new Vector2(36, 36);
        dot.Add(
            new CanvasImage
            {
                Drawing = Art.Panel(36, 36, 18, Color.White, shadow: false),
                Color = Ui.White.WithAlpha(0.8f),
                RaycastTarget = false,
            }
        );
        // The pivot is a point at the dot, and the arrow hangs 110 to its right, so turning the
        // pivot swings the arrow round the dot and points it outwards. At 90 degrees it stands 110
        // above the dot, pointing up.
        var pivot = anchor.AddChild("Pivot");
        var pivotRect = pivot.Add(new CanvasRect());
        pivotRect.SizeDelta = Vector2.Zero;
        var head = pivot.AddChild("Arrow");
        head.Add(new CanvasRect()).AnchoredPosition = new Vector2(110, 0);
        head.Get<CanvasRect>()!.SizeDelta = new Vector2(120, 84);
        var arrow = head.Add(new CanvasImage { Drawing = RightArrow(), RaycastTarget = false });
        anchor.Add(
            new SteeringAid
            {
                anchor = anchorRect,
                pivot = pivotRect,
                arrow = arrow,
                fadeGroup = group,
            }
        );
    }

    /// <summary>Minutes, seconds and hundredths in three figures, for the developer's eyes only.</summary>
    static void RunningClock(SceneObject canvas)
    {
        var clock = canvas.AddChild("Level clock");
        clock.Add(new CanvasRect()).Pin(new Vector2(0, 1), new Vector2(260, 56), new Vector2(40, -290));
        PortraitKit.Panel(clock, "Back", new Vector2(260, 56), Vector2.Zero, Ui.NavyDeep.WithAlpha(0.8f), 16);
        CanvasText Figure(string name, float x) =>
            PortraitMenu.Text(clock, name, "00", 36, new Vector2(x, 0), bold: true);
        // Figures 64 wide stand 80 apart, which leaves gaps of 16 centred on -40 and 40 for the
        // colon and the point. The clock first reads 00:00.00.
        var (minutes, seconds, hundredths) = (Figure("Minutes", -80), Figure("Seconds", 0), Figure("Hundredths", 80));
        foreach (var (name, x, text) in new[] { ("Colon", -40f, ":"), ("Point", 40f, ".") })
            PortraitMenu.Text(clock, name, text, 36, new Vector2(x, 0), bold: true, color: Ui.Mist);
        foreach (var figure in (CanvasText[])[minutes, seconds, hundredths])
            figure.SceneObject.Get<CanvasRect>()!.SizeDelta = new Vector2(64, 50);
        // The field called miliseconds is given the hundredths figure, which has room for two
        // digits.
        clock.Add(
            new LevelIndicator
            {
                nonAlloc = true,
                minutes = minutes,
                seconds = seconds,
                miliseconds = hundredths,
            }
        );
    }

    /// <summary>The messages over the car, "Crash!" or the 3-2-1 back into play, and the checkpoint's big word.</summary>
    static void Messages(SceneObject canvas)
    {
        var display = canvas.AddChild("Messages");
        display.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(0, 300));
        // MessageText is passed as a method, not called, so the manager can make labels when it
        // needs them.
        display.Add(new MessageDisplayManager { label = MessageText });
        display.Add(new MessageManager());
        var counter = canvas.AddChild("Checkpoint counter");
        // The tag is CheckPointCounter's own constant, so that a lookup by that tag finds this
        // object.
        counter.Tag = CheckPointCounter.ObjectTag;
        counter.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(900, 200), new Vector2(0, 420));
        var word = counter.Add(
            new CanvasText
            {
                Text = "",
                Size = 150,
                Font = Font.ExtraBold,
                Color = Palette.Hazard,
            }
        );
        // Only the text component is disabled. The object stays active, so the CheckPointCounter
        // beside it still runs and can bring the word up.
        word.Enabled = false;
        counter.Add(new CheckPointCounter { useTextRenderer = true });
    }

    /// <summary>A heavy line of text with the warning and star icons that may stand before it.</summary>
    static SceneObject MessageText()
    {
        // Each call makes a new object with no parent, so whoever asks for a label has to place it
        // under a canvas.
        var holder = new SceneObject("Message");
        holder.Add(new CanvasRect()).SizeDelta = new Vector2(900, 130);
        var text = holder.Add(
            new CanvasText
            {
                Text = "",
                Size = 96,
                Font = Font.ExtraBold,
                Color = Ui.White,
            }
        );
        // Adds an icon at the left edge of the text, switched off, so a plain message shows none
        // until MessageLabel turns one on.
        SceneObject Icon(string name, Drawing drawing)
        {
            var icon = holder.AddChild(name);
            var rect = icon.Add(new CanvasRect()).Pin(new Vector2(0, 0.5f), new Vector2(84, 84), new Vector2(-56, 0));
            icon.Add(new CanvasImage { Drawing = drawing, RaycastTarget = false });
            icon.SetActive(false);
            return icon;
        }
        holder.Add(
            new VaredadOrad.Portrait.UI.MessageLabel
            {
                label = text,
                maxWidth = 1000,
                icons = [Icon("Warning icon", Art.WarningIcon(84)), Icon("Star icon", Art.Star(84, lit: true))],
            }
        );
        return holder;
    }

    /// <summary>
    /// The colour is part of the drawing's name, so the three medals don't share one name.
    /// </summary>
    static Drawing Medal(Color color) =>
        new(
            $"upright medal {color}",
            new Vector2(72),
            pen =>
            {
                // Everything is centred in the 72 square. The disc's radius of 30 leaves a margin
                // of 6, room for the shadow that falls 2 below it, and the ring at 24 and the star
                // at 15 lie inside the disc.
                var centre = new Vector2(36);
                pen.Shadowed(
                    3,
                    new Vector2(0, -2),
                    Color.Black.WithAlpha(0.4f),
                    inner => inner.Circle(centre, 30, color)
                );
                pen.Ring(centre, 24, 3, Color.White.WithAlpha(0.6f));
                pen.Star(centre, 15, 6.5f, Color.White);
            }
        );

    /// <summary>A white arrow pointing right, tinted by the aid.</summary>
    static Drawing RightArrow() =>
        new(
            "upright steering arrow",
            new Vector2(120, 84),
            pen =>
                pen.Polygon(
                    [new(118, 42), new(70, 82), new(70, 58), new(4, 58), new(4, 26), new(70, 26), new(70, 2)],
                    Color.White,
                    cornerRadius: 6
                )
        );
}
