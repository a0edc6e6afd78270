using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace VaredadOrad.Engine;

/// <summary>Finds the pieces near a place. Zones have a tree of their own, since every body asks it every step.</summary>
sealed class Space
{
    const float RoomToMove = 0.25f; // metres
    const float StepsToCover = 4f;

    // The trees only answer queries; they are told that no two pieces make a pair.
    public DynamicTree Solids { get; } = new(static (_, _) => false);
    public DynamicTree Zones { get; } = new(static (_, _) => false);

    public void Add(Piece piece, bool isZone)
    {
        piece.WorldBoundingBox = piece.Placed.Enclosure();
        piece.Tree = isZone ? Zones : Solids;
        piece.Tree.AddProxy(piece, active: false);
    }

    public static void Remove(Piece piece)
    {
        piece.Tree?.RemoveProxy(piece);
        piece.Tree = null;
    }

    /// <summary>Files a piece anew only when it has left its box, or will within the coming travel.</summary>
    public static void Follow(Piece piece, Vector3 travel = default)
    {
        var box = piece.Placed.Enclosure();
        if (JBoundingBox.Contains(piece.WorldBoundingBox, Swept(box, travel)))
            return;
        piece.WorldBoundingBox = Grown(Swept(box, travel * StepsToCover), RoomToMove);
        piece.Tree!.Update(piece);
    }

    /// <summary>Adds the pieces whose boxes meet the given one.</summary>
    public static void Gather(DynamicTree tree, in JBoundingBox box, List<Piece> found)
    {
        var sink = new Sink(found);
        tree.Query(ref sink, box);
    }

    public static JBoundingBox Swept(in JBoundingBox box, Vector3 travel) =>
        new(box.Min + JVector.Min(travel, JVector.Zero), box.Max + JVector.Max(travel, JVector.Zero));

    public static JBoundingBox Grown(in JBoundingBox box, float margin) =>
        new(box.Min - new JVector(margin), box.Max + new JVector(margin));

    readonly struct Sink(List<Piece> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((Piece)item);
    }
}
