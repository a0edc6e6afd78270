/*
 * Checks how the camera is kept in front of a wall standing between it and the point it orbits,
 * and how the preferred distance returns once the wall is gone. The constructor places the wall 3
 * m behind the target, and Look sets the camera 5 m back, beyond it, in a chosen view. When the
 * wall is nearer than the lowest allowed distance, that limit is lowered and the car is faded. The
 * preferred distance is held apart from the forced one, so it can be changed while the camera is
 * held in.
 */
namespace VaredadOrad.Tests;

public sealed class ObstaclesCheckTests : IDisposable
{
    readonly TestApp app = new();
    readonly CarCameras orbit;
    readonly ObstaclesCheck check;
    readonly SceneObject wall;

    /// <summary>A camera 5 m behind a point, one probe at the lens, and a wall 3 m from the point on the way.</summary>
    public ObstaclesCheckTests()
    {
        DevicePerformance.Instance.InitPerformance();
        var target = SceneObject.Create("Target").Transform;
        // Built unspawned, so that the probe, the layer mask and both components are in place
        // before Spawn brings the rig to life.
        var rig = new SceneObject("Rig");
        orbit = rig.Add(new CarCameras { distanceMin = 1, distanceMax = 20 });
        check = rig.Add(
            new ObstaclesCheck
            {
                collisionLayerMask = LayerMask.Of(Layers.Default),
                cameraColliders = [rig.AddChild("Probe", new Vector3(0, 0, -0.5f))],
            }
        );
        rig.Spawn();
        wall = SceneObject.Create("Wall");
        wall.Transform.Position = new Vector3(0, 0, -3);
        wall.Add(new BoxCollider { Size = new(4, 4, 0.02f) });
    }

    /// <summary>
    /// The view is chosen first, then the distance and limits are written over whatever it set. Two
    /// frames let the check react.
    /// </summary>
    void Look(RelativeCameraPosition view, float lowest = 1)
    {
        CameraSettingsManager.Instance.SetCameraPosition(view);
        orbit.target = Find.Named("Target")!.Transform;
        (orbit.distance, orbit.distanceMin, orbit.pitchAngle, orbit.pitchAngleMin) = (5, lowest, 0, -2);
        orbit.SetInPlaceImmediately();
        app.Run(2);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void InTheBonnetViewTheCameraComesInFrontOfTheWallAndGoesBackWhenItIsGone()
    {
        Look(RelativeCameraPosition.Bonnet);
        Assert.True(check.isForcingDistance);
        // From 3 m come off half the wall's thickness, 0.02 / 2 = 0.01, and two margins of 0.1 and
        // 0.15, leaving 2.74.
        Assert.Equal(3 - 0.01f - 0.1f - 0.15f, orbit.distance, 0.02f);
        // The upper limit is pulled in as well, so that nothing can move the camera back through
        // the wall while it is held.
        Assert.Equal(orbit.distance, orbit.distanceMax);
        Assert.True(orbit.currentDistance < 3);

        wall.DestroyNow();
        app.Run(2);
        Assert.False(check.isForcingDistance);
        Assert.Equal((5f, 20f, 5f), (orbit.distance, orbit.distanceMax, orbit.distanceDamping));
    }

    [Fact]
    public void FromBehindTheWallDoesNotMoveTheCamera()
    {
        Look(RelativeCameraPosition.Back);
        Assert.False(check.isForcingDistance);
        Assert.Equal(5, orbit.distance);
    }

    [Fact]
    public void AWallNearerThanTheLowestDistanceLetsTheCameraCloserAndFadesTheCar()
    {
        var car = SceneObject.Create("Car");
        var paint = new Material("Paint") { Color = Color.Hex(0xEE3F38) };
        car.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh(), paint));
        var fader = check.transparencyController!;
        fader.Init([car]);
        // A lowest distance of 4 cannot be kept with the wall at 3, so the limit has to give way,
        // and the car, now very close, is faded.
        Look(RelativeCameraPosition.Bonnet, lowest: 4);
        Assert.True(fader.currentTransparencyState);
        Assert.Equal((Shaders.SeeThrough, 0.3f), (paint.Shader, paint.Color.A));
        Assert.True(orbit.distanceMin < 3);

        wall.DestroyNow();
        app.Run(2);
        Assert.False(fader.currentTransparencyState);
        // The material itself was altered and not replaced, so its shader and colour must both be
        // put back along with the limit of 4.
        Assert.Equal((Shaders.Lit, Color.Hex(0xEE3F38), 4f), (paint.Shader, paint.Color, orbit.distanceMin));
    }

    /// <summary>
    /// The starting preference is 5 and the lowest distance 1. Asking for 2 is taken; 0.5 is under
    /// the lowest and 6 is further out, so both leave 5. With increase allowed, as for a new view,
    /// 8 is taken.
    /// </summary>
    [Theory]
    [InlineData(false, 2.0f, 2.0f)]
    [InlineData(false, 0.5f, 5f)]
    [InlineData(false, 6f, 5f)]
    [InlineData(true, 8f, 8f)]
    public void WhileHeldInAPinchTowardsTheCarOrANewViewMovesTheDistanceItReturnsTo(
        bool allowIncrease,
        float asked,
        float returnsTo
    )
    {
        Look(RelativeCameraPosition.Bonnet);
        orbit.distance = asked;
        orbit.OnDistanceChanged(allowIncrease);
        Assert.Equal(returnsTo, check.preferedDistance);
    }
}
