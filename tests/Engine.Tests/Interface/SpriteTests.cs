/*
 * Checks the quads that sprites put into a FlatBatch: their corners, texture coordinates, colours
 * and clipping, and the queue that sets their drawing order. A sprite is read as it stands when it
 * is added, so no frame has to run. Quads pile up in the batch until Clear, so a test either
 * clears it between steps or reads the next index.
 */
namespace VaredadOrad.Tests;

public sealed class SpriteTests : IDisposable
{
    readonly TestApp app = new();
    readonly FlatBatch batch = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ASpriteCoversItsSizeAboutItsPivotAtItsObjectsPose()
    {
        var sprite = SceneObject
            .Create("Pedal")
            .Add(
                new Sprite
                {
                    Size = new(4, 2),
                    Pivot = new(0, 0.5f),
                    Color = Color.Red.WithAlpha(0.5f),
                }
            );
        sprite.Transform.Position = new Vector3(10, 20, 5);
        sprite.Transform.LocalScale = new Vector3(2, 2, 1);
        batch.Add(sprite, 1);

        var quad = Assert.Single(batch.Quads.ToArray());
        // The pivot is the middle of the left edge, so the sprite starts at x = 10 and is centred
        // on y = 20. Its size of 4 by 2, doubled by the scale, then covers x 10 to 18 and y 18 to
        // 22.
        Assert.Equal(new Vector3(10, 18, 5), quad.BottomLeft);
        Assert.Equal(new Vector3(18, 22, 5), quad.TopRight);
        Assert.Equal(new Vector2(1, 1), quad.UvTopRight);
        Assert.Equal(0.5f, quad.ColorTop.A);
        Assert.Equal(new Bounds(new Vector3(14, 20, 5), new Vector3(8, 4, 0)), sprite.Bounds);
    }

    [Fact]
    public void FlippingSwapsTheTextureNotThePlace()
    {
        var sprite = SceneObject.Create("Arrow").Add(new Sprite { FlipX = true, Region = new Rect(0.5f, 0, 0.5f, 1) });
        batch.Add(sprite, 1);
        var quad = batch.Quads[0];
        // The region covers the right half of the texture, u from 0.5 to 1. Flipping hands u = 1
        // to the left corner and 0.5 to the right, and leaves v alone.
        Assert.Equal(new Vector2(1, 0), quad.UvBottomLeft);
        Assert.Equal(new Vector2(0.5f, 1), quad.UvTopRight);
        Assert.True(quad.BottomLeft.X < quad.TopRight.X);
    }

    [Fact]
    public void ABorderedSpriteKeepsItsCornersWhenStretched()
    {
        var panel = SceneObject
            .Create("Panel")
            .Add(
                new BorderedSprite
                {
                    Texture = new Texture(64, 64),
                    Border = new Insets(16),
                    BorderScale = 0.25f,
                    Size = new(40, 10),
                }
            );
        batch.Add(panel, 1);
        var quads = batch.Quads.ToArray();

        // Three columns by three rows: four corners, four edges and the middle.
        Assert.Equal(9, quads.Length);
        var corner = quads[0];
        // A border of 16 pixels at a scale of 0.25 is 4 units on the sprite, but 16 of 64 pixels,
        // or 0.25, on the texture.
        Assert.Equal(new Vector2(4, 4), (corner.TopRight - corner.BottomLeft).AsVector2());
        Assert.Equal(new Vector2(0.25f, 0.25f), corner.UvTopRight);
        var middle = quads[4];
        // The middle takes what the borders leave: 40 - 2 * 4 = 32 by 10 - 2 * 4 = 2.
        Assert.Equal(new Vector2(32, 2), (middle.TopRight - middle.BottomLeft).AsVector2());

        panel.Size = new(4, 4); // smaller than its borders: they shrink alike and never overlap
        panel.HasMiddle = false;
        batch.Clear();
        batch.Add(panel, 1);
        // Two borders of 4 share a side of 4, so each shrinks to 2. That leaves no room for edges,
        // and with the middle off only the corners remain.
        Assert.Equal(4, batch.Count);
        Assert.Equal(2, batch.Quads[0].TopRight.X - batch.Quads[0].BottomLeft.X, 4);
    }

    [Fact]
    public void AClipCutsQuadsAndTheirTextureAndDropsWhatIsOutside()
    {
        var list = SceneObject.Create("List");
        // The clip is centred on its offset, so it covers 0 to 10 on both axes of the list.
        var clip = list.Add(new SpriteClip { Offset = new Vector2(5, 5), Size = new Vector2(10, 10) });
        var inside = list.AddChild("Row").Add(new Sprite { Size = new(4, 4), Pivot = Vector2.Zero });
        var across = list.AddChild("Half", new Vector3(8, 0, 0))
            .Add(new Sprite { Size = new(4, 4), Pivot = Vector2.Zero });
        var outside = list.AddChild("Gone", new Vector3(20, 0, 0)).Add(new Sprite());
        foreach (var sprite in new[] { inside, across, outside })
            batch.Add(sprite, 1);

        Assert.Equal(2, batch.Count);
        var cut = batch.Quads[1];
        // The sprite spans 8 to 12 and is cut at 10. Half of it is left, so its texture must stop
        // at u = 0.5 rather than be squeezed.
        Assert.Equal(10, cut.TopRight.X);
        Assert.Equal(0.5f, cut.UvTopRight.X, 4);
        // It now starts exactly on the clip's edge, and a quad with no width left must be dropped.
        across.Transform.LocalPosition = new Vector3(10, 0, 0);
        batch.Clear();
        batch.Add(across, 1);
        Assert.Equal(0, batch.Count);

        // A sprite elsewhere in the tree is clipped once added, and free again once released.
        var loose = SceneObject.Create("Loose").Add(new Sprite { Size = new(4, 4), Pivot = Vector2.Zero });
        loose.Transform.Position = new Vector3(8, 0, 0);
        clip.Add(loose);
        batch.Add(loose, 1);
        Assert.Equal(10, batch.Quads[0].TopRight.X);
        clip.Release(loose);
        batch.Add(loose, 1);
        // The batch was not cleared, so the released sprite is the second quad, whole again at 8 +
        // 4 = 12.
        Assert.Equal(12, batch.Quads[1].TopRight.X);
    }

    [Fact]
    public void SpritesDrawAfterSolidsByOrderThenFromTheFarthest()
    {
        var near = SceneObject.Create("Near").Add(new Sprite());
        var raised = SceneObject.Create("Raised").Add(new Sprite { Order = 1 });
        near.Transform.Position = new Vector3(0, 0, 1);
        raised.Transform.Position = new Vector3(0, 0, 50);
        Assert.True(near.Queue > Material.OpaqueQueue);
        // Raised lies farther away, at z = 50 against 1, so its later place can come only from
        // Order.
        Assert.True(raised.Queue > near.Queue);
        Assert.False(near.CastsShadows);
    }
}
