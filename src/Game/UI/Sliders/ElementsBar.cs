namespace VaredadOrad.UI;

/// <summary>
/// Shows a value from 0 to 1 as a row of sprites of which the first ones are lit. Given a count and an area, it makes
/// up or trims its sprites to the count and spaces them evenly across the area, from the left or from the right.
/// </summary>
public sealed class ElementsBar : Component
{
    public enum BarOrientation
    {
        LeftToRight = 0,
        RightToLeft = 1,
    }

    public BarOrientation orientation = BarOrientation.LeftToRight;

    /// <summary>How many sprites the bar has; 0 keeps those it was made with.</summary>
    public int elementCount;

    /// <summary>The area the sprites are spaced across, about the bar's position; none leaves them where they stand.</summary>
    public Bounds bounds;

    /// <summary>Makes one more sprite when there are fewer than the count; it is drawn in the bar's layer.</summary>
    public Template? elementTemplate;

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

    /// <summary>The axis the bar runs along, x, whichever way it fills.</summary>
    public static int GetAxis() => 0;

    public int GetDirection() => orientation == BarOrientation.RightToLeft ? -1 : 1;

    protected override void OnFirstFrame()
    {
        if (elements.Length == 0)
            MakeElements();
        Show();
    }

    void MakeElements()
    {
        if (elementCount > 0)
        {
            var made = GetAllInChildren<Sprite>(includeInactive: true);
            for (var i = made.Length; i < elementCount && elementTemplate is not null; i++)
                elementTemplate.Spawn(Transform).SetLayerWithChildren(SceneObject.Layer);
            for (var i = 0; i < made.Length - elementCount; i++)
                made[i].SceneObject.DestroyNow();
        }
        elements = [.. GetAllInChildren<Sprite>(includeInactive: true)];
        if (bounds.Size.X > 0)
            Place();
    }

    /// <summary>Each sprite in the middle of its share of the area, the first at the edge the bar fills from.</summary>
    void Place()
    {
        var centre = Transform.Position + bounds.Center;
        var extent = bounds.Extents.X;
        var start = orientation == BarOrientation.RightToLeft ? centre.X + extent : centre.X - extent;
        var step = GetDirection() * 2 * extent / elements.Length;
        for (var i = 0; i < elements.Length; i++)
            elements[i].Transform.Position = centre with { X = start + step / 2 + step * i };
    }

    void Show()
    {
        var lit = ValueInt;
        for (var i = 0; i < elements.Length; i++)
            elements[i].Enabled = i < lit;
    }
}
