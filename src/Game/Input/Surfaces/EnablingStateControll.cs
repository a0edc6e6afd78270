namespace VaredadOrad.Input;

/// <summary>A switch that shows one object for each of its states.</summary>
public class EnablingStateControll : StateControll
{
    /// <summary>One object for each state from 0 to the highest.</summary>
    public SceneObject[] states = [];

    public void HideStates()
    {
        foreach (var shown in states)
            shown.SetActive(false);
    }

    public override void OnStateChange()
    {
        HideStates();
        if (State >= 0 && State < states.Length)
            states[State].SetActive(true);
        base.OnStateChange();
    }
}
