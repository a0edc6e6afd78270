namespace VaredadOrad.UI;

/// <summary>Plays a sound as soon as its button is touched.</summary>
public sealed class ButtonSound : ObjectSound
{
    public Button? button;

    protected override void OnCreated()
    {
        button = Get<Button>();
        if (button is not null)
            Listen(button.ButtonDown, HandleButtonDown);
    }

    void HandleButtonDown(Button pressed) => Play();
}
