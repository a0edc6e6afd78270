using VaredadOrad.Portrait.Animations;

namespace VaredadOrad.Portrait.UI;

/// <summary>Graphics that are always given one colour together.</summary>
public sealed class GroupGraphics
{
    public List<CanvasGraphic> elements = [];

    public Color Color
    {
        set
        {
            foreach (var element in elements)
                if (element.Exists())
                    element.Color = value;
        }
    }
}
