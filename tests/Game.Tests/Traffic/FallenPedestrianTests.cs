namespace VaredadOrad.Tests;

public sealed class FallenPedestrianTests
{
    [Theory]
    [InlineData(5, false)] // fallen a moment ago, in view: it lies there a while
    [InlineData(20, true)] // fallen long ago: it is taken away although the player looks on
    public void A_fallen_walker_in_view_is_taken_back_once_it_has_lain_long(float lainFor, bool gone)
    {
        using var app = new TestApp();
        var manager = SceneObject.Create("People").Add(new PedestrianManager());
        var walker = SceneObject.Create("Walker").Add(new PedestrianBehaviour());
        // Seen this very moment, so the rule for those out of sight does not take it.
        (walker.Crashed, walker.CrashedAt, walker.InvisibleStartTime) = (true, -lainFor, 0);

        Assert.Equal(gone, manager.Gone(walker));
    }
}
