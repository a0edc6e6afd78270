/*
 * Builds two gates that open for a car, each a root with fixed parts and a separate moving child.
 * The sliding door hands its panel to a SlideDoorAnimator, which sits beside the zone collider on
 * the panel's still parent. The boom keeps a StateAnimator on its root, with clips that turn the
 * child "Arm", and a zone child whose UniversalTrigger points back at that root. In both, the zone
 * stays in place while the gate moves, and the moving part carries its own solid collider.
 */
using VaredadOrad.GameStateRecording;

namespace VaredadOrad.Content;

/// <summary>Gates a level can put in the way: a sliding door in a wall, and a boom gate that lifts for the car.</summary>
public static class PickupsGates
{
    /// <summary>
    /// Both gates are measured from this: the walls, panel, travel and zone of the door, and the
    /// post, arm and zone of the boom.
    /// </summary>
    public const float DoorWidth = 4.2f; // metres of opening
    const float DoorHeight = 2.8f;
    /// <summary>
    /// Must be at least the door's travel, DoorWidth + 0.1, or the open panel sticks out past the
    /// wall's end. Now the panel's far edge stops at 2.1 + 4.3 = 6.4 m, and the wall ends at 8.1 m.
    /// </summary>
    const float WallLength = 6; // metres of wall on each side of the opening

