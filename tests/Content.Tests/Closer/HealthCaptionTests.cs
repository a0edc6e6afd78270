/*
 * Pins the health strip's caption for five vehicle types, then builds the strip with each distinct
 * caption and measures how far the text stays from the bar.
 */
namespace VaredadOrad.Tests;

public sealed class HealthCaptionTests
{
    [Theory]
    [InlineData(VehicleType.Zazod_UdeDar, "CAR")]
    [InlineData(VehicleType.Truck, "TRUCK")]
    [InlineData(VehicleType.Boat, "BOAT")]
    [InlineData(VehicleType.Airplane, "PLANE")]
    [InlineData(Content.DriftCar.Type, "CAR")]
    public void TheStripNamesTheKindOfVehicleDriven(VehicleType vehicle, string caption) =>
        Assert.Equal(caption, Content.HealthBar.Caption(vehicle));

    // The HUD's strip, as the HUD builds it: the caption from its left edge, the bar from its own.
    [Fact]
    public void EveryVehiclesCaptionEndsShortOfTheBar()
    {
        using var app = new TestApp();
        // Vehicle types can share a caption, as two share CAR above, so Distinct builds one strip
        // per text; a new enum value is covered without an edit here.
        foreach (var caption in Enum.GetValues<VehicleType>().Select(Content.HealthBar.Caption).Distinct())
        {
            var hud = new SceneObject("HUD");
            var (strip, holder, _) = Content.HealthBar.Strip(
                hud,
                "Health",
                Vector3.Zero,
                new Vector2(336, 56),
                captionX: -152,
                barLeft: -92,
                barWidth: 240,
                Color.White,
                caption: caption
            );
            var text = strip.Child("Caption")!.Get<TextLabel>()!;
            // The caption starts at -152 and the bar at -92, so text and gap share 60; a negative
            // gap means they overlap.
            var gap = holder.Transform.Position.X - text.Bounds.Max.X;
            Assert.True(gap >= Content.Ui.Px(6), $"{caption} ends {gap / Content.Ui.Px(1):0} px from the bar");
            hud.Destroy();
        }
    }
}
