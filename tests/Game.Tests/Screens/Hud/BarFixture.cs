/*
 * Builds the three-zone bar that the progress tests measure, with a sprite for the bar, one tick
 * for each threshold and the BarProgress that drives them.
 */
namespace VaredadOrad.Tests;

/// <summary>A bar 3 units long from x = −1.5, red below 0.2, green to 0.6 and amber above, with a tick for each zone.</summary>
static class BarFixture
{
    public static readonly Color Red = new(1, 0, 0, 1);
    public static readonly Color Green = new(0, 1, 0, 1);
    public static readonly Color Amber = new(1, 0.7f, 0, 1);

    /// <summary>
    /// Thresholds are fractions of the full bar, from 0 to 1; a test passes its own to try the two
    /// ends.
    /// </summary>
    public static BarProgress Zoned(SceneObject parent, float first = 0.2f, float second = 0.6f)
    {
        var holder = parent.AddChild("Bar holder");
        // The pivot is on the left edge, so scaling x makes the bar grow rightwards from −1.5 to
        // 1.5.
        var sprite = holder
            .AddChild("Bar", new Vector3(-1.5f, 0, 0))
            .Add(
                new Sprite
                {
                    Size = new Vector2(3, 0.2f),
                    Pivot = new Vector2(0, 0.5f),
                    Color = Red,
                }
            );
        // Ticks begin at x = 0, so one still found there was not moved to a threshold.
        Sprite Tick(string name) => holder.AddChild(name, new Vector3(0, 0.5f, 0)).Add(new Sprite());
        return holder.Add(
            new BarProgress
            {
                bar = sprite.Transform,
                barSprite = sprite,
                colorZones =
                [
                    new BarProgress.ColorZone
                    {
                        changeValue = first,
                        zoneIndicator = Tick("Tick 1"),
                        color = Green,
                    },
                    new BarProgress.ColorZone
                    {
                        changeValue = second,
                        zoneIndicator = Tick("Tick 2"),
                        color = Amber,
                    },
                ],
            }
        );
    }
}
