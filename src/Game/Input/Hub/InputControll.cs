namespace VaredadOrad.Input;

/// <summary>A named control with one value, which the input hub answers under its name.</summary>
public class InputControll : Component
{
    /// <summary>The name it registers under; empty means its object's name.</summary>
    public string name = "";

    public virtual float Value { get; set; }

    protected override void OnCreated()
    {
        if (name.Length == 0)
            name = SceneObject.Name;
        PlayerInput.Instance.RegisterControll(this);
    }

    protected override void OnEnabled() => PlayerInput.Instance.RegisterControll(this);
}
