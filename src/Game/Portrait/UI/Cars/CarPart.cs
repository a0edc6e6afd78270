/*
 * Draws the requirement found at its index, first as a still picture and later as a running count.
 * Initialize stores the collected number and paints the slot; Acquire compares new counts with
 * that number and starts CountUp, which repaints through ShowCount at each step and then calls
 * back to the row. A separate Glow routine pulses the gradient for as long as the part is being
 * collected.
 */
using System.Globalization;

namespace VaredadOrad.Portrait.UI;

/// <summary>One slot of the parts row: a part's icon, how many of it are collected, and a tick once there are enough.</summary>
public sealed class CarPart : Component
{
    const float stepSeconds = 0.1f; // real time between two counts

    public int index;
    public CanvasImage? image;
    public CanvasImage? background;
    public CanvasImage? gradient;
    public CanvasImage? completedImage;
    public CanvasText? label;

    /// <summary>Complete, started, empty.</summary>
    public Color[] bkgColors = [new(0.36f, 0.8f, 0.42f), new(0.98f, 0.76f, 0.25f), new(0.3f, 0.33f, 0.4f)];
    public float animScaleFactor = 1.2f;
    public float gradientColorFrequency = 1; // seconds
    public string partCollectedSound = "PartsTicked";
    public string partsCountSound = "PartCounter";
    public bool isCollecting;

    public int Collected { get; private set; }
    public bool IsCompleted { get; private set; }

    public void Initialize(
        IReadOnlyDictionary<string, int> counts,
        PartQuantity[] requirements,
        IReadOnlyList<string>? collecting
    )
    {
        // A car with three requirements uses the slots at index 0 to 2; a slot past them switches
        // its object off.
        if (index >= requirements.Length)
        {
            isCollecting = false;
            SceneObject.SetActive(false);
            return;
        }
        var requirement = requirements[index];
        isCollecting = collecting is not null && collecting.Contains(requirement.id);
        if (gradient.Exists())
            gradient.Enabled = isCollecting;
        if (image.Exists())
            image.Drawing = GameConfig.Instance?.Parts.GetSprite(requirement.id);
        // A part missing from the counts reads as 0.
        Collected = counts.GetValueOrDefault(requirement.id);
        IsCompleted = Collected >= requirement.quantity;
        ShowCount(Collected, requirement.quantity);
        if (isCollecting && SceneObject.IsActive)
            Start(Glow(), nameof(Glow));
    }

    /// <summary>Counts up from the shown number to the new one, a step at a time; the callback follows the last step.</summary>
    public void Acquire(IReadOnlyDictionary<string, int> counts, PartQuantity[] requirements, Action? finished)
    {
        if (index >= requirements.Length)
            return;
        var requirement = requirements[index];
        var count = counts.GetValueOrDefault(requirement.id);
        var from = Collected;
        // Set before the counting starts, so the row, which reads this flag from every slot in the
        // callback, need not wait for slots still ticking.
        IsCompleted = count >= requirement.quantity;
        // An unchanged count or an inactive object starts nothing, and the callback is then not
        // called.
        if (count != Collected && SceneObject.IsActive)
            Start(CountUp(from, count, requirement.quantity, finished), nameof(CountUp));
    }

    IEnumerator<Wait> CountUp(int from, int count, int required, Action? finished)
    {
        // The shown count stops at the requirement. Going from 2 to 7 with 5 required gives 5, so
        // the loop shows 2, 3, 4 and 5: the first repeats the number already on screen, the first
        // three play the counting sound and the last plays the collected one.
        var to = Math.Min(count, required);
        for (var i = from; i <= to; i++)
        {
            yield return Wait.RealSeconds(stepSeconds);
            ShowCount(i, required);
            var clip = SoundsConfig.Instance?.GetClip(i < required ? partsCountSound : partCollectedSound);
            AudioManager.Instance?.Play(clip);
            Transform.LocalScale = Vector3.One * animScaleFactor;
            yield return Wait.Frames(2);
            Transform.LocalScale = Vector3.One;
        }
        // A slot standing at exactly 5 of 5 that goes to 7 has nothing left to count, so it makes
        // no call.
        if (to != from)
            finished?.Invoke();
    }

    void ShowCount(int count, int required)
    {
        var complete = count >= required;
        // The colours are picked by position, so the array needs three entries. A part with none
        // collected still takes the started colour while it is being collected.
        if (background.Exists())
            background.Color = bkgColors[
                complete ? 0
                : count > 0 || isCollecting ? 1
                : 2
            ];
        if (completedImage.Exists())
            completedImage.Enabled = complete;
        if (label.Exists())
            label.Text =
                !complete && isCollecting
                    ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, required)
                    : "";
    }

    IEnumerator<Wait> Glow()
    {
        if (!gradient.Exists())
            yield break;
        var color = gradient.Color;
        while (isCollecting && gradient.Exists())
        {
            // Dividing by the frequency brings the swing to 0..1. With a frequency of 1, a time of
            // 1.5 gives a share of 0.5 and an alpha of 0.65, and a full breath takes two seconds.
            var share = Maths.PingPong(Clock.UnscaledTime, gradientColorFrequency) / gradientColorFrequency;
            gradient.Color = color.WithAlpha(Maths.Lerp(0.3f, 1, share));
            yield return Wait.NextFrame;
        }
    }
}
