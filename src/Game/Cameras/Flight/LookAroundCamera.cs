namespace VaredadOrad.Cameras;

/// <summary>
/// A developer's camera that takes over the view where it stands and turns on the spot by a stick that floats to
/// wherever a finger goes down on the screen: a look round the scenery from the vehicle's camera. Put away, it hands
/// the view back.
/// </summary>
public sealed class LookAroundCamera : Component
{
    const float ScreenHeight = 768; // pixels of the stick's reference screen

    Camera? replaced;

    public Camera? Lens { get; private set; }

    protected override void OnCreated()
    {
        replaced = Camera.Main;
        var eye = SceneObject.AddChild("Look-around eye");
        if (replaced.Exists())
            eye.Transform.SetPose(replaced.Transform.Position, replaced.Transform.Rotation);
        Lens = eye.Add(
            new Camera
            {
                FieldOfView = replaced?.FieldOfView ?? 45,
                Mask = replaced?.Mask ?? LayerMask.All,
                Near = replaced?.Near ?? 0.3f,
                Far = replaced?.Far ?? 900,
            }
        );
        eye.Add(new DynamicDpad { inputScreenRect = new Rect(0, 0, ScreenHeight * 16 / 9, ScreenHeight) });
        // Slower than the default, for a look rather than a spin, and from the pitch the view had.
        var pitch = eye.Transform.LocalEuler.X;
        eye.Add(
            new MouseLook
            {
                sensitivityX = 2,
                sensitivityY = 1.5f,
                rotationY = -(pitch > 180 ? pitch - 360 : pitch),
            }
        );
        replaced?.Enabled = false;
    }

    protected override void OnDestroyed() => replaced.OrNull()?.Enabled = true;
}
