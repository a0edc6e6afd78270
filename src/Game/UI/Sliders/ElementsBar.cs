namespace VaredadOrad.UI;

/// <summary>Shows a value from 0 to 1 as a row of sprites of which the first ones are lit.</summary>
public sealed class ElementsBar : Component
{
    public enum BarOrientation
    {
        LeftToRight = 0,
        RightToLeft = 1,
    }

    public BarOrientation orientation = BarOrientation.LeftToRight;

    /// <summary>The sprites of the bar in order; all sprites in its hierarchy when empty.</summary>
    public Sprite[] elements = [];
    public float val;

    public Signal<float> ValueChange { get; } = new();

    public float Value
    {
        get => val;
        set
        {
            val = Maths.Clamp01(value);
            Show();
            ValueChange.Raise(val);
        }
    }

    /// <summary>The value in lit sprites, rounded half to even.</summary>
    public int ValueInt
    {
        get => Maths.RoundToInt(val * elements.Length);
        set => Value = elements.Length == 0 ? 0 : (float)Maths.Clamp(value, 0, elements.Length) / elements.Length;
    }

    public int GetDirection() => orientation == BarOrientation.RightToLeft ? -1 : 1;

    protected override void OnCreated()
    {
        if (elements.Length == 0)
            elements = [.. GetAllInChildren<Sprite>(includeInactive: true)];
    }

    protected override void OnFirstFrame() => Show();

    void Show()
    {
        var lit = ValueInt;
        for (var i = 0; i < elements.Length; i++)
        {
            var index = orientation == BarOrientation.RightToLeft ? elements.Length - 1 - i : i;
            elements[index].Enabled = i < lit;
        }
    }
}
