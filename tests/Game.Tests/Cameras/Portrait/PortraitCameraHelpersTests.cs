/*
 * Covers three helpers round the orbit camera: rays that fade or hide what stands in the way, a
 * shadow range that follows the camera's distance, and a pivot that takes the camera over once the
 * car is gone. The ray tests share Blocked and steer the reach through the orbit's distance, so
 * shortening it to 3 m clears the view without moving anything. What has been swapped is kept in
 * two tables, currentHits for things with a renderer of their own and sceneryHits for merged
 * chunks; both must be empty again once the view is clear.
 */
using VaredadOrad.Portrait;

namespace VaredadOrad.Tests;

public sealed class PortraitCameraHelpersTests
{
    /// <summary>A parked car 6 m ahead of a camera that looks north with two rays; the orbit stands 10 m off.</summary>
    static (CameraTransparencyRaycast Raycast, MeshRenderer Car, Material Paint, CarCameras Orbit) Blocked()
    {
        var paint = new Material("Paint");
        var car = SceneObject.Create("Parked car");
        car.Transform.Position = new Vector3(0, 0, 6);
        car.Add(new BoxCollider { Size = new Vector3(2, 1.5f, 4) });
        var renderer = car.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, new(2, 1.5f, 4)).ToMesh(), paint));
        var camera = SceneObject.Create("Camera");
        var orbit = camera.Add(new CarCameras { distance = 10 });
        // The rays run 0.4 m to either side of the middle and meet the car's near face at 6 - 2 =
        // 4 m, inside the orbit's 10 m.
        var raycast = camera.Add(
            new CameraTransparencyRaycast
            {
                raycastTransforms =
                [
                    camera.AddChild("Left", new Vector3(-0.4f, 0, 0)).Transform,
                    camera.AddChild("Right", new Vector3(0.4f, 0, 0)).Transform,
                ],
                mainMat = new Material("Glass") { Shader = Shaders.SeeThrough },
                carCamera = orbit,
                checkRate = 0,
            }
        );
        return (raycast, renderer, paint, orbit);
    }

    [Fact]
    public void ABlockerSeenByBothRaysTurnsToGlassOnceAndComesBackOnceClear()
    {
        using var app = new TestApp();
        var (raycast, car, paint, orbit) = Blocked();
        app.Run(3);
        Assert.Equal(raycast.mainMat, car.SharedMaterial);
        // One entry for two rays. Were the second ray to store the car again, it would record the
        // glass as the car's own material, and the paint would be lost.
        Assert.Equal(paint, Assert.Single(raycast.currentHits.Values).materials[0]);

        // The rays reach only as far as the camera stands off, less the offset: short of the car, it is given back.
        orbit.distance = 3;
        app.Run(3);
        Assert.Equal(paint, car.SharedMaterial);
        Assert.Empty(raycast.currentHits);
    }

    [Fact]
    public void AListedShaderHidesTheBlockerAndAColliderWithNothingDrawnIsLeftAlone()
    {
        using var app = new TestApp();
        var (raycast, car, paint, orbit) = Blocked();
        // With its shader on the list, the car's renderer is switched off and its material left
        // alone, so coming back means enabling it again.
        raycast.hideShaders = [paint.Shader];
        app.Run(3);
        Assert.False(car.Enabled);
        // A listed shader is an ordinary thing to meet, so it is no error.
        Assert.True(app.HasLogged(LogLevel.Info, $" shader{paint.Shader} == shaderlist{paint.Shader}"));
        Assert.False(app.HasLogged(LogLevel.Error, "shaderlist"));
        Assert.Equal(paint, car.SharedMaterial);
        orbit.distance = 3;
        app.Run(3);
        Assert.True(car.Enabled);

        // The merged scenery: a collider whose look is drawn elsewhere.
        car.SceneObject.DestroyNow();
        // The near face is at 4.5 m, within reach, so the empty tables show that the wall was
        // passed over and not missed.
        var wall = SceneObject.Create("Wall");
        wall.Transform.Position = new Vector3(0, 0, 5);
        wall.Add(new BoxCollider { Size = new Vector3(4, 3, 1) });
        orbit.distance = 10;
        app.Run(3);
        Assert.Empty(raycast.currentHits);
        Assert.Empty(raycast.sceneryHits);
    }

    [Fact]
    public void MergedSceneryFadesTheChunkThatDrawsAWallInTheWayOnceButNeverTheGroundBelow()
    {
        using var app = new TestApp();
        var (raycast, car, _, orbit) = Blocked();
        car.SceneObject.DestroyNow();
        // Two walls drawn by one chunk, and a slab of the same scenery under the far end of the rays.
        var paint = new Material("Town");
        // Both walls and the slab are drawn by a single renderer, so fading for either wall
        // changes the look of all three. Colliders stand on separate objects without renderers,
        // which is why a hit has to be traced back to the chunk that draws it.
        var scenery = SceneObject.Create("Buildings");
        var mesh = new MeshBuilder()
            .Box(new Vector3(-1, 1, 5), new(2, 3, 1))
            .Box(new Vector3(1, 1, 5), new(2, 3, 1))
            .Box(new Vector3(0, -3, 5), new(6, 1, 6));
        var chunk = scenery.AddChild("Chunk").Add(new MeshRenderer(mesh.ToMesh(), paint));
        scenery.Add(new SeeThroughScenery());
        var solids = SceneObject.Create("Solids");
        // The walls cover x from -2 to 0 and from 0 to 2, so the rays at -0.4 and 0.4 each meet a
        // different one. They still have to end up as one entry, as one chunk draws both.
        foreach (var x in (float[])[-1, 1])
            solids.AddChild("Wall", new Vector3(x, 1, 5)).Add(new BoxCollider { Size = new Vector3(2, 3, 1) });
        app.Run(3);
        Assert.Equal(raycast.mainMat, chunk.SharedMaterial);
        Assert.Equal(paint, Assert.Single(raycast.sceneryHits).Value.materials[0]);

        orbit.distance = 3;
        app.Run(3);
        Assert.Equal(paint, chunk.SharedMaterial);
        Assert.Empty(raycast.sceneryHits);

        // Looking down on the slab that carries the car: it stays as it is.
        foreach (var wall in solids.GetAllInChildren<BoxCollider>())
            wall.SceneObject.DestroyNow();
        var slab = solids.AddChild("Slab", new Vector3(0, -3, 5));
        slab.Add(new BoxCollider { Size = new Vector3(6, 1, 6) });
        // Tilted 40 degrees down, the rays reach the slab's top at y = -2.5 after 2.5 / sin 40,
        // about 3.9 m, at z close to 3. That is on the slab, which begins at z = 2, so it is met
        // and must be left alone on purpose.
        raycast.Transform.Rotation = Quaternion.FromEuler(40, 0, 0);
        orbit.distance = 10;
        app.Run(3);
        Assert.Equal(paint, chunk.SharedMaterial);
        Assert.Empty(raycast.sceneryHits);
    }

    [Fact]
    public void TheShadowsFollowTheCameraDistanceOnlyPastAMetre()
    {
        using var app = new TestApp();
        var camera = SceneObject.Create("Camera");
        var orbit = camera.Add(new CarCameras { distance = 10 });
        var bases = new float[5];
        // The same base in every slot makes the result independent of the quality level in use: 5
        // times the distance of 10 gives 50.
        Array.Fill(bases, 5);
        camera.Add(new ShadowDistance { shadowBases = bases });
        app.Run(1);
        Assert.Equal(50, QualityLevel.ShadowDistance);

        orbit.distance = 11;
        app.Run(1);
        // From 10 to 11 is exactly a metre, which is not yet past the threshold. The next step is
        // 1.5 m from the distance last applied and gives 5 · 11.5 = 57.5.
        Assert.Equal(50, QualityLevel.ShadowDistance);
        orbit.distance = 11.5f;
        app.Run(1);
        Assert.Equal(57.5f, QualityLevel.ShadowDistance);
    }

    [Fact]
    public void TheEndPivotWaitsForTheCarToGoThenTakesTheCameraRoundItself()
    {
        using var app = new TestApp();
        var car = SceneObject.Create("Car");
        var orbit = SceneObject.Create("Camera").Add(new CarCameras { distance = 10, target = car.Transform });
        var pivot = SceneObject
            .Create("Pivot")
            .Add(
                new EndGameCameraPivot
                {
                    carCamera = orbit,
                    targetDistance = 12,
                    targetPitch = 30,
                    rotationSpeed = 90,
                }
            );
        // The pivot starts switched off and has to be enabled from outside.
        Assert.False(pivot.Enabled);

        pivot.Enabled = true;
        app.Run(10);
        // Even when enabled it leaves the camera alone for as long as the car exists.
        Assert.Equal((10f, car.Transform), (orbit.distance, orbit.target));

        car.DestroyNow();
        app.Run(1);
        Assert.Equal(pivot.Transform, orbit.target);
        // Within 5 m of its distance from the start, it circles while it glides.
        var yaw = orbit.yawAngle;
        app.RunFor(1);
        Assert.InRange(orbit.distance, 10.1f, 12);
        // At 90 degrees a second, one second gives about 90; the margin of 10 allows for frame
        // steps. The distance is meanwhile on its way from 10 to 12, so circling does not wait for
        // the glide to end.
        Assert.InRange(orbit.yawAngle - yaw, 80, 100);
    }
}
