namespace VaredadOrad.Portrait.UI;

/// <summary>Flies a handful of images from one point of the screen to another on swinging, staggered paths.</summary>
public sealed class ParticleMovement : Component
{
    const float stagger = 1 / 20f; // seconds between two particles' departures

    public List<CanvasImage> particle = [];
    public float duration = 0.8f; // seconds of flight
    public Vector2 forceMinMax = new(80, 220); // canvas units of a particle's first swing
    public float frequency = 1; // swings within one flight

    /// <summary>Sends every particle off; the action runs once for each one that lands.</summary>
    public void Animate(Vector2 start, Vector2 end, Action? arrived = null)
    {
        for (var i = 0; i < particle.Count; i++)
            Start(Fly(particle[i], start, end, i * stagger, arrived));
    }

    IEnumerator<Wait> Fly(CanvasImage image, Vector2 start, Vector2 end, float delay, Action? arrived)
    {
        var direction = (end - start).LengthSquared() > 0 ? (end - start).Normalized : Vector2.UnitY;
        var angle = Dice.Range(60f, 120f) * (Dice.Value - 0.5f < 0 ? -1 : 1) * MathF.PI / 180;
        var swing =
            Vector2.Transform(direction, Matrix3x2.CreateRotation(angle)) * Dice.Range(forceMinMax.X, forceMinMax.Y);
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        var normal = new Vector2(-direction.Y, direction.X);
        var mirrored = Vector2.Reflect(swing, normal);
        var begun = Clock.UnscaledTime;
        image.Enabled = true;
        var rect = image.RectTransform;
        while (Clock.UnscaledTime - begun < duration)
        {
            var t = Clock.UnscaledTime - begun;
            var f = t / duration;
            var bent = Maths.Lerp(swing, mirrored, Maths.PingPong(t, duration / frequency));
            rect.AnchoredPosition = Maths.Lerp(start + bent * f, end, f);
            yield return Wait.NextFrame;
        }
        rect.AnchoredPosition = end;
        image.Enabled = false;
        arrived?.Invoke();
    }
}
