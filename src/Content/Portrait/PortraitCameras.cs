using VaredadOrad.Portrait;
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Content;

/// <summary>
/// What the upright game adds to the outside camera: seeing through what blocks the view of the car, shadows that
/// reach as far as the camera stands off, a slow circle at the end of a level, and for the developer where it stands.
/// </summary>
static class PortraitCameras
{
    /// <summary>
    /// Metres of shadow for each metre of camera distance, by quality tier: at the orbit's usual 12 m, about each tier's
    /// own reach.
    /// </summary>
    static readonly float[] shadowBases = [0, 3.5f, 5, 6, 8.5f];

    public static void Add(Scene scene, SceneObject rig)
    {
        var orbit = rig.Get<CarCameras>()!;
        var lens = rig.GetInChildren<Camera>()!.SceneObject;
        // The other front end's see-through, which looks only from behind, makes way for this one.
        if (rig.Get<CameraRaycast>() is { } fromBehind)
        {
            fromBehind.Enabled = false;
            rig.Add(
                new CameraTransparencyRaycast
                {
                    raycastTransforms = [.. fromBehind.raycastHitObjects.Select(ray => ray.trans!)],
                    checkLayers = fromBehind.checkLayers,
                    mainMat = fromBehind.mainMat,
                    // A glow or a pane of glass has no surface to draw as glass: it goes while it is in the way.
                    hideShaders = [Shaders.Unlit, Shaders.SeeThrough],
                    carCamera = orbit,
                    distanceOffset = -1.5f,
                    checkRate = 5,
                }
            );
        }
        rig.Add(new ShadowDistance { shadowBases = shadowBases, carCamera = orbit });

        // The middle of the car park, which the camera circles once the car has gone at the end of a level.
        var pivot = scene.Add("End camera pivot");
        pivot.Add(new EndGameCameraPivot { carCamera = orbit });

        Streamers(lens);

        if (App.Current.Options.IsDeveloper)
            DebugLabel(scene, lens);
    }

    /// <summary>
    /// Two bursts of paper streamers low in the view, one to each side, as the level's end animation starts; once out
    /// they fly in the world, not with the camera.
    /// </summary>
    static void Streamers(SceneObject lens)
    {
        var bursts = new List<Particles>();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            bursts.Add(
                lens.AddChild(side < 0 ? "Streamers left" : "Streamers right", new Vector3(side * 2.2f, -2.5f, 9))
                    .Add(
                        new Particles
                        {
                            PlaysOnEnable = false,
                            Loops = false,
                            Duration = 0.1f,
                            Rate = 0,
                            Burst = 70,
                            Lifetime = 2.4f,
                            StartSize = 0.18f,
                            Colors =
                            [
                                Palette.Waypoint,
                                Palette.Target,
                                Palette.Hazard,
                                Palette.SignBlue,
                                Palette.White,
                            ],
                            Growth = 1,
                            FadeShare = 0.3f,
                            Direction = Vector3.Normalize(new Vector3(-side * 0.6f, 1, 0)),
                            Spread = 22,
                            Speed = 8,
                            Acceleration = new Vector3(0, -6, 0),
                            Drag = 0.9f,
                            Spin = 360,
                        }
                    )
            );
        lens.Add(new FinishParkingParticle { particles = bursts });
    }

    static void DebugLabel(Scene scene, SceneObject lens)
    {
        var canvas = scene.Add("Camera tracker");
        canvas.Add(new Canvas { ReferenceSize = new Vector2(1080, 1920), SortOrder = 40 });
        canvas.Add(new CanvasRect()).Stretch();
        var text = PortraitMenu.Text(canvas, "Camera", "", 28, Vector2.Zero, color: Ui.White);
        // Above the frame-rate meter at the foot of the screen.
        text.SceneObject.Get<CanvasRect>()!.Pin(new Vector2(0.5f, 0), new Vector2(1000, 50), new Vector2(0, 120));
        text.SceneObject.Add(new DebugCameraTracker { label = text, carCamera = lens.Transform });
        canvas.SetLayerWithChildren(Layers.GUI);
    }
}
