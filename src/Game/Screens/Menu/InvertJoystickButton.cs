/*
 * Keeps the stored preference, the two looks and the flight controls in step. A touch, a window
 * opening and the flight manager's InvertInput signal can each change the switch, and every change
 * ends in Show, which writes all three. The stored choice is applied before the listeners are
 * attached, so isON already matches it when the first touch flips it.
 */
namespace VaredadOrad.Screens;

/// <summary>
/// The switch that turns the flight stick's pitch upside down, kept between runs; in a level it changes the flight
/// controls at once.
/// </summary>
public sealed class InvertJoystickButton : Component
{
    public const string Preference = "invertInput";
    const int Inverted = 1;
    const int Normal = 0;
    const int NotChosen = 100; // a fresh install, taken as normal

    public ObserverCollider? oc;
    public SceneObject? visON;
    public SceneObject? visOFF;
    public bool isON;

    protected override void OnFirstFrame()
    {
        ApplyStoredChoice();
        oc ??= Get<ObserverCollider>();
        if (oc is not null)
            Listen(oc.TouchDown, _ => Toggle());
        if (InLevel && FlightManager.Instance is { } flight)
            Listen(flight.InvertInput, HandleInvertInput);
        Listen(MenuManager.Instance.MenuOpen, _ => ApplyStoredChoice());
    }

    static bool InLevel => !SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName);

    void ApplyStoredChoice()
    {
        // With nothing stored, the read gives 100 and SwitchOff then stores 0, so later reads find
        // a real choice. Any other number matches no case and leaves the switch as it is.
        switch (RemotePrefsAgent.GetInt(Preference, NotChosen))
        {
            case Normal or NotChosen:
                SwitchOff();
                break;
            case Inverted:
                SwitchOn();
                break;
        }
    }

    void Toggle()
    {
        if (isON)
            SwitchOff();
        else
            SwitchOn();
        if (InLevel)
            FlightManager.Instance?.SetInvertInputMode(isON);
    }

    void SwitchOn() => Show(true, Inverted);

    void SwitchOff() => Show(false, Normal);

    void Show(bool on, int stored)
    {
        RemotePrefsAgent.SetInt(Preference, stored);
        isON = on;
        visON?.SetActive(on);
        visOFF?.SetActive(!on);
        FlightManager.Instance?.SetInvertInputMode(on);
    }

    void HandleInvertInput(bool invert)
    {
        // A signal that agrees with the switch stops here, so it is neither stored again nor sent
        // back to the flight manager.
        if (invert != isON)
        {
            if (invert)
                SwitchOn();
            else
                SwitchOff();
        }
    }
}
