/*
 * Wires a SwitchButton to a Siren through ToggleSirenCommand on the same object, then raises
 * GameRestart to check that sound and switch go off together. Both objects of the switch are real
 * children, so the picture can be checked as well as the state.
 */
namespace VaredadOrad.Tests;

public sealed class SirenSwitchTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_restart_while_the_siren_sounds_stops_it_and_shows_the_switch_off()
    {
        var manager = SceneObject.Create("Game").Add(new GameManager());
        var siren = SceneObject.Create("Siren").Add(new Siren());
        var holder = SceneObject.Create("Siren Switch");
        var up = holder.AddChild("Up");
        var down = holder.AddChild("Down");
        var button = holder.Add(
            new SwitchButton
            {
                buttonAnimationType = Button.ButtonAnimationType.SceneObjectEnabling,
                buttonStates = new() { stateUp = up, stateDown = down },
            }
        );
        holder.Add(new ToggleSirenCommand());
        app.Run();

        // Setting the state from code is enough to start the siren; no touch is needed.
        button.State = true;
        Assert.True(siren.IsPlaying);

        manager.GameRestart.Raise();
        Assert.False(siren.IsPlaying);
        Assert.False(button.State);
        Assert.Equal((true, false), (up.IsActiveSelf, down.IsActiveSelf));
    }
}
