/*
 * Assembles two collectable objects on one plan: a root with the zone collider and the pickup's
 * own component, and a "Visual" child with the model, the sparks and the animations. Clips find
 * their targets by name below the visual, so "Disc", "Box" and "Sparkle" must be spelled alike in
 * the builders and the clips. Each pickup has a looping "idle" clip of its own and a "pickup" clip
 * from one shared method. As the animations move children of the visual, the zone on the root
 * stays where it is.
 */
using VaredadOrad.Pickups;
using VaredadOrad.Pickups.Coins;

namespace VaredadOrad.Content;

/// <summary>What a car collects by driving through it: coins, kept for good, and parcels, gone for this visit.</summary>
public static class PickupsCoins
{
    /// <summary>A spinning gold coin worth one; once taken it stays gone on later runs.</summary>
    public static SceneObject Coin()
    {
        var root = new SceneObject("Coin");
        // Centre 0.9 and height 1.8 make the zone reach from the ground to 1.8 m. At 1.6 m across
        // it is wider than the 0.9 m disc, so a car that passes close by also touches it.
        root.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * 0.9f,
                Size = new Vector3(1.6f, 1.8f, 1.6f),
            }
        );
        var visual = root.AddChild("Visual");
        var coin = visual.AddChild("Disc", Vector3.Up * 0.9f);
        coin.Add(new MeshRenderer(CoinMesh()));
        // The sparks are a sibling of the disc, not its child: the "pickup" clip shrinks the disc
        // to a twentieth and would shrink them with it.
        visual.AddChild("Sparkle", Vector3.Up * 0.9f).Add(PickupsKeys.Burst());
        visual.Add(new Animation().Add(CoinSpin()).Add(Taken("Disc")));
        visual.Add(new PickupAnimationController());
        root.Add(new PersistentCoin());
        return root;
    }

    /// <summary>A brown parcel with tape, bobbing over the ground; taken, it is gone until the level is loaded again.</summary>
    public static SceneObject Parcel()
    {
        var root = new SceneObject("Parcel");
        root.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * 0.8f,
                Size = new Vector3(1.6f, 1.6f, 1.6f),
            }
        );
        var visual = root.AddChild("Visual");
        var box = visual.AddChild("Box", Vector3.Up * 0.7f);
        box.Add(new MeshRenderer(ParcelMesh()));
        visual.AddChild("Sparkle", Vector3.Up * 0.7f).Add(PickupsKeys.Burst());
        // Move keys are positions, not offsets, so the idle clip repeats the box's 0.7 m as its
        // lowest point. Both tracks last 4 s and end in the pose they began with, so the loop has
        // no jump.
        visual.Add(
            new Animation()
                .Add(
                    new AnimationClip("idle") { Wrap = ClipWrap.Loop }
                        .Rotate("Box", (0, Vector3.Zero), (2, new Vector3(0, 180, 0)), (4, new Vector3(0, 360, 0)))
                        .Move("Box", (0, Vector3.Up * 0.7f), (2, Vector3.Up * 0.9f), (4, Vector3.Up * 0.7f))
                )
                .Add(Taken("Box"))
        );
        visual.Add(new PickupAnimationController());
        root.Add(new Pickup { pickupName = "Parcel" });
        return root;
    }

    /// <summary>
    /// One turn takes 1.5 s. The last key, 360 degrees, looks the same as the first, which hides
    /// the seam of the loop.
    /// </summary>
    static AnimationClip CoinSpin() =>
        new AnimationClip("idle") { Wrap = ClipWrap.Loop }.Rotate(
            "Disc",
            (0, Vector3.Zero),
            (0.75f, new Vector3(0, 180, 0)),
            (1.5f, new Vector3(0, 360, 0))
        );

    /// <summary>Jumps up, spins fast and shrinks away, with a burst of sparks.</summary>
    static AnimationClip Taken(string path) =>
        new AnimationClip("pickup")
            .Move(path, (0, Vector3.Up * 0.9f), (0.35f, Vector3.Up * 2.2f))
            .Rotate(path, (0, Vector3.Zero), (0.35f, new Vector3(0, 540, 0)))
            .Scale(path, (0, Vector3.One), (0.25f, Vector3.One * 1.2f), (0.35f, Vector3.One * 0.05f))
            .On(0, static visual => visual.Child("Sparkle")?.Get<Particles>()?.Play());

    static Mesh CoinMesh()
    {
        var builder = new MeshBuilder();
        // The coin is modelled lying flat, its axis along Y, and this quarter turn stands it on
        // edge. Inside the block Y therefore means the coin's thickness.
        using (builder.At(Vector3.Zero, Quaternion.FromEuler(90, 0, 0)))
        {
            builder
                .Paint(Palette.Waypoint, gloss: 0.85f, nightGlow: 0.3f)
                .Cylinder(new Vector3(0, -0.06f, 0), new Vector3(0, 0.06f, 0), 0.45f, sides: 24);
            builder
                .Paint(Palette.Waypoint.Darker(0.15f), gloss: 0.85f)
                .Torus(Vector3.Zero, 0.4f, 0.05f, sides: 24, tubeSides: 6);
            // A raised star on each face.
            foreach (var face in (float[])[-1, 1])
            {
                builder.Paint(Palette.Waypoint.Lighter(0.2f), gloss: 0.9f);
                for (var point = 0; point < 5; point++)
                {
                    // Points are 72 degrees apart, and 0.63 radians is about half of that, so each
                    // point's base corners fall midway to its neighbours and the points join up.
                    // The star lies at 0.065, just proud of the disc's face at 0.06.
                    var angle = point * MathF.Tau / 5;
                    var tip = new Vector3(MathF.Sin(angle) * 0.26f, face * 0.065f, MathF.Cos(angle) * 0.26f);
                    var left = new Vector3(
                        MathF.Sin(angle - 0.63f) * 0.1f,
                        face * 0.065f,
                        MathF.Cos(angle - 0.63f) * 0.1f
                    );
                    var right = new Vector3(
                        MathF.Sin(angle + 0.63f) * 0.1f,
                        face * 0.065f,
                        MathF.Cos(angle + 0.63f) * 0.1f
                    );
                    var centre = new Vector3(0, face * 0.065f, 0);
                    // The corner order is reversed on the lower face so that both stars face out
                    // of the coin.
                    if (face > 0)
                        builder.Triangle(left, tip, right).Triangle(centre, left, right);
                    else
                        builder.Triangle(right, tip, left).Triangle(centre, right, left);
                }
            }
        }
        return builder.ToMesh("Coin");
    }

    static Mesh ParcelMesh()
    {
        var builder = new MeshBuilder();
        builder
            .Paint(Palette.Wood.Lighter(0.1f), gloss: 0.1f)
            .BevelledBox(Vector3.Zero, new Vector3(0.7f, 0.5f, 0.5f), 0.03f);
        // Each band is 0.02 m larger than the parcel in the two directions it wraps, so it stands
        // 0.01 m out of the sides and does not flicker against them.
        builder.Paint(Palette.Sand.Darker(0.1f)).Box(Vector3.Zero, new Vector3(0.72f, 0.1f, 0.52f));
        builder.Paint(Palette.Sand.Darker(0.1f)).Box(Vector3.Zero, new Vector3(0.1f, 0.52f, 0.52f));
        return builder.ToMesh("Parcel");
    }
}
