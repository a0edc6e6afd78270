namespace VaredadOrad.Tests;

/// <summary>A busy scene that measures the engine alone: thousands of components at work among static colliders.</summary>
public static class EngineWorkload
{
    public const int Components = 5_000;
    public const int Colliders = 2_000;

    /// <summary>Builds the scene in the current game; each component runs every frame and every physics step.</summary>
    public static void Build()
    {
        var walls = SceneObject.Create("Walls");
        for (var i = 0; i < Colliders; i++)
        {
            var wall = walls.AddChild($"Wall{i}", new Vector3(i % 50 * 4, 0, i / 50 * 4));
            wall.Add(new BoxCollider { Size = new(3, 2, 0.3f) });
        }
        var crowd = SceneObject.Create("Crowd");
        for (var i = 0; i < Components; i++)
            crowd.AddChild($"Walker{i}").Add(new Walker());
    }

    /// <summary>Does a little each frame and each step, as most of a game's components do.</summary>
    sealed class Walker : Component
    {
        float travelled; // metres

        protected override void OnPhysicsStep() => travelled += Clock.FrameTime;

        protected override void OnFrame()
        {
            if (travelled > 1e6f)
                travelled = 0;
        }
    }
}
