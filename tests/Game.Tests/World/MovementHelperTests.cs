/*
 * Checks the helpers that place level elements: rounding a coordinate to a step, and resting a box
 * on the road beneath it. The second test asks for the height twice, before and after a road
 * exists, because the fallback and the snap follow different paths.
 */
namespace VaredadOrad.Tests;

public sealed class MovementHelperTests
{
    [Theory]
    [InlineData(0.25f, 0.5f, 0f)]
    [InlineData(0.75f, 0.5f, 1f)]
    [InlineData(1.3f, 0.25f, 1.25f)]
    [InlineData(7.7f, 0f, 0f)]
    public void Places_round_to_the_nearest_step_with_halves_to_the_even_one(float input, float step, float rounded) =>
        Assert.Equal(rounded, MovementHelper.Round(input, step), 4);

    [Fact]
    public void A_box_rests_its_bottom_on_the_road_and_keeps_its_height_where_there_is_no_road()
    {
        using var app = new TestApp();
        var element = SceneObject.Create("Element");
        element.Transform.Position = new Vector3(2, 9, 5);
        element.Add(new BoxCollider { Size = new Vector3(1, 2, 1) });
        var helper = element.Add(new ColliderMovementHelper());
        Assert.Equal(9, helper.CalculateGroundOffset());

        SceneObject.Create("Road").Add(new Road()).Transform.Position = new Vector3(0, 3, 0);
        helper.Snap();

        // Road height 3 plus half the box height of 2 gives 4, while x and z stay put.
        Assert.Equal(new Vector3(2, 4, 5), element.Transform.Position);
    }
}
