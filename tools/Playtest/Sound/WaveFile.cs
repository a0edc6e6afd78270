namespace VaredadOrad.Playtest;

/// <summary>Writes left and right samples as a 16-bit stereo wave file, which any sound player opens.</summary>
static class WaveFile
{
    const short Channels = 2;
    const short BytesPerSample = 2;

    public static void Write(string path, IReadOnlyList<Vector2> samples, int rate)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            Directory.CreateDirectory(folder);
        using var writer = new BinaryWriter(File.Create(path));
        int dataBytes = samples.Count * Channels * BytesPerSample;
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16); // the length of the format chunk
        writer.Write((short)1); // plain samples, not compressed
        writer.Write(Channels);
        writer.Write(rate);
        writer.Write(rate * Channels * BytesPerSample);
        writer.Write((short)(Channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var pair in samples)
        {
            writer.Write(ToShort(pair.X));
            writer.Write(ToShort(pair.Y));
        }
    }

    static short ToShort(float sample) => (short)MathF.Round(Maths.Clamp(sample, -1, 1) * short.MaxValue);
}
