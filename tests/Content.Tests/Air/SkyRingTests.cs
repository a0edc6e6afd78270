using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class SkyRingTests
{
    /// <summary>Each ring of a flown level, as the player meets it, is the gate's own hoop as wide and tall as its zone.</summary>
    [Fact]
    public void EveryRingIsAHoopTheSizeOfItsZone()
    {
        using var app = new TestApp();
        Content.Catalogue.Install(Content.FrontEnd.Menu);
        SceneLoader.Load(Content.Catalogue.FirstScene);
        app.RunUntil(() =>
            SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName) && !SceneFlowManager.IsLoading
        );
        GameSettings.Instance.levelSettings.LevelName = "level70";
        LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
        app.RunUntil(() => GameManager.Instance?.GameState == GameState.WaitingForPlayer);
        app.Run(2);

        var gates = Find.All<Waypoint>();
        Assert.Equal(AirLevels.All.Single(level => level.Name == "level70").SkyGates.Count, gates.Length);
        foreach (var gate in gates)
        {
            var marker = gate.waypointVisualInstance!.SceneObject;
            Assert.Equal("Sky ring", marker.Name);
            var bounds = Util.CalculateObjectBounds(marker);
            var middle = gate.Transform.Position + Vector3.Up * AirElements.SkyGateSize.Y / 2;
            Assert.InRange(bounds.Size.Y, 42, 46);
            // Turned to its heading, the hoop's width spans the box's diagonal across the ground.
            Assert.InRange(new Vector2(bounds.Size.X, bounds.Size.Z).Length(), 42, 48);
            Assert.InRange(Vector3.Distance(bounds.Center, middle), 0, 1);
        }
    }
}
