namespace VaredadOrad.Content;

/// <summary>The arrow that rides over the car in a delivery level, turning towards the next waypoint and then the bay.</summary>
public static class GoalsArrow
{
    public static SceneObject Arrow()
    {
        var root = new SceneObject("Waypoint arrow");
        var inner = root.AddChild("Arrow");
        var plan = new List<Vector2>
        {
            new(0, 1.1f),
            new(0.75f, 0.2f),
            new(0.3f, 0.2f),
            new(0.3f, -0.7f),
            new(-0.3f, -0.7f),
            new(-0.3f, 0.2f),
            new(-0.75f, 0.2f),
        };
        var mesh = new MeshBuilder().Paint(Color.White, gloss: 0.5f).Prism(plan, 0, 0.18f).ToMesh("Waypoint arrow");
        var renderer = inner.Add(new MeshRenderer(mesh, new Material("Waypoint arrow paint") { Gloss = 0.5f }));
        // From the cabin the dashboard guides, and the arrow would only stand in the windscreen.
        inner.Add(new HideElementInCabin());
        root.Add(
            new ArrowLookAt
            {
                arrow = inner.Transform,
                arrowMat = renderer,
                day = Palette.Target,
                night = Color.Hex(0x7CF5B4),
            }
        );
        // Each start of the level puts a new arrow on the car; the one parked by the last run goes at a restart.
        root.Add(new DestroyAfterGame());
        return root;
    }
}
