namespace VaredadOrad.World;

/// <summary>The bus's doors: their leaves slide apart while the door button has them open, and together again after.</summary>
public sealed class BusDoors : Component
{
    /// <summary>
    /// One leaf, which slides along the side towards <see cref="Along"/>, back or ahead, when opening: -1 or 1 for the
    /// whole slide, less for a narrower door's leaf.
    /// </summary>
    public sealed record Leaf(Transform Panel, float Along);

    public Leaf[] leaves = [];
    public float slide = 0.5f; // metres each leaf moves
    public float outward = 0.08f; // metres each leaf stands off the side first
    public float openSeconds = 0.7f;

    Vector3[] closedAt = [];

    /// <summary>0 shut, 1 wide open.</summary>
    public float Opening { get; private set; }

    protected override void OnCreated() => closedAt = [.. leaves.Select(leaf => leaf.Panel.LocalPosition)];

    /// <summary>Whether the doors should stand open now.</summary>
    static bool WantOpen => ComfortPoints.Instance?.ChangeDoorButton.OrNull()?.DoorsOpened == true;

    protected override void OnFrame()
    {
        var target = WantOpen ? 1f : 0f;
        if (Opening == target)
            return;
        Opening = Maths.MoveTowards(Opening, target, Clock.FrameTime / openSeconds);
        var off = Maths.Clamp01(Opening * 3) * outward;
        var along = Maths.Clamp01((Opening - 0.25f) / 0.75f) * slide;
        for (var i = 0; i < leaves.Length; i++)
            leaves[i].Panel.LocalPosition = closedAt[i] + new Vector3(off, 0, along * leaves[i].Along);
    }
}
