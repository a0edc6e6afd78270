using VaredadOrad.InputManagement;

namespace VaredadOrad.Tests;

public sealed class KeyboardDeviceTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The pedals are read from the triggers, the bumpers and the first and fourth buttons, so a HUD button's key or the
    /// gear key that showed there would drive or brake the car as well.
    /// </summary>
    [Theory]
    [InlineData(Key.W, "throttle")]
    [InlineData(Key.Up, "throttle")]
    [InlineData(Key.S, "brake")]
    [InlineData(Key.Down, "brake")]
    [InlineData(Key.Q, "gear")]
    [InlineData(Key.Space, "HandBrake")]
    [InlineData(Key.C, "View")]
    [InlineData(Key.H, "Horn")]
    [InlineData(Key.R, "Rewind")]
    [InlineData(Key.E, "Door")]
    [InlineData(Key.Escape, "")]
    public void EachKeyDrivesItsOwnControlAlone(Key key, string drives)
    {
        var keyboard = new KeyboardDevice();
        InputFeed.Current.SetKey(key, true);
        app.Run();
        keyboard.Update();

        Assert.Equal(drives, string.Join(" ", Reads(keyboard)));
    }

    static IEnumerable<string> Reads(KeyboardDevice device)
    {
        if (device.RightTrigger > 0 || device.RightBumper > 0 || device.Action1 > 0)
            yield return "throttle";
        if (device.LeftTrigger > 0 || device.LeftBumper > 0 || device.Action4 > 0)
            yield return "brake";
        if (device.Action4WasPressed)
            yield return "gear";
        if (device.Command > 0 || device.CommandWasPressed)
            yield return "command";
        foreach (var button in Enum.GetValues<DeviceButton>())
        {
            if (device.IsHeld(button))
                yield return button.ToString();
        }
    }
}
