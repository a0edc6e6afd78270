using VaredadOrad.IntroCameraAnimation;

namespace VaredadOrad.Content;

/// <summary>The outside camera that follows the player's vehicle, and the surface that a drag turns it with.</summary>
public static class CameraRig
{
    /// <summary>The rig, its lens and what the player hears; the settings manager points it at the vehicle.</summary>
    /// <param name="flight">For an airplane flown by the flight model: an orbit that keeps its pitch and heading.</param>
    public static SceneObject Build(bool flight = false)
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
        lens.Add(new InvertCamera());
        PictureQuality.Fit(lens);
        if (flight)
            lens.With(new DepthOfField(), new DoFVehicleLoaded());
        var orbit = flight ? new FlightCamera() : new CarCameras();
        (orbit.distance, orbit.pitchAngle) = (12, 24);
        (orbit.distanceMin, orbit.distanceMax) = (6, 40);
        (orbit.pitchAngleMin, orbit.pitchAngleMax) = (4, 80);
        orbit.targetOffset_2 = new Vector3(0, 0.6f, 0);
        rig.Add(orbit);
        rig.Add(
            new ObstaclesCheck
            {
                collisionLayerMask = LayerMask.Of(Layers.Default),
                cameraColliders =
                [
                    rig.AddChild("Probe left", new Vector3(-0.5f, 0.3f, -0.3f)),
                    rig.AddChild("Probe right", new Vector3(0.5f, 0.3f, -0.3f)),
                    rig.AddChild("Probe low", new Vector3(0, -0.3f, -0.3f)),
                ],
            }
        );
        // Parked cars and trailers between the camera and the vehicle are drawn as glass while the camera is behind.
        rig.Add(
            new CameraRaycast
            {
                raycastHitObjects =
                [
                    new() { trans = lens.AddChild("See-through ray left", new Vector3(-0.6f, 0, 0)).Transform },
                    new() { trans = lens.AddChild("See-through ray right", new Vector3(0.6f, 0, 0)).Transform },
                ],
                mainMat = new Material("See-through")
                {
                    Shader = Shaders.SeeThrough,
                    Color = new Color(0.85f, 0.92f, 1, 0.3f),
                },
                checkRate = 5,
                updateDistance = true,
                distanceOffset = -1.5f,
                carCamera = orbit,
            }
        );
        rig.Add(new CameraPositionManager { canSave = [RelativeCameraPosition.Center, RelativeCameraPosition.Back] });
        // A level's opening shot plays when it is entered, not at every retry. Once the car moves the camera looks a
        // little ahead of it, with the car still whole in the lower half.
        rig.Add(
            new IntroCameraAnimations
            {
                disableIntroAfterRestart = true,
                defaultTargetOffset = new Vector3(0, 0.6f, 1.5f),
            }
        );
        return rig;
    }

    /// <summary>The fixed camera that an action zone hands the view to; it stands where the zone puts it.</summary>
    public static SceneObject Action()
    {
        var action = new SceneObject("Action Camera");
        action
            .Add(
                new Camera
                {
                    FieldOfView = 40,
                    Mask = LayerMask.AllBut(Layers.GUI, Layers.GUIInvisible),
                    Near = 0.3f,
                    Far = 900,
                    Depth = 0,
                }
            )
            .Enabled = false;
        action.Add(new InvertCamera());
        PictureQuality.Fit(action);
        action.Add(new ActionCameraController());
        return action;
    }

    /// <summary>
    /// The driver's-eye camera with its three mirrors; each mirror's camera looks back and draws into its glass, which
    /// faces the driver.
    /// </summary>
    public static SceneObject Cabin()
    {
        var rig = new SceneObject("Cabin Camera");
        var eye = rig.AddChild("Eye");
        eye.Tag = Camera.MainTag;
        eye.Add(
            new Camera
            {
                FieldOfView = 62,
                Mask = LayerMask.AllBut(Layers.GUI, Layers.GUIInvisible, Layers.CarCameraInvisible),
                Near = 0.05f,
                Far = 900,
                Depth = 0,
            }
        ).Enabled = false;
        eye.Add(new InvertCamera());
        PictureQuality.Fit(eye);
        rig.Add(
            new CabinCamera
            {
                cabCam = eye.Transform,
                mirrorCameras = new CabinCamera.MirrorCameras
                {
                    leftMirror = Mirror(rig, "Left mirror", new Vector2(0.13f, 0.065f)),
                    rightMirror = Mirror(rig, "Right mirror", new Vector2(0.13f, 0.065f)),
                    middleMirror = Mirror(rig, "Middle mirror", new Vector2(0.18f, 0.045f)),
                },
            }
        );
        return rig;
    }

    /// <summary>A small lens that swaps left and right, as a driving mirror does, and the glass that shows it.</summary>
    static Camera Mirror(SceneObject rig, string name, Vector2 glass)
    {
        var mirror = rig.AddChild(name);
        var picture = new Texture(Maths.RoundToInt(glass.X * 1600), Maths.RoundToInt(glass.Y * 1600))
        {
            Name = name,
            HasMipmaps = false,
        };
        var lens = mirror.Add(
            new Camera
            {
                FieldOfView = 24,
                Mask = LayerMask.AllBut(Layers.GUI, Layers.GUIInvisible),
                Near = 0.1f,
                Far = 150,
                Depth = -1,
                IsMirrored = true,
                Target = picture,
                Clear = CameraClear.Sky,
            }
        );
        lens.Aspect = glass.X / glass.Y;
        mirror.Add(new InvertCamera());
        mirror.Add(new EnableInCabView());
        PictureQuality.FitMirror(mirror);
        var face = mirror.AddChild("Glass", new Vector3(0, 0, 0.03f));
        face.Add(
            new MeshRenderer(Glass(glass), Material.Unlit(Color.White, Blend.Opaque, picture)) { CastsShadows = false }
        );
        return lens;
    }

    /// <summary>
    /// A rectangle just in front of the lens, nearer than it draws, facing the driver: the picture's left lies at the
    /// driver's left.
    /// </summary>
    static Mesh Glass(Vector2 size)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return new Mesh("Mirror glass")
        {
            Vertices = [new(x, -y, 0), new(x, y, 0), new(-x, y, 0), new(-x, -y, 0)],
            Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
    }

    /// <summary>A target over the whole screen and behind every control, where a drag orbits and a pinch zooms.</summary>
    public static SceneObject DragSurface()
    {
        var surface = new SceneObject("Camera Drag");
        surface.Transform.LocalPosition = new Vector3(0, 0, 40);
        surface.Add(new PickBox());
        surface.Add(new StretchBoxColliderToScreen());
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
