using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class MultiStoreyMapTests
{
    /// <summary>
    /// The site plan stands in its own corner of the screen in either front end: on the screen, clear of the radar and
    /// the counters above it, and off the player's car.
    /// </summary>
    [Theory]
    [InlineData(FrontEnd.Menu, 1280, 720)]
    [InlineData(FrontEnd.Portrait, 720, 1280)]
    public void ThePlanIsDrawnInACornerClearOfTheRadarTheCountersAndTheCar(FrontEnd frontEnd, int width, int height)
    {
        using var app = new TestApp(width: width, height: height);
        GameStart.ReachTheMenu(app, frontEnd);
        GameStart.OpenLevel(app, "level10");
        app.Run(5);

        var map = Find.Named("Map camera")!.Require<Camera>().Viewport;
        Assert.True(map.Min.X >= 0 && map.Min.Y >= 0 && map.Max.X <= 1 && map.Max.Y <= 1, $"{map}");
        Assert.Equal(map.Size.X * width, map.Size.Y * height, 1); // square on the screen

        foreach (var name in (string[])["Radar/Face", "Coins/Back"])
        {
            var part = Find.Named(name)!;
            var area = OnScreen(part.Require<Sprite>().Bounds, width, height);
            Assert.False(area.Overlaps(map), $"{name} {area} under the plan {map}");
        }

        var car = Seen(Camera.Main!, GameManager.Instance!.Vehicle!.SceneObject);
        Assert.False(car.Overlaps(map), $"the car at {car} is under the plan {map}");
    }

    /// <summary>Where the car's bodywork stands in the camera's picture, in viewport units.</summary>
    static Rect Seen(Camera camera, SceneObject car)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in car.GetAllInChildren<MeshRenderer>())
        {
            var (low, high) = (renderer.Bounds.Min, renderer.Bounds.Max);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? low.X : high.X,
                    (corner & 2) == 0 ? low.Y : high.Y,
                    (corner & 4) == 0 ? low.Z : high.Z
                );
                var seen = camera.WorldToViewport(point);
                (min, max) = (Vector2.Min(min, new(seen.X, seen.Y)), Vector2.Max(max, new(seen.X, seen.Y)));
            }
        }
        return new Rect(min, max - min);
    }

    /// <summary>A sprite's box in the sprite camera's units, as a part of the screen from its bottom left corner.</summary>
    static Rect OnScreen(Bounds bounds, int width, int height)
    {
        var screen = Ui.Px(width, height);
        var min = new Vector2(bounds.Min.X, bounds.Min.Y) / screen + new Vector2(0.5f);
        var max = new Vector2(bounds.Max.X, bounds.Max.Y) / screen + new Vector2(0.5f);
        return new Rect(min, max - min);
    }
}
