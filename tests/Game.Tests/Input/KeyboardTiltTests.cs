using VaredadOrad.InputManagement;

namespace VaredadOrad.Tests;

public sealed class KeyboardTiltTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    static bool KeyboardConnected() => InputManager.ConnectedDevices.Any(device => device is KeyboardDevice);

    [Fact]
    public void The_steering_keys_tilt_a_tilt_layout_to_full_lock_without_connecting_the_keyboard()
    {
        _ = InputManager.Instance;
        var layout = SceneObject.Create("Tilt");
        layout.Add(new SteeringAccelerometer { name = PlayerInput.SteerName });
        layout.Add(new KeyboardTilt());
        InputFeed.Current.SetKey(Key.D, true);
        app.RunFor(0.15f);
        Assert.InRange(PlayerInput.Instance.Steer, 0.05f, 0.95f); // ramped, never on-off
        app.RunFor(0.5f);

        Assert.InRange(Tilt.Acceleration.X, 0.40f, 0.42f);
        Assert.True(PlayerInput.Instance.Steer >= 0.99f);
        Assert.False(KeyboardConnected());

        InputFeed.Current.SetKey(Key.D, false);
        InputFeed.Current.SetKey(Key.W, true);
        app.Run(2);
        Assert.True(KeyboardConnected()); // the pedal keys still take over
    }

    [Fact]
    public void Without_a_tilt_layout_the_steering_keys_connect_the_keyboard()
    {
        _ = InputManager.Instance;
        InputFeed.Current.SetKey(Key.A, true);
        app.Run(2);
        Assert.True(KeyboardConnected());
    }
}
