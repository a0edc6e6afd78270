/*
 * Fills the prize slots with what the result really adds to the car, in the plain or the bonus
 * version. Refresh runs on enabling and, through InWindowElement, whenever the window is about to
 * show. It matches slots, labels and prize items by index, so the lists must keep the same order.
 */
using System.Globalization;

namespace VaredadOrad.Portrait.UI;

/// <summary>The parts that the result earns, each with how many of them will count towards the car.</summary>
/// <remarks>The enlarged display shows what a video adds, and never more than the car still lacks.</remarks>
public sealed class LevelPrize : InWindowElement
{
    public List<Part> parts = [];
    public List<CanvasText> labels = [];
    public bool bonus;

    protected override void OnEnabled() => Refresh();

    protected override void OnWillShow(Window shown) => Refresh();

    public void Refresh()
    {
        // Without a score there is no result to look up, and the slots stay as they are.
        if (GameManager.Instance?.Score is null)
        {
            Log.Warning("[LevelPrize '" + SceneObject.Name + "'] skipp initialization");
            return;
        }
        var config = GameConfig.Instance;
        var resultLevel = PrizeLookup.ResultLevel;
        var prize = PrizeLookup.ForSelectedLevel(resultLevel);
        var extra = bonus ? config?.Prizes.Bonus(resultLevel)?.value ?? 0 : 0;
        var carId = GameUtility.NextVehicle();
        var car = config?.Cars.GetElement(carId);
        var collected = config?.CurrentParts(carId);
        for (var i = 0; i < parts.Count; i++)
        {
            var slot = parts[i];
            if (!slot.Exists())
                continue;
            var item = prize is not null && i < prize.items.Length ? prize.items[i] : null;
            if (item is null)
            {
                slot.SceneObject.SetActive(false);
                continue;
            }
            var missing = (car?.Require(item.id) ?? 0) - (collected?.GetValueOrDefault(item.id) ?? 0);
            // A car needing 10 and holding 8 lacks 2, so a prize of 3 with 2 extra shows 2, not 5.
            // Nothing lacking gives 0 or less and hides the slot.
            var shown = Math.Min(missing, extra + item.quantity);
            slot.SceneObject.SetActive(shown > 0);
            if (shown <= 0)
                continue;
            if (config?.Parts.GetElement(item.id) is { } part)
                slot.Initialize(part);
            // There may be fewer labels than slots; a slot without one shows just its icon.
            if (i < labels.Count && labels[i].Exists())
                labels[i].Text = shown.ToString(CultureInfo.InvariantCulture);
        }
    }
}
