using VaredadOrad.Content;
using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.Tests;

public sealed class GarageLayoutTests
{
    /// <summary>
    /// Both games' garages: each vehicle stands on the car park clear of the others, and its camera, standing in the
    /// open, sees it whole in the part of the screen that the menus leave free, with nothing before it and no other
    /// vehicle over it in the picture.
    /// </summary>
    [Theory]
    [InlineData(FrontEnd.Menu, 1280, 720)]
    [InlineData(FrontEnd.Portrait, 720, 1280)]
    public void EachVehicleStandsClearOfTheOthersAndWholeInItsCamerasSight(FrontEnd frontEnd, int width, int height)
    {
        using var app = new TestApp(width: width, height: height);
        Catalogue.Install(frontEnd);
        SceneLoader.Load(Catalogue.FirstScene);
        app.RunUntil(() => SceneLoader.ActiveName == SceneFlowManager.MenuSceneName && !SceneFlowManager.IsLoading);
        app.Run(2); // the static colliders of the scenery settle into the world

        var vehicles = Find.All<GarageVehicle>(includeInactive: true);
        Assert.Equal(ShowCurrencyPopupAtEndScreen.VehicleTypesOrder.Length, vehicles.Length);
        var stands = vehicles.Select(Stand).ToList();
        var camera = Find.Named(GarageVehicle.CameraName)!.Get<Camera>()!;
        var (low, high) = GarageFraming.Window;
        List<string> problems = [];
        foreach (var (vehicle, stand) in vehicles.Zip(stands))
        {
            var name = vehicle.vehicleType;
            var eye = vehicle.cameraAnchor.Position;
            if (!OnTheCarPark(stand.Centre, stand.Radius) || !OnTheCarPark(eye, 0))
                problems.Add(
                    $"{name} at {stand.Centre} r {stand.Radius} or its camera at {eye} stands off the car park"
                );
            foreach (var (other, otherStand) in vehicles.Zip(stands).Where(pair => pair.First != vehicle))
            {
                if (Flat(otherStand.Centre - stand.Centre).Length() < otherStand.Radius + stand.Radius)
                    problems.Add($"{name} and {other.vehicleType} stand on each other's stands");
                if (Flat(otherStand.Centre - eye).Length() < otherStand.Radius)
                    problems.Add($"{name}'s camera stands on {other.vehicleType}'s stand");
            }

            camera.Transform.SetPose(eye, vehicle.cameraAnchor.Rotation);
            var seen = Seen(camera, vehicle);
            if (
                seen.Min.X < low.X - 0.01f
                || seen.Min.Y < low.Y - 0.01f
                || seen.Max.X > high.X + 0.01f
                || seen.Max.Y > high.Y + 0.01f
            )
                problems.Add($"{name} is seen from {seen.Min} to {seen.Max}, outside the free part of the screen");
            var sights = Outline(vehicle).Where((_, index) => index % 97 == 0).Append(stand.Centre + Vector3.Up);
            foreach (var point in sights)
            {
                var sight = new Ray(eye, (point - eye).Normalized);
                if (Physics.CastRay(sight, out var hit, Vector3.Distance(eye, point) - 0.3f))
                {
                    problems.Add(
                        $"{hit.Collider?.SceneObject.Path} at {hit.Point} stands between {name} at {stand.Centre} and its camera at {eye}"
                    );
                    break;
                }
            }
            // Another vehicle may be seen beside it, or far behind it, but none in front of it or over much of it.
            var area = (seen.Max.X - seen.Min.X) * (seen.Max.Y - seen.Min.Y);
            foreach (var other in vehicles.Where(other => other != vehicle))
            {
                var beside = Seen(camera, other);
                if (beside.Min.Z <= 0)
                    continue; // behind the camera, or beside it
                var across = Math.Min(beside.Max.X, seen.Max.X) - Math.Max(beside.Min.X, seen.Min.X);
                var along = Math.Min(beside.Max.Y, seen.Max.Y) - Math.Max(beside.Min.Y, seen.Min.Y);
                var covered = across > 0 && along > 0 ? across * along / area : 0;
                if (covered > (beside.Min.Z < seen.Min.Z ? 0 : 0.25f))
                    problems.Add($"{other.vehicleType} shows over {covered:P0} of {name} in its camera's view");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    static (Vector3 Centre, float Radius) Stand(GarageVehicle vehicle)
    {
        var disc = vehicle
            .platform!.SceneObject.GetAllInChildren<MeshRenderer>()
            .First(renderer => renderer.SceneObject.Name == GarageStands.DiscName);
        return (vehicle.Transform.Position, disc.LocalBounds.Extents.X); // a turned disc's world box is wider than it
    }

    /// <summary>The corners of the vehicle's meshes, without its stand.</summary>
    static IEnumerable<Vector3> Outline(GarageVehicle vehicle) =>
        vehicle
            .platform!.SceneObject.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.SceneObject.Name != GarageStands.DiscName)
            .SelectMany(renderer =>
                renderer.SharedMesh!.Vertices.Select(vertex => Vector3.Transform(vertex, renderer.Transform.Matrix))
            );

    /// <summary>Where the vehicle stands in the camera's picture, in viewport units, and its nearest depth.</summary>
    static (Vector3 Min, Vector3 Max) Seen(Camera camera, GarageVehicle vehicle)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in Outline(vehicle))
        {
            var seen = camera.WorldToViewport(point);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }
        return (min, max);
    }

    static Vector2 Flat(Vector3 offset) => new(offset.X, offset.Z);

    static bool OnTheCarPark(Vector3 point, float radius) =>
        point.X - radius >= CarParkPlan.West
        && point.X + radius <= CarParkPlan.East
        && point.Z - radius >= CarParkPlan.South
        && point.Z + radius <= CarParkPlan.North;
}
