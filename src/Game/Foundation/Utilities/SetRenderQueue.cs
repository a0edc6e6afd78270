namespace VaredadOrad.Foundation;

/// <summary>Puts its renderer's own material in the render queue given, so it is drawn before or after the rest.</summary>
public sealed class SetRenderQueue : Component
{
    public int[] m_queues = [Material.TransparentQueue];

    protected override void OnCreated()
    {
        if (Get<Renderer>() is { } renderer && m_queues is [var queue, ..])
            renderer.Material.Queue = queue;
    }
}
