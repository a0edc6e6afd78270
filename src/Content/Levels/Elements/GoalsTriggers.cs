namespace VaredadOrad.Content;

/// <summary>
/// Zones of a level that act on what drives into them: one that opens a numbered tip over the paused drive, and a
/// harbour gantry crane that lowers its hook over a vehicle passing under it and raises it again once it has gone.
/// </summary>
public static class GoalsTriggers
{
    const float CraneSpan = 9; // metres between the legs
    const float CraneHeight = 8;
    const float HookHigh = 6.4f; // metres above the road
    const float HookLow = 4.6f;

    /// <summary>A zone across the way that opens the tip of its number once; its number comes with the level.</summary>
    public static SceneObject Tutorial()
    {
        var zone = new SceneObject("Tutorial zone");
        zone.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * 1.5f,
                Size = new Vector3(6, 3, 2),
            }
        );
        zone.Add(new TutorialTrigger());
        return zone;
    }

    /// <summary>Two legs either side of the road, a beam across, a trolley and a hook on its cable; its zone lies under the beam.</summary>
    public static SceneObject Crane()
    {
        var root = new SceneObject("Crane");
        root.Add(new LevelElement());
        var model = root.AddChild(BridgeTrigger.CraneName);
        var frame = new MeshBuilder();
        foreach (var side in (float[])[-1, 1])
        {
            var x = side * CraneSpan / 2;
            frame.Paint(Palette.Waypoint, gloss: 0.4f);
            frame.Box(new Vector3(x, CraneHeight / 2, -1.2f), new Vector3(0.45f, CraneHeight, 0.45f));
            frame.Box(new Vector3(x, CraneHeight / 2, 1.2f), new Vector3(0.45f, CraneHeight, 0.45f));
            frame.Box(new Vector3(x, 3, 0), new Vector3(0.3f, 0.3f, 2.4f));
            frame.Paint(Palette.Iron).Box(new Vector3(x, 0.15f, 0), new Vector3(0.9f, 0.3f, 3.2f));
        }
        frame
            .Paint(Palette.Waypoint, gloss: 0.4f)
            .Box(new Vector3(0, CraneHeight + 0.35f, 0), new Vector3(CraneSpan + 1, 0.7f, 3));
        frame.Paint(Palette.Hazard, gloss: 0.3f);
        for (var i = 0; i < 9; i++)
            frame.Box(
                new Vector3(-CraneSpan / 2 + (i + 0.5f) * CraneSpan / 9, CraneHeight + 0.35f, 1.51f),
                new Vector3(0.5f, 0.7f, 0.02f)
            );
        model.Add(new MeshRenderer(frame.ToMesh("Crane frame")));
        var trolley = model.AddChild("Trolley", new Vector3(0, CraneHeight - 0.25f, 0));
        trolley.Add(
            new MeshRenderer(
                new MeshBuilder()
                    .Paint(Palette.Iron)
                    .Box(Vector3.Zero, new Vector3(1.4f, 0.5f, 2))
                    .ToMesh("Crane trolley")
            )
        );
        var cable = model.AddChild("Cable", new Vector3(0, CraneHeight - 0.5f, 0));
        // A metre of cable down from the trolley, stretched to the hook's height.
        cable.Add(
            new MeshRenderer(
                new MeshBuilder()
                    .Paint(Palette.Iron)
                    .Box(new Vector3(0, -0.5f, 0), new Vector3(0.06f, 1, 0.06f))
                    .ToMesh("Crane cable")
            )
        );
        cable.Transform.LocalScale = new Vector3(1, CraneHeight - 0.5f - HookHigh, 1);
        var hook = model.AddChild("Hook", new Vector3(0, HookHigh, 0));
        var block = new MeshBuilder()
            .Paint(Palette.Hazard, gloss: 0.3f)
            .Box(Vector3.Zero, new Vector3(0.5f, 0.6f, 0.4f));
        block.Paint(Palette.Steel, gloss: 0.5f).Box(new Vector3(0, -0.5f, 0), new Vector3(0.12f, 0.4f, 0.12f));
        hook.Add(new MeshRenderer(block.ToMesh("Crane hook")));
        var (high, low) = (CraneHeight - 0.5f - HookHigh, CraneHeight - 0.5f - HookLow);
        model.Add(
            new Animation { PlayOnStart = "idle" }
                .Add(
                    new AnimationClip("idle") { Wrap = ClipWrap.Loop }.Rotate(
                        "Hook",
                        (0, new Vector3(0, 0, -2)),
                        (1.5f, new Vector3(0, 0, 2)),
                        (3, new Vector3(0, 0, -2))
                    )
                )
                .Add(
                    new AnimationClip("down")
                        .Move("Hook", (0, Vector3.Up * HookHigh), (1.6f, Vector3.Up * HookLow))
                        .Scale("Cable", (0, new Vector3(1, high, 1)), (1.6f, new Vector3(1, low, 1)))
                )
                .Add(
                    new AnimationClip("up")
                        .Move("Hook", (0, Vector3.Up * HookLow), (1.6f, Vector3.Up * HookHigh))
                        .Scale("Cable", (0, new Vector3(1, low, 1)), (1.6f, new Vector3(1, high, 1)))
                )
        );
        var zone = root.AddChild("Zone");
        zone.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * 2,
                Size = new Vector3(CraneSpan - 1.5f, 4, 4),
            }
        );
        zone.Add(new BridgeTrigger());
        return root;
    }
}
