namespace VaredadOrad.Tests;

public sealed class TrafficCastTests
{
    /// <summary>
    /// A car turning at a junction casts a wide sphere towards its steering point; of what it finds, only what lies
    /// along its own way holds it up, not a vehicle that stands in the other lane beside that way.
    /// </summary>
    [Theory]
    [InlineData(0, 6, false)] // straight ahead
    [InlineData(1.5f, 6, false)] // the far side of its own lane
    [InlineData(-1.8f, 3, false)] // a corner it cuts
    [InlineData(2.7f, 6, true)] // the near side of a car across the middle line
    [InlineData(-3, 10, true)] // on the pavement beyond the kerb
    public void A_turning_car_is_held_only_by_what_lies_along_its_way(float across, float ahead, bool grazed)
    {
        var hit = new Hit(null!, new Vector3(across, 0.5f, ahead), Vector3.Up, ahead);

        Assert.Equal(grazed, TrafficCarBehaviour.OffPath(hit, new Vector3(0, 1, 0), new Vector3(0, 0, 1)));
    }
}
