namespace VaredadOrad.Garage;

/// <summary>A colour button of the garage's paint row, which says its index when released.</summary>
public sealed class GarageColor : ButtonCommand
{
    public required Sprite sprite;
    public Color colorValue;
    public int id;

    public Signal<int> GarageColorButtonPressed { get; } = new();

    /// <summary>Opaque: the alpha of a colour that is set is always 1.</summary>
    public Color ColorValue
    {
        get => colorValue;
        set
        {
            colorValue = value.WithAlpha(1);
            sprite.Color = colorValue;
        }
    }

    public void Init(int index)
    {
        colorValue = sprite.Color;
        id = index;
    }

    protected override void HandlePressed(Button pressed) => GarageColorButtonPressed.Raise(id);
}
