using VaredadOrad.IntroCameraAnimation;

namespace VaredadOrad.Content;

/// <summary>The outside camera that follows the player's vehicle, and the surface that a drag turns it with.</summary>
public static class CameraRig
{
    /// <summary>The rig, its lens and what the player hears; the settings manager points it at the vehicle.</summary>
    public static SceneObject Build()
    {
        var rig = new SceneObject("Vehicle Camera");
        var lens = rig.AddChild("Lens");
        lens.Tag = Camera.MainTag;
        lens.Add(
            new Camera
            {
                FieldOfView = 45,
                Mask = LayerMask.AllBut(Layers.GUI, Layers.GUIInvisible),
                Near = 0.3f,
                Far = 900,
                Depth = 0,
            }
        );
        lens.Add(new Ears());
        rig.Add(
            new CarCameras
            {
                distance = 12,
                pitchAngle = 24,
                distanceMin = 6,
                distanceMax = 40,
                pitchAngleMin = 4,
                pitchAngleMax = 80,
                targetOffset_2 = new Vector3(0, 0.6f, 0),
            }
        );
        rig.Add(new CameraPositionManager { canSave = [RelativeCameraPosition.Center, RelativeCameraPosition.Back] });
        // Once the car moves the camera looks a little ahead of it, with the car still whole in the lower half.
        rig.Add(new IntroCameraAnimations { defaultTargetOffset = new Vector3(0, 0.6f, 1.5f) });
        return rig;
    }

    /// <summary>A target over the whole screen and behind every control, where a drag orbits and a pinch zooms.</summary>
    public static SceneObject DragSurface()
    {
        var surface = new SceneObject("Camera Drag");
        surface.Transform.LocalPosition = new Vector3(0, 0, 40);
        surface.Add(new PickBox { Size = new Vector3(SpriteCamera.Height * 3, SpriteCamera.Height, 0) });
        surface.Add(
            new ObserverCollider
            {
                cancelOnExitCollider = false,
                multiColliderTouch = true,
                isMultitouch = true,
            }
        );
        surface.Add(new CameraFreeMove());
        return surface;
    }
}
