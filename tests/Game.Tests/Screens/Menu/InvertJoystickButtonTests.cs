/*
 * Checks that the joystick inversion button keeps its stored preference, its isON flag and its two
 * pictures in step, whether the change comes from a touch or from a window opening.
 */
namespace VaredadOrad.Tests;

public sealed class InvertJoystickButtonTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AFreshInstallIsOffAndATouchFlipsAndKeepsTheChoice()
    {
        var holder = SceneObject.Create("Flight stick");
        var (on, off) = (holder.AddChild("On"), holder.AddChild("Off"));
        var touch = holder.Add(new ObserverCollider());
        var button = holder.Add(new InvertJoystickButton { visON = on, visOFF = off });
        app.Run();
        // The fallback of -1 tells a stored 0 from a missing entry, so this also proves that the
        // button writes its default on first run.
        Assert.Equal(
            (0, false, true),
            (Preferences.GetInt(InvertJoystickButton.Preference, -1), on.IsActiveSelf, off.IsActiveSelf)
        );

        touch.TouchDown.Raise(default!);
        Assert.Equal(
            (1, true, true, false),
            (Preferences.GetInt(InvertJoystickButton.Preference), button.isON, on.IsActiveSelf, off.IsActiveSelf)
        );

        // Every window that opens shows the stored choice again.
        Preferences.SetInt(InvertJoystickButton.Preference, 0);
        MenuManager.Instance.MenuOpen.Raise(null!);
        Assert.False(button.isON);
    }
}
