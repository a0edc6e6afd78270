/*
 * Tests the button that mirrors the view, which flips each camera carrying an InvertCamera and
 * reverses the steering to match. Release raises the button's ButtonUp event directly, so no
 * pointer or canvas is needed. PlayerInput.ReverseSteering holds the shared state that cameras
 * made later also follow.
 */
namespace VaredadOrad.Tests;

public sealed class InverseCameraCommandTests
{
    static Button MirrorButton()
    {
        var buttonObject = SceneObject.Create("Mirror view");
        var button = buttonObject.Add<Button>();
        buttonObject.Add<InverseCameraCommand>();
        return button;
    }

    static void Release(Button button) => button.ButtonUp.Raise(button);

    [Fact]
    public void Two_presses_mirror_every_camera_and_the_steering_and_then_put_them_back()
    {
        using var app = new TestApp();
        var main = SceneObject.Create("Main").Add(new Camera());
        // This camera starts out mirrored, so the test can tell flipping each camera from setting
        // them all to one value.
        var mirror = SceneObject.Create("Mirror").Add(new Camera { IsMirrored = true });
        main.SceneObject.Add<InvertCamera>();
        mirror.SceneObject.Add<InvertCamera>();
        var button = MirrorButton();
        var heard = 0;
        InverseCameraCommand.OnInvert.Add(() => heard++);
        // The components get a frame to hook themselves up before the button is released.
        app.Run();

        Release(button);
        Assert.Equal((true, false, true), (main.IsMirrored, mirror.IsMirrored, PlayerInput.Instance.ReverseSteering));
        Release(button);

        Assert.Equal((false, true, false), (main.IsMirrored, mirror.IsMirrored, PlayerInput.Instance.ReverseSteering));
        Assert.Equal(2, heard);
    }

    [Fact]
    public void A_camera_made_while_the_steering_is_mirrored_starts_mirrored()
    {
        using var app = new TestApp();
        // Set before the camera exists, so the camera has to read the state for itself, with no
        // press to tell it.
        PlayerInput.Instance.ReverseSteering = true;
        var camera = SceneObject.Create("Main").Add(new Camera());
        camera.SceneObject.Add<InvertCamera>();
        app.Run();

        Assert.True(camera.IsMirrored);
    }

    [Fact]
    public void Without_a_camera_to_mirror_it_says_so_and_still_mirrors_the_steering()
    {
        using var app = new TestApp();
        var button = MirrorButton();
        app.Run();

        // The missing camera is reported as an error, but must not stop the steering from being
        // reversed.
        Release(button);

        Assert.True(app.HasLogged(LogLevel.Error, "Any Camera don't have InvertCamera script"));
        Assert.True(PlayerInput.Instance.ReverseSteering);
    }
}
