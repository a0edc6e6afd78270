/*
 * Runs scenery scripts inside a TestApp and reads the transforms, materials and renderers they
 * leave behind. Each test builds its scene in code, plays some frames so the components can act,
 * then asserts. The two tests about hidden scenery share the Deck helper, which links a zone
 * group, an upper deck and skid marks. Setting the group's EnableRederers by hand stands for the
 * player's coming and going, so no player car is needed.
 */
using Triggers;

namespace VaredadOrad.Tests;

public sealed class SceneryEffectTests
{
    /// <summary>
    /// A parent stretched by 2 is undone by 1 / 2 = 0.5. For 0.005 the expected scale is 0, not 1 /
    /// 0.005 = 200, so a nearly flat parent does not blow its sign up. The parent's Y of 3 is left
    /// in force: the sign's own Y stays 1.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.5f)]
    [InlineData(0.005f, 0f)]
    public void ASignUndoesItsParentsStretchAlongXOnly(float stretch, float expected)
    {
        using var app = new TestApp();
        var post = SceneObject.Create("Post");
        post.Transform.LocalScale = new Vector3(stretch, 3, 1);
        var sign = post.AddChild("Sign").With(new IgnorParentScale());
        app.Run();
        Assert.Equal(new Vector3(expected, 1, 1), sign.Transform.LocalScale);
    }

    [Fact]
    public void TheWatersSidewaysDriftSwingsBothWaysWhileItsForwardDriftHolds()
    {
        using var app = new TestApp();
        var material = new Material("Water");
        var water = SceneObject.Create("Water");
        water.Add(new MeshRenderer(new MeshBuilder().Patch(Vector3.Zero, 1, 1).ToMesh(), material));
        var script = water.Add(new WaterScript());
        var signs = new HashSet<int>();
        for (var i = 0; i < 60 * 60; i++)
        {
            app.Run();
            // The set keeps each sign once over the 3,600 frames. A frame whose target was exactly
            // zero would add 0 and fail the comparison below, which sorts because a set promises
            // no order.
            signs.Add(Math.Sign(script.targetDeltaOffset.X));
        }
        Assert.Equal([-1, 1], signs.Order());
        Assert.Equal(-0.0005f, script.deltaOffset.Y);
        Assert.True(material.TextureOffset.Y < -0.5f, $"offset {material.TextureOffset}");
    }

    /// <summary>
    /// The skid marks are an object of their own, outside rendersRoot, so they can follow the group
    /// only through DisableSkidmarks. The two frames let the components start before a test toggles
    /// anything.
    /// </summary>
    static (DisableRendersTriggerManager Group, Renderer Deck, Renderer Skids) Deck(TestApp app)
    {
        var roof = SceneObject.Create("Upper deck");
        var deck = roof.Add(new MeshRenderer(new MeshBuilder().Patch(Vector3.Zero, 1, 1).ToMesh()));
        var group = SceneObject.Create("Inside").Add(new DisableRendersTriggerManager { rendersRoot = roof });
        var marks = SceneObject.Create("Skid marks");
        var skids = marks.Add(new MeshRenderer(new MeshBuilder().Patch(Vector3.Zero, 1, 1).ToMesh()));
        marks.Add(new DisableSkidmarks());
        app.Run(2);
        return (group, deck, skids);
    }

    [Fact]
    public void HidingTheZonesSceneryHidesTheSkidMarksAndAnnouncesIt()
    {
        using var app = new TestApp();
        var (group, deck, skids) = Deck(app);
        var heard = new List<bool>();
        group.PlayerEnterTrigger.Add(heard.Add);
        group.EnableRederers = false;
        // The repeat is deliberate: heard must end with a single true, so setting the value it
        // already has announces nothing.
        group.EnableRederers = false;
        Assert.False(deck.Enabled);
        Assert.False(skids.Enabled);
        group.EnableRederers = true;
        Assert.True(deck.Enabled && skids.Enabled);
        // What is announced is the opposite of EnableRederers: hiding the deck sends true, for the
        // player being inside, and showing it sends false.
        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void AnObstacleHidesWhileATrafficCarPassesOnlyWhenThePlayerIsInsideAndAWaypointOutsideIsLeftAlone()
    {
        using var app = new TestApp();
        var (group, _, _) = Deck(app);
        var barrier = SceneObject.Create("Barrier");
        var look = barrier.Add(new MeshRenderer(new MeshBuilder().Patch(Vector3.Zero, 1, 1).ToMesh()));
        barrier.Add(new BoxCollider { IsZone = true, Size = new Vector3(4, 2, 4) });
        var obstacle = barrier.Add(new TriggerObstacle { isWaypoint = true });
        app.Run(2);
        // The renderer is hidden by hand and the obstacle switched off and on while the player is
        // outside. If enabling touched the renderer, it would show again here.
        look.Enabled = false;
        obstacle.Enabled = false;
        obstacle.Enabled = true;
        Assert.False(look.Enabled);
        look.Enabled = true;

        // Hiding the group's scenery is what tells the obstacle that the player is inside. That
        // alone must not hide the barrier, which still waits for a traffic car.
        group.EnableRederers = false;
        Assert.True(obstacle.playerEnterTrigger);
        Assert.True(obstacle.EnableRederers);
        var car = SceneObject.Create("Traffic car");
        // The car starts 20 units off, well clear of the zone, so that moving it to the origin is
        // a real entry and moving it back a real exit. Being kinematic and without gravity, it
        // stays where the test puts it.
        car.Transform.Position = new Vector3(0, 0, 20);
        car.Tag = obstacle.trafficCarTriggerTag;
        car.Add(new Body { UsesGravity = false, IsKinematic = true });
        car.Add(new BoxCollider { Size = Vector3.One });
        app.Run(2);
        car.Transform.Position = Vector3.Zero;
        app.Run(3);
        Assert.False(look.Enabled);
        car.Transform.Position = new Vector3(0, 0, 20);
        app.Run(3);
        Assert.True(look.Enabled);
    }

    [Fact]
    public void AnObjectCopiesOnlyTheChosenAxesOfItsAnchorsTurn()
    {
        using var app = new TestApp();
        var anchor = SceneObject.Create("Crane arm");
        anchor.Transform.LocalRotation = Quaternion.FromEuler(0, 70, 0);
        var hook = SceneObject.Create("Hook");
        hook.Transform.LocalRotation = Quaternion.FromEuler(20, 0, 0);
        // With axisY alone chosen, the hook takes the anchor's 70 degrees about Y and keeps its
        // own 20 about X. The angles are compared to one decimal, as they have been through a
        // quaternion.
        hook.Add(new FolowObjectRotation { anchor = anchor.Transform, axisY = true });
        app.Run();
        var turn = hook.Transform.LocalRotation.Euler;
        Assert.Equal(20, turn.X, 1);
        Assert.Equal(70, turn.Y, 1);
    }
}
