/*
 * Checks how markers, frames and arrows turn the size, colour, visibility and target they are
 * given into scales, positions, materials and angles. The marker and frame tests build a detached
 * draft, add the visual to it and call Spawn, which brings that same object into the scene, so
 * renderers taken from the draft can still be read afterwards. They then set properties on the
 * component and look at the effect on its renderers, children or particles. Each test makes its
 * own TestApp before it builds anything.
 */
namespace VaredadOrad.Tests;

public sealed class MarkerTests
{
    /// <summary>
    /// The box is 2 wide, 1 high and 1 deep, and the scales expected in the size tests are worked
    /// out from those figures, so a change here alters them too. Boards given the same material
    /// start out sharing it.
    /// </summary>
    static MeshRenderer Board(SceneObject marker, Material material) =>
        marker
            .AddChild("Board")
            .Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Up, new(2, 1, 1)).ToMesh(), material));

    [Fact]
    public void A_marker_fades_its_own_copy_of_the_materials_and_keeps_their_alpha_when_recoloured()
    {
        using var app = new TestApp();
        var shared = Material.Unlit(new Color(1, 0.8f, 0.2f, 0.8f));
        var draft = new SceneObject("Marker");
        var (first, second) = (Board(draft, shared), Board(draft, shared));
        draft.Add(new ParticleWaypointVisual { renderers = [first, second] });
        var marker = draft.Spawn().Get<ParticleWaypointVisual>()!;

        // Visibility reads back as 1, yet alpha takes the full 1.5 that was set: 0.8 × 1.5 = 1.2.
        // Both boards move to one common copy, so they fade together, while the material passed in
        // keeps its 0.8.
        marker.Visibility = 1.5f;
        Assert.Equal(1, marker.Visibility);
        Assert.Same(first.SharedMaterial, second.SharedMaterial);
        Assert.NotSame(shared, first.SharedMaterial);
        Assert.Equal(1.2f, first.SharedMaterial.Color.A, 4);
        Assert.Equal(0.8f, shared.Color.A, 4);

        // The new colour's alpha of 0 is ignored. Alpha remains the original 0.8 times the
        // visibility, so 0.8 × 0.5 = 0.4, and DefaultColor still gives the starting colour.
        marker.Visibility = 0.5f;
        marker.Color = new Color(1, 0, 0, 0);
        Assert.Equal(new Color(1, 0, 0, 0.4f), first.SharedMaterial.Color);
        Assert.Equal(new Color(1, 0.8f, 0.2f, 0.8f), marker.DefaultColor);
    }

    [Fact]
    public void A_modelled_marker_fades_but_keeps_its_paint_and_a_material_switch_swaps_both_renderers()
    {
        using var app = new TestApp();
        var paint = Material.Unlit(new Color(0.2f, 0.4f, 1, 1));
        var draft = new SceneObject("Model");
        var (hull, mast) = (Board(draft, paint), Board(draft, paint));
        var wanted = Material.Unlit(new Color(0, 1, 0, 1));
        draft.Add(new FBXWaypointVisual { renderers = [hull] });
        draft.Add(
            new WaypointColorChange
            {
                meshRen1 = hull,
                meshRen2 = mast,
                materialWanted = wanted,
            }
        );
        var spawned = draft.Spawn();
        var marker = spawned.Get<FBXWaypointVisual>()!;

        // Only alpha reaches the hull, as 1 × 0.5. The red is remembered by the Color property but
        // does not replace the blue paint.
        marker.Visibility = 0.5f;
        marker.Color = new Color(1, 0, 0, 1);
        Assert.Equal(new Color(0.2f, 0.4f, 1, 0.5f), hull.SharedMaterial.Color);
        Assert.Equal(new Color(1, 0, 0, 1), marker.Color);

        // By the end of this run the colour change has recorded its default, which is the material
        // the hull wears now, already faded. ChangeMaterial must come later, or there would be no
        // default to compare.
        app.Run();
        var change = spawned.Get<WaypointColorChange>()!;
        Assert.Same(hull.SharedMaterial, change.materialDefault);
        change.ChangeMaterial();
        Assert.Same(wanted, hull.SharedMaterial);
        Assert.Same(wanted, mast.SharedMaterial);

        // Showing a marker whose object is already destroyed must do no harm. No assertion
        // follows, because an exception here would fail the test.
        spawned.Destroy();
        app.Run();
        marker.Shown = true;
    }

    [Fact]
    public void Sizes_scale_a_marker_to_its_zone_and_a_letter_to_a_third_of_its_width()
    {
        using var app = new TestApp();
        var plain = new SceneObject("Plain");
        Board(plain, new Material());
        plain.Add(new ParticleWaypointVisual());
        var marker = plain.Spawn().Get<ParticleWaypointVisual>()!;
        // Each axis is the wanted size divided by the board's own: 6 / 2 = 3, 3 / 1 = 3 and 2 / 1
        // = 2.
        marker.Size = new Vector3(6, 3, 2);
        Assert.Equal(new Vector3(3, 3, 2), marker.Transform.LocalScale);

        var letters = new SceneObject("Letters");
        Board(letters, new Material());
        letters.Add(new ParticleWaypointVisualLetter());
        var sign = letters.Spawn().Get<ParticleWaypointVisualLetter>()!;
        // A third of the width 6 is 2, exactly the board's width, so the scale comes to 1. The
        // height of 5 plays no part; otherwise Y would be stretched.
        sign.Size = new Vector3(6, 5, 1);
        Assert.Equal(Vector3.One, sign.Transform.LocalScale);
    }

    [Fact]
    public void A_frame_lays_its_corners_and_sides_around_its_size()
    {
        using var app = new TestApp();
        // Makes a new tile on each call, since the frame needs separate objects for its parts.
        // Corners are 0.5 square and sides 1 long, and the frame's arithmetic rests on those
        // sizes.
        static SceneObject Tile(Vector3 size)
        {
            var tile = new SceneObject("Tile");
            tile.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, size).ToMesh(), new Material()));
            return tile;
        }
        var draft = new SceneObject("Frame");
        draft.Add(
            new FrameVisual
            {
                frameCorner = static () => Tile(new(0.5f, 0.05f, 0.5f)),
                frameSide = static () => Tile(new(0.2f, 0.05f, 1)),
            }
        );
        var frame = draft.Spawn().Get<FrameVisual>()!;

        frame.Size = new Vector3(3, 1, 5);

        // Corners lie inside the size, drawn in by half a tile: 3 / 2 - 0.25 = 1.25 and 5 / 2 -
        // 0.25 = 2.25.
        Assert.Equal(new Vector3(1.25f, 0, 2.25f), frame.frameObjects[0]!.Transform.LocalPosition);
        Assert.Equal("BackLeft", frame.frameObjects[2]!.Name);
        // Sides fill what two corners leave: 3 - 2 × 0.5 = 2 and 5 - 2 × 0.5 = 4. These lengths
        // are also the scales, because the side tile is 1 long. The sides follow the four corners
        // in frameObjects, which makes eight renderers.
        Assert.Equal(2, frame.frameObjects[4]!.Transform.LocalScale.Z, 4);
        Assert.Equal(4, frame.frameObjects[5]!.Transform.LocalScale.Z, 4);
        Assert.Equal(8, frame.renderers.Length);
    }

    /// <summary>A buoy 2 m wide and 2 m deep whose height is a scale, with its square outline laid round it on the water.</summary>
    [Fact]
    public void A_buoy_takes_its_height_as_a_scale_and_floats_its_outline_round_itself()
    {
        using var app = new TestApp();
        static SceneObject Side()
        {
            var tile = new SceneObject("Side");
            tile.Add(
                new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, new(0.1f, 0.05f, 1)).ToMesh(), new Material())
            );
            return tile;
        }
        var draft = new SceneObject("Buoy");
        var paint = Material.Unlit(new Color(1, 0.8f, 0.2f, 1));
        var board = Board(draft, paint);
        draft.Add(
            new ParticleWaypointVisualBuoy
            {
                renderers = [board],
                frame = static () =>
                    new SceneObject("Line").With(new FrameVisualSquare { frameCorner = Side, frameSide = Side }),
            }
        );
        // Set away from the origin before spawning, so that an offset lost or applied twice to the
        // outline would show in its world position.
        draft.Transform.Position = new Vector3(5, -1, 0);
        var buoy = draft.Spawn().Get<ParticleWaypointVisualBuoy>()!;

        var outline = buoy.SceneObject.Child("OutlineFrame")!.Get<FrameVisualSquare>()!;
        // The outline takes its size from the board, 2 by 1 by 1. This square kind lists sides
        // first, and its front runs the full width: a tile 1 long scaled to 2.
        Assert.Equal(new Vector3(2, 1, 1), outline.Size);
        Assert.Equal(["Front", "Left", "Right", "Back"], outline.frameObjects.Take(4).Select(side => side!.Name));
        Assert.Equal(2, outline.frameObjects[0]!.Transform.LocalScale.Z, 4);
        Assert.True(outline.Transform.Position.Near(new Vector3(5, -1, 0)));

        // Width and depth are divided by the board's, 6 / 2 = 3 and 1.5 / 1 = 1.5, while the
        // height of 3 becomes the Y scale.
        buoy.Size = new Vector3(6, 3, 1.5f);
        Assert.Equal(new Vector3(3, 3, 1.5f), buoy.Transform.LocalScale);
        // The colour can be read back, but the board keeps the paint it was given.
        buoy.Color = new Color(0, 1, 0, 1);
        Assert.Equal(new Color(0, 1, 0, 1), buoy.Color);
        Assert.Equal(new Color(1, 0.8f, 0.2f, 1), board.SharedMaterial.Color);
        // The buoy sits 0.05 above the position it is told: 2 + 0.05 = 2.05.
        buoy.Position = new Vector3(1, 2, 3);
        Assert.Equal(2.05f, buoy.Transform.Position.Y, 4);
    }

    /// <summary>A mesh given no material shares the plain one with every other such mesh, parked cars among them.</summary>
    [Fact]
    public void The_waypoint_arrow_colours_itself_and_not_what_shares_the_plain_material()
    {
        using var app = new TestApp();
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh();
        // Neither this renderer nor the arrow's is given a material, so both begin on the same
        // one. Tinting that one in place would turn the car green as well.
        var car = SceneObject.Create("Car").Add(new MeshRenderer(mesh));
        var arrow = SceneObject.Create("Arrow");
        var paint = arrow.Add(new MeshRenderer(mesh));
        var green = new Color(0, 1, 0, 1);
        arrow.Add(
            new ArrowLookAt
            {
                arrow = arrow.Transform,
                arrowMat = paint,
                day = green,
                night = green,
            }
        );
        app.Run();

        Assert.Equal(green, paint.SharedMaterial.Color);
        Assert.NotEqual(green, car.SharedMaterial.Color);
    }

    /// <summary>
    /// Here x is metres to the camera's right, z metres ahead of it, and degrees the arrow's turn
    /// about Z. For (10, 10) the two are equal, which gives 45.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0)] // straight ahead
    [InlineData(10, 10, 45)] // ahead and to the right
    [InlineData(-10, 0, -90)] // out to the left
    public void A_HUD_arrow_points_at_its_target_as_the_camera_sees_it(float x, float z, float degrees)
    {
        using var app = new TestApp();
        var cam = SceneObject.Create("Camera").Add(new Camera());
        // Moved and turned away from the world axes, so an arrow worked out from world directions
        // alone would give the wrong angle.
        cam.Transform.SetPose(new Vector3(5, 2, 5), Quaternion.FromEuler(0, 90, 0));
        var target = SceneObject.Create("Bay");
        // The camera looks along world +x, so its right is world -z.
        target.Transform.Position = new Vector3(5 + z, 2, 5 - x);
        var arrow = SceneObject.Create("Arrow");
        arrow.Add(
            new TargetDirection
            {
                arrow = arrow,
                target = target.Transform,
                cam = cam,
            }
        );
        app.Run();
        // DeltaAngle gives a signed difference, so a Z reading of 270 matches the expected -90.
        Assert.Equal(degrees, Maths.DeltaAngle(0, arrow.Transform.LocalRotation.Euler.Z), 0.01f);
    }

    /// <summary>Only the active colour and the engine's own yellow switch a ring; a visited waypoint's yellow is neither.</summary>
    [Fact]
    public void A_ring_turns_to_its_second_effect_in_green_and_back_in_yellow_and_ignores_other_colours()
    {
        using var app = new TestApp();
        var draft = new SceneObject("Ring");
        var swirl = draft.AddChild("Swirl").Add(new Particles());
        var burst = draft.AddChild("Burst").Add(new Particles());
        draft.Add(new ParticleWaypointVisualCircle { particleSystems = [swirl, burst] });
        var ring = draft.Spawn().Get<ParticleWaypointVisualCircle>()!;
        // The first system is the resting effect and the second the active one. At rest the first
        // must both loop and emit, and the second's object must be off.
        bool Idle() => swirl.Loops && swirl.IsEmitting && !burst.SceneObject.IsActiveSelf;
        Assert.True(Idle());

        ring.Color = new Color(0, 1, 0, 1);
        Assert.False(swirl.Loops || swirl.IsEmitting);
        Assert.True(burst.SceneObject.IsActiveSelf);

        // A near match is not enough: with green at 1 instead of 0.9216, the second effect stays
        // on.
        ring.Color = new Color(1, 1, 0, 0.5f);
        Assert.True(burst.SceneObject.IsActiveSelf);

        ring.Color = new Color(1, 0.9216f, 0.0157f, 1);
        Assert.True(Idle());

        // Hiding and showing a ring that was left active brings back its resting effect, with no
        // new colour set.
        ring.Color = new Color(0, 1, 0, 1);
        ring.Shown = false;
        ring.Shown = true;
        Assert.True(Idle() && ring.SceneObject.IsActiveSelf);
    }
}
