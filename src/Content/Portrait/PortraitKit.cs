/*
 * Creates canvas objects in code and returns the component or object that the caller goes on to
 * use. Window makes a hidden, animated container; Panel, Picture and Button make single centred
 * elements inside a parent. PartsRow and Collector are assembled from those elements and hand them
 * to the CarParts and CarCollector components. Positions are offsets from the anchor, with y
 * pointing up.
 */
using VaredadOrad.Portrait.Animations;
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Content;

/// <summary>The pieces that the upright windows are built from: windows that slide and fade, panels, buttons, part rows.</summary>
static class PortraitKit
{
    /// <summary>
    /// Both the starting place and the hiding place of each window made here, so a window slides in
    /// from where it was put away.
    /// </summary>
    public static readonly Vector2 OffScreen = new(0, -2048);

    /// <summary>A window pinned at a point of the canvas, faded and slid on and off by its controller.</summary>
    public static (SceneObject Window, CanvasGroup Group) Window(
        SceneObject canvas,
        string name,
        Vector2 anchor,
        Vector2 size,
        Vector2 shownAt
    )
    {
        var window = canvas.AddChild(name);
        var rect = window.Add(new CanvasRect()).Pin(anchor, size, OffScreen);
        // The window starts fully transparent as well as off the canvas, to match the hidden end
        // of both animations below.
        var group = window.Add(new CanvasGroup { Alpha = 0 });
        window.Add(new AnimationController());
        // The fade gives the buttons back their touch each time the window shows.
        window.Add(
            new CanvasAlpha
            {
                alphaGroup = group,
                duration = 0.3f,
                overrideInteractable = true,
            }
        );
        // shownAt is measured from the same anchor as OffScreen. The slide takes 0.5 against 0.3
        // for the fade, so the window is opaque before it comes to rest.
        window.Add(
            new AnchoredPosition
            {
                target = rect,
                showPosition = shownAt,
                hidePosition = OffScreen,
                duration = 0.5f,
            }
        );
        return (window, group);
    }

