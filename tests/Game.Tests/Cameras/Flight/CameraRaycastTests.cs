/*
 * Checks that a renderer standing between the camera and its view is swapped to a see-through
 * material and later gets its own back. Blocked builds the scene: a camera casting two parallel
 * rays and a car wide enough for both. The view chosen through CameraSettingsManager decides
 * whether blockers are treated, and a few frames are run after each change so the rays are cast
 * again. Each ray entry holds what it swapped, which is how the original material can be restored.
 */
namespace VaredadOrad.Tests;

public sealed class CameraRaycastTests
{
    /// <summary>A camera at the origin looking north, with two rays, and a parked car 6 m ahead that both rays meet.</summary>
    static (CameraRaycast Raycast, MeshRenderer Car, Material Paint) Blocked()
    {
        var paint = new Material("Paint");
        var car = SceneObject.Create("Parked car");
        car.Transform.Position = new Vector3(0, 0, 6);
        car.Add(new BoxCollider { Size = new Vector3(2, 1.5f, 4) });
        var renderer = car.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, new(2, 1.5f, 4)).ToMesh(), paint));
        var camera = SceneObject.Create("Camera");
        // The rays start 0.4 m to either side, inside the car's half width of 1 m. Its near face
        // is at 6 - 2 = 4 m, well within the reach of 12.
        var raycast = camera.Add(
            new CameraRaycast
            {
                raycastHitObjects =
                [
                    new() { trans = camera.AddChild("Left", new Vector3(-0.4f, 0, 0)).Transform },
                    new() { trans = camera.AddChild("Right", new Vector3(0.4f, 0, 0)).Transform },
                ],
                mainMat = new Material("Glass") { Shader = Shaders.SeeThrough },
                checkRate = 0,
                raycastDistance = 12,
            }
        );
        return (raycast, renderer, paint);
    }

    [Fact]
    public void FromBehindABlockerTurnsToGlassOnceAndComesBackWhenTheViewMoves()
    {
        using var app = new TestApp();
        var (raycast, car, paint) = Blocked();
        CameraSettingsManager.Instance.SetCameraPosition(RelativeCameraPosition.Back);
        app.Run(3);
        Assert.Equal(raycast.mainMat, car.SharedMaterial);
        // Both rays meet it; the first swaps it and keeps its own paint, the second leaves it be.
        Assert.Equal(
            (paint, (SceneObject?)null),
            (raycast.raycastHitObjects[0].lastMaterials[0], raycast.raycastHitObjects[1].lastId)
        );

        // Neither the car nor the camera has moved; the change of view alone must undo the swap.
        CameraSettingsManager.Instance.SetCameraPosition(RelativeCameraPosition.Center);
        app.Run(3);
        Assert.Equal(paint, car.SharedMaterial);
        Assert.All(raycast.raycastHitObjects, ray => Assert.Null(ray.lastId));
    }

    [Fact]
    public void AThingOutOfReachOrWithoutARendererOfItsOwnStaysAsItIs()
    {
        using var app = new TestApp();
        var (raycast, car, paint) = Blocked();
        // One metre short of the car's near face at 4 m.
        raycast.raycastDistance = 3;
        CameraSettingsManager.Instance.SetCameraPosition(RelativeCameraPosition.Back);
        app.Run(3);
        Assert.Equal(paint, car.SharedMaterial);

        // The merged scenery: a collider with its look drawn elsewhere.
        var wall = SceneObject.Create("Wall");
        wall.Transform.Position = new Vector3(0, 0, 2);
        wall.Add(new BoxCollider { Size = new Vector3(4, 4, 0.5f) });
        app.Run(3);
        Assert.All(raycast.raycastHitObjects, ray => Assert.Null(ray.lastId));
        // The wall's near face is at 2 - 0.25 = 1.75 m, within the reach of 3. The hit point is
        // recorded though there is no renderer to swap, so a null lastId here does not mean that
        // the ray missed.
        Assert.All(raycast.raycastHitObjects, ray => Assert.Equal(2 - 0.25f, ray.hitPosition.Z, 0.01f));
    }
}
