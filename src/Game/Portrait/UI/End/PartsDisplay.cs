/*
 * Shows which parts the selected level can give, reading the prize for result level 0 whatever the
 * score. Slots are matched to prize items by index and refreshed on creation, on enabling and
 * before the window shows.
 */
namespace VaredadOrad.Portrait.UI;

/// <summary>The parts that the selected level gives, as icons on white.</summary>
public sealed class PartsDisplay : InWindowElement
{
    public List<Part> parts = [];

    protected override void OnCreated()
    {
        // The base call subscribes OnWillShow; without it the icons would miss that refresh.
        base.OnCreated();
        Refresh();
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnWillShow(Window shown) => Refresh();

    public void Refresh()
    {
        var prize = PrizeLookup.ForSelectedLevel(0);
        for (var i = 0; i < parts.Count; i++)
        {
            var slot = parts[i];
            if (!slot.Exists())
                continue;
            var item = prize is not null && i < prize.items.Length ? prize.items[i] : null;
            // With four slots and two items, the last two slots are hidden.
            slot.SceneObject.SetActive(item is not null);
            if (item is not null && GameConfig.Instance?.Parts.GetElement(item.id) is { } part)
                slot.Initialize(part, Color.White);
        }
    }
}