    /// <summary>
    /// The drawing is white and the colour is a tint, so the returned image can be recoloured
    /// later. Size comes before position.
    /// </summary>
    public static CanvasImage Panel(
        SceneObject parent,
        string name,
        Vector2 size,
        Vector2 at,
        Color color,
        float radius = 24
    )
    {
        var thing = parent.AddChild(name);
        thing.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), size, at);
        return thing.Add(
            new CanvasImage
            {
                Drawing = Art.Panel(size.X / 1.5f, size.Y / 1.5f, radius, Color.White, shadow: false),
                Color = color,
            }
        );
    }

    /// <summary>
    /// The drawing may be left out and set later through the returned image, as the part icons and
    /// the collector's two pictures do. Aspect is kept by default, and a caller that wants the
    /// rectangle filled must turn that off.
    /// </summary>
    public static CanvasImage Picture(
        SceneObject parent,
        string name,
        Vector2 size,
        Vector2 at,
        Drawing? drawing = null
    )
    {
        var thing = parent.AddChild(name);
        thing.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), size, at);
        return thing.Add(new CanvasImage { Drawing = drawing, PreserveAspect = true });
    }

    public static CanvasButton Button(
        SceneObject parent,
        string name,
        string caption,
        Vector2 size,
        Vector2 at,
        Color color,
        Action clicked
    )
    {
        var thing = parent.AddChild(name);
        thing.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), size, at);
        // The colour is drawn into the artwork here, not set as a tint as in Panel, so changing
        // Color later would multiply with it.
        var image = thing.Add(
            new CanvasImage { Drawing = Art.Panel(size.X / 1.5f, size.Y / 1.5f, 28, color, shadow: false) }
        );
        var button = thing.Add(new CanvasButton { Graphic = image });
        button.Clicked.Add(clicked);
        // The caption is 42 % of the height with no upper limit, so a very tall button gets very
        // large text.
        PortraitMenu.Text(thing, "Caption", caption, size.Y * 0.42f, Vector2.Zero, bold: true, color: Ui.NavyDeep);
        return button;
    }

    /// <summary>A row of part slots, one for each kind of part a car takes.</summary>
    public static VaredadOrad.Portrait.UI.CarParts PartsRow(SceneObject parent, Vector2 at, float slotSize = 150)
    {
        var row = parent.AddChild("Car parts");
        row.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(slotSize * 6, slotSize * 1.3f), at);
        var parts = row.Add(new VaredadOrad.Portrait.UI.CarParts());
        var count = PortraitConfigs.PartKinds.Length;
        for (var i = 0; i < count; i++)
        {
            // Centres the row on zero for any count, with slots 1.12 slot sizes apart. At size 150
            // the step is 168: five parts stand at -336, -168, 0, 168 and 336, four at -252, -84,
            // 84 and 252. Dividing by 2f keeps the half step that whole-number division would
            // drop.
            var x = (i - (count - 1) / 2f) * slotSize * 1.12f;
            var slot = row.AddChild($"Part {i + 1}");
            slot.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(slotSize, slotSize), new Vector2(x, 0));
            // Added before the background, which covers its middle and leaves only a rim: 174
            // against 150 leaves 12 on each side.
            var glow = Panel(slot, "Glow", new Vector2(slotSize * 1.16f, slotSize * 1.16f), Vector2.Zero, Ui.Amber, 30);
            var background = Panel(slot, "Background", new Vector2(slotSize, slotSize), Vector2.Zero, Ui.StarOff, 26);
            var icon = Picture(slot, "Icon", new Vector2(slotSize * 0.7f, slotSize * 0.7f), new Vector2(0, 8));
            // The star sits on the upper right corner. At size 150 it is 60 wide and centred at
            // 54, so it reaches 84, which is 9 past the tile's edge at 75.
            var tick = Picture(
                slot,
                "Tick",
                new Vector2(slotSize * 0.4f, slotSize * 0.4f),
                new Vector2(slotSize * 0.36f, slotSize * 0.36f),
                Art.Star(48, lit: true)
            );
            // Under the glowing frame, which stands out past the tile by 8 % on each side.
            var label = PortraitMenu.Text(slot, "Count", "", 34, new Vector2(0, -slotSize * 0.58f - 28), bold: true);
            // The index ties the slot to its place in PortraitConfigs.PartKinds, so the list must
            // be filled in that order.
            parts.parts.Add(
                slot.Add(
                    new CarPart
                    {
                        index = i,
                        image = icon,
                        background = background,
                        gradient = glow,
                        completedImage = tick,
                        label = label,
                    }
                )
            );
        }
        return parts;
    }

    /// <summary>The car being collected: its blueprint sheet, and the stage or finished car over it.</summary>
    public static CarCollector Collector(SceneObject parent, Vector2 at)
    {
        var holder = parent.AddChild("Car collector");
        holder.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(900, 460), at);
        Panel(holder, "Sheet", new Vector2(860, 420), Vector2.Zero, Ui.NavyDeep, 40);
        // The glow has the same size and place as the sheet and is added after it, so it covers
        // the sheet wherever it is opaque.
        var glow = Panel(holder, "Glow", new Vector2(860, 420), Vector2.Zero, Ui.NavyRaised, 40);
        var sheet = Picture(holder, "Blueprint", new Vector2(720, 360), Vector2.Zero);
        // Picture keeps the aspect by default. It is turned off for both the blueprint and the car
        // so that each fills the same 720 by 360 rectangle and the two line up.
        sheet.PreserveAspect = false;
        var render = Picture(holder, "Car", new Vector2(720, 360), Vector2.Zero);
        render.PreserveAspect = false;
        return holder.Add(
            new CarCollector
            {
                backgroundBlueprint = sheet,
                carRender = render,
                backgroundGradients = [glow],
                nativeScale = 1 / Ui.Px(1),
            }
        );
    }
}