    /// <summary>A brick wall with a steel door that slides aside for a car and closes behind it.</summary>
    public static SceneObject SlidingDoor()
    {
        var root = new SceneObject("Sliding door");
        root.Add(new LevelElement());
        var walls = new MeshBuilder();
        var wallHeight = DoorHeight + 0.6f;
        foreach (var side in (float[])[-1, 1])
        {
            // The wall's middle, on the ground: 2.1 + 3 = 5.1 m to either side. Block builds
            // upwards from the point it is given, so the collider, which is placed by its centre,
            // is raised by half the height.
            var centre = new Vector3(side * (DoorWidth / 2 + WallLength / 2), 0, 0);
            using (walls.Graded(0.8f))
                walls.Paint(Palette.Brick).Block(centre, new Vector3(WallLength, wallHeight, 0.3f));
            walls
                .Paint(Palette.Concrete)
                .Block(centre + Vector3.Up * wallHeight, new Vector3(WallLength + 0.05f, 0.12f, 0.36f));
            root.Add(
                new BoxCollider
                {
                    Center = centre + Vector3.Up * (wallHeight / 2),
                    Size = new Vector3(WallLength, wallHeight, 0.3f),
                }
            );
        }
        // The lintel fills the space from the top of the opening at 2.8 m to the top of the wall
        // at 3.4 m.
        walls
            .Paint(Palette.Concrete)
            .Block(new Vector3(0, DoorHeight, 0), new Vector3(DoorWidth, wallHeight - DoorHeight, 0.3f));
        walls
            .Paint(Palette.Hazard, gloss: 0.3f)
            .Box(new Vector3(0, DoorHeight + 0.05f, -0.16f), new Vector3(DoorWidth, 0.1f, 0.02f));
        root.Add(new MeshRenderer(walls.ToMesh("Door walls")));

        var door = root.AddChild("Door");
        // At 0.3 m back the panel clears the wall, whose rear face is at 0.15 m, so it can slide
        // behind it.
        var panel = door.AddChild("Panel", new Vector3(0, 0, 0.3f));
        var mesh = new MeshBuilder();
        // Seven ribs of 0.6 m fill the 4.2 m panel, with centres from -1.8 to 1.8.
        for (var rib = 0; rib < 7; rib++)
            mesh.Paint(rib % 2 == 0 ? Palette.Steel : Palette.Steel.Darker(0.1f), gloss: 0.5f)
                .Box(
                    new Vector3(-DoorWidth / 2 + (rib + 0.5f) * DoorWidth / 7, DoorHeight / 2, 0),
                    new Vector3(DoorWidth / 7, DoorHeight - 0.04f, 0.08f)
                );
        mesh.Paint(Palette.Waypoint, gloss: 0.4f)
            .Box(new Vector3(0, 1.1f, -0.05f), new Vector3(DoorWidth - 0.2f, 0.16f, 0.02f));
        panel.Add(new MeshRenderer(mesh.ToMesh("Door panel")));
        panel.Add(
            new BoxCollider { Center = Vector3.Up * (DoorHeight / 2), Size = new Vector3(DoorWidth, DoorHeight, 0.1f) }
        );
        // The zone reaches 6 m to each side of the door, so it opens before the car is at the
        // panel, from either direction.
        door.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up,
                Size = new Vector3(DoorWidth, 2, 12),
            }
        );
        var sound = door.Add(
            new SoundSource
            {
                Clip = WorldSounds.Motor,
                Loops = true,
                Volume = 0.5f,
                IsPositional = true,
            }
        );
        // Slides west, behind the wall, by the opening's width.
        door.Add(
            new SlideDoorAnimator
            {
                leftDoor = panel.Transform,
                openDistance = new Vector3(DoorWidth + 0.1f, 0, 0),
                speed = 3,
                sound = sound,
            }
        );
        return root;
    }

    /// <summary>A boom gate whose arm swings up while a car is in its zone and comes down after the last one leaves.</summary>
    public static SceneObject Boom()
    {
        var root = new SceneObject("Boom gate");
        root.Add(new LevelElement());
        var posts = new MeshBuilder();
        posts
            .Paint(Palette.SignBlue, gloss: 0.3f)
            .BevelledBox(new Vector3(-DoorWidth / 2 - 0.4f, 0.6f, 0), new Vector3(0.5f, 1.2f, 0.5f), 0.05f);
        posts
            .Paint(Palette.White)
            .Box(new Vector3(-DoorWidth / 2 - 0.4f, 0.9f, -0.26f), new Vector3(0.3f, 0.3f, 0.02f));
        root.Add(new MeshRenderer(posts.ToMesh("Boom post")));
        root.Add(
            new BoxCollider
            {
                Center = new Vector3(-DoorWidth / 2 - 0.4f, 0.6f, 0),
                Size = new Vector3(0.5f, 1.2f, 0.5f),
            }
        );
        // The arm's origin is its hinge, above the post. Mesh and collider both start there and
        // run 4.7 m along X, to 2.2 m, just past the opening's edge at 2.1 m. Centring them on the
        // origin would make the arm turn about its middle.
        var arm = root.AddChild("Arm", new Vector3(-DoorWidth / 2 - 0.4f, 1.05f, 0));
        var boom = new MeshBuilder();
        for (var i = 0; i < 8; i++)
            boom.Paint(i % 2 == 0 ? Palette.Hazard : Palette.White, gloss: 0.4f)
                .Box(
                    new Vector3((i + 0.5f) * (DoorWidth + 0.5f) / 8, 0, 0),
                    new Vector3((DoorWidth + 0.5f) / 8, 0.12f, 0.12f)
                );
        arm.Add(new MeshRenderer(boom.ToMesh("Boom arm")));
        arm.Add(
            new BoxCollider
            {
                Center = new Vector3((DoorWidth + 0.5f) / 2, 0, 0),
                Size = new Vector3(DoorWidth + 0.5f, 0.12f, 0.12f),
            }
        );
        // The two swings mirror each other, 0 to 80 degrees and back in 1.2 s, so each starts in
        // the pose where the other ends.
        var lift = new AnimationClip("up").Rotate("Arm", (0, Vector3.Zero), (1.2f, new Vector3(0, 0, 80)));
        var drop = new AnimationClip("down").Rotate("Arm", (0, new Vector3(0, 0, 80)), (1.2f, Vector3.Zero));
        var rest = new AnimationClip("rest").Rotate("Arm", (0, Vector3.Zero));
        // The opening comes first: the recorder times every swing by the first clip, and the rest pose lasts no time.
        var animator = root.Add(new StateAnimator { DefaultState = "Start" });
        // The state names here must match DefaultState and the transitions' targets letter for
        // letter. The transitions give null as their source, so neither is tied to a particular
        // state.
        animator
            .Add(new AnimatorState("Otwieranie", lift))
            .Add(new AnimatorState("Zamykanie", drop))
            .Add(new AnimatorState("Start", rest))
            .Add(AnimatorTransition.OnTrigger(null, "Otwieranie", "OnEntry"))
            .Add(AnimatorTransition.OnTrigger(null, "Zamykanie", "OnExit"));
        root.Add(new AnimationStateRecorder());
        // The zone is a child of its own because the root already has the post's solid collider.
        // AnimObject leads the trigger back to the root, where the animator is.
        var zone = root.AddChild("Zone");
        zone.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up,
                Size = new Vector3(DoorWidth, 2, 12),
            }
        );
        zone.Add(new UniversalTrigger { AnimObject = root });
        return root;
    }
}
