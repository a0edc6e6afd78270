/*
 * Casts rays at PickBox components and checks which are hit, in what order and where. The hits
 * list is shared within a test and holds the results of the latest cast. Most casts follow a ray
 * that starts at z = -100 and runs along +Z, so a hit's distance is its z plus 100. Apart from the
 * paused test no frame is run, so moves, resizes and switches must count at the very next cast.
 */
namespace VaredadOrad.Tests;

public sealed class PickingTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<PickHit> hits = [];
    readonly Ray forward = new(new Vector3(0, 0, -100), Vector3.Forward);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The default size has no depth, which makes a flat box the usual case here.
    /// </summary>
    static PickBox Box(string name, float z, Vector3? size = null)
    {
        var box = SceneObject.Create(name).Add(new PickBox { Size = size ?? new Vector3(10, 10, 0) });
        box.Transform.Position = new Vector3(0, 0, z);
        return box;
    }

    [Fact]
    public void ARayFindsEveryBoxNearestFirstFlatOnesToo()
    {
        var back = Box("Window", 20);
        var button = Box("Button", 5, new Vector3(4, 2, 2));
        // Ten wide about x = 30, it covers 25 to 35 and the ray at x = 0 misses it.
        Box("Aside", 10).Transform.Position = new Vector3(30, 0, 10);

        // Window was made first but lies behind, so the order must come from distance. Button is 2
        // deep about z = 5, which puts its front face at z = 4, 104 from the start.
        Assert.Equal(2, Picking.CastAll(forward, hits));
        Assert.Equal([button, back], hits.Select(hit => hit.Box));
        Assert.Equal(new Vector3(0, 0, 4), hits[0].Point);
        Assert.Equal(Vector3.Back, hits[0].Normal);
        Assert.Equal(104, hits[0].Distance, 3);
        Assert.Equal(Vector3.Back, hits[1].Normal);
    }

    [Fact]
    public void LayersLengthAndSwitchedOffBoxesAreLeftOut()
    {
        var far = Box("Far", 50);
        var hidden = Box("Hidden", 0);
        var other = Box("Other", 1);
        other.SceneObject.Layer = 3;
        hidden.Enabled = false;

        Assert.Equal(1, Picking.CastAll(forward, hits, mask: LayerMask.Of(0)));
        // Far lies 150 from the ray's start, beyond the length of 120.
        Assert.Equal(0, Picking.CastAll(forward, hits, length: 120, mask: LayerMask.Of(0)));
        far.SceneObject.SetActive(false);
        Assert.Equal(1, Picking.CastAll(forward, hits));
        Assert.Same(other, hits[0].Box);
    }

    [Fact]
    public void ItFindsTurnedAndScaledBoxesAndFollowsASpritesSize()
    {
        var wheel = Box("Wheel", 0, new Vector3(2, 2, 0));
        wheel.Transform.LocalScale = new Vector3(5, 5, 1);
        wheel.Transform.Rotation = Quaternion.FromEuler(0, 0, 45);
        // Scaled to 10 by 10, an upright box would end at x = 5. Turned by 45 degrees its corner
        // reaches about 7.07, so x = 6 hits only if both scale and turn count.
        var slanted = new Ray(new Vector3(6, 0, -10), Vector3.Forward);
        Assert.Equal(1, Picking.CastAll(slanted, hits));

        var sprite = SceneObject.Create("Pedal");
        sprite.Add(new Sprite { Size = new(2, 2) });
        sprite.Add(new PickBox { FitsRenderer = true });
        sprite.Transform.Position = new Vector3(20, 0, 0);
        var aimed = new Ray(new Vector3(22, 0, -10), Vector3.Forward);
        Assert.Equal(0, Picking.CastAll(aimed, hits));
        // The box takes the sprite's size at the cast: 2 wide stops short of x = 22, 6 wide
        // reaches past it.
        sprite.Require<Sprite>().Size = new(6, 2);
        Assert.Equal(1, Picking.CastAll(aimed, hits));
    }

    [Fact]
    public void ItWorksWhileTheGameIsPausedThroughTheSpriteCamera()
    {
        var camera = SpriteCamera.Build(LayerMask.All).Spawn().Require<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -100);
        Box("Pause", 0).Transform.Position = new Vector3(SpriteCamera.Width / 4, 0, 0);
        Clock.TimeScale = 0;
        app.Run(2);

        // A quarter of the width right of the centre is 0.75 across the screen, the same place as
        // the box; 0.25 is its mirror image and must miss.
        var rightOfCentre = new Vector2(Display.Width * 0.75f, Display.Height * 0.5f);
        Assert.Equal(1, Picking.CastAll(camera, rightOfCentre, hits));
        Assert.Equal(0, Picking.CastAll(camera, rightOfCentre with { X = Display.Width * 0.25f }, hits));
    }
}
