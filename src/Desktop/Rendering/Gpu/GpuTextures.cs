namespace VaredadOrad.Desktop;

/// <summary>The graphics card's copies of the textures in use.</summary>
sealed class GpuTextures : IDisposable
{
    readonly GpuCache<Texture, GpuTexture> copies;

    public GpuTextures() => copies = new(Create);

    /// <summary>Textures that have been asked for and whose model is still to be drawn.</summary>
    public Queue<Texture> AwaitedPictures { get; } = [];

    public GpuTexture this[Texture texture] => copies[texture];

    /// <summary>The name to bind a texture by, with its latest pixels uploaded.</summary>
    public uint IdOf(Texture texture)
    {
        var copy = copies[texture];
        if (texture.Subject is null)
            copy.Refresh();
        return copy.Id;
    }

    public void EndFrame() => copies.EndFrame();

    /// <summary>Frees every copy; the pictures of models that are still wanted are drawn again.</summary>
    public void Clear()
    {
        copies.Clear();
        AwaitedPictures.Clear();
    }

    public void Dispose() => copies.Dispose();

    GpuTexture Create(Texture texture)
    {
        if (texture.Subject is not null)
            AwaitedPictures.Enqueue(texture);
        return new GpuTexture(texture);
    }
}
