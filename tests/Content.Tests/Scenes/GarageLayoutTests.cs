using VaredadOrad.Content;
using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.Tests;

public sealed class GarageLayoutTests
{
    /// <summary>The upright game's collection: the start screen of each block stands over a car that it can see whole.</summary>
    [Fact]
    public void EachCarOfTheUprightGarageStandsOnTheCarParkClearOfTheOthersAndInItsCamerasSight()
    {
        using var app = new TestApp(width: 720, height: 1280);
        Catalogue.Install(FrontEnd.Portrait);
        SceneLoader.Load(Catalogue.FirstScene);
        app.RunUntil(() => SceneLoader.ActiveName == SceneFlowManager.MenuSceneName && !SceneFlowManager.IsLoading);
        app.Run(2); // the static colliders of the scenery settle into the world

        var vehicles = Find.All<GarageVehicle>(includeInactive: true);
        Assert.Equal(ShowCurrencyPopupAtEndScreen.VehicleTypesOrder.Length, vehicles.Length);
        var discs = vehicles.Select(Disc).ToList();
        foreach (var (vehicle, (centre, radius)) in vehicles.Zip(discs))
        {
            var eye = vehicle.cameraAnchor.Position;
            Assert.True(
                OnTheAsphalt(centre, radius) && OnTheAsphalt(eye, 0),
                $"{vehicle.vehicleType} at {centre} r {radius} or its camera at {eye} stands off the car park"
            );
            Assert.DoesNotContain(
                discs,
                other => other.Centre != centre && Vector3.Distance(other.Centre, centre) < other.Radius + radius
            );
            var aim = centre + Vector3.Up;
            var sight = new Ray(eye, (aim - eye).Normalized);
            Assert.False(
                Physics.CastRay(sight, out var hit, Vector3.Distance(eye, aim)),
                $"{hit.Collider?.SceneObject.Path} stands between {vehicle.vehicleType} and its camera"
            );
        }
    }

    static (Vector3 Centre, float Radius) Disc(GarageVehicle vehicle)
    {
        var disc = vehicle
            .platform!.SceneObject.GetAllInChildren<MeshRenderer>()
            .First(renderer => renderer.SceneObject.Name == "Disc");
        return (vehicle.Transform.Position, disc.LocalBounds.Extents.X); // a turned disc's world box is wider than it
    }

    static bool OnTheAsphalt(Vector3 point, float radius) =>
        point.X - radius >= CarParkPlan.West
        && point.X + radius <= CarParkPlan.East
        && point.Z - radius >= CarParkPlan.South
        && point.Z + radius <= CarParkPlan.North;
}
