/*
 * A press plays the horn only if the current vehicle is a Car with a sound controller.
 */
namespace VaredadOrad.Input;

/// <summary>Sounds the player's car's horn.</summary>
public sealed class CarHornCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed)
    {
        if (GameManager.Instance?.Vehicle is Car { SoundController: { } sounds })
            sounds.CarHornSource.Play();
    }
}
