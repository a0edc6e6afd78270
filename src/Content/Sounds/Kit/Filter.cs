/*
 * Designs second-order filters and runs them over sample arrays. LowPass, HighPass and Band each
 * give Design their own numerator terms; it adds the denominator they share and scales the whole
 * so that the leading term is 1. Apply runs the result as a recurrence whose two state values
 * start from zero on each call.
 */
namespace VaredadOrad.Content;

/// <summary>A two-pole filter, by its coefficients.</summary>
readonly record struct Filter(double B0, double B1, double B2, double A1, double A2)
{
    const float Flat = 0.707f; // the sharpest corner that does not ring

    public static Filter LowPass(float cutoff) =>
        Design(cutoff, Flat, (cos, _) => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2));

    public static Filter HighPass(float cutoff) =>
        Design(cutoff, Flat, (cos, _) => ((1 + cos) / 2, -1 - cos, (1 + cos) / 2));

    /// <summary>
    /// Passes the centre at full level and nothing at 0 Hz; a higher sharpness narrows the band.
    /// </summary>
    public static Filter Band(float centre, float sharpness = 1) =>
        Design(centre, sharpness, (_, width) => (width, 0, -width));

    /// <summary>Filters in place. A loop's end is run through first, so that its start follows on from it.</summary>
    public void Apply(float[] samples, bool loops)
    {
        double near = 0;
        double far = 0;
        int runUp = loops ? Math.Min(samples.Length, SoundClip.SampleRate / 2) : 0;
        for (int i = -runUp; i < samples.Length; i++)
        {
            // Negative indices read the loop's end, which is still unfiltered then, as samples are
            // written only from index 0 on.
            double input = samples[i < 0 ? i + samples.Length : i];
            double output = B0 * input + near;
            near = B1 * input - A1 * output + far;
            far = B2 * input - A2 * output;
            if (i >= 0)
                samples[i] = (float)output;
        }
    }

    static Filter Design(float pitch, float sharpness, Func<double, double, (double, double, double)> zeros)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * pitch / SoundClip.SampleRate);
        double width = sin / (2 * sharpness);
        var (b0, b1, b2) = zeros(cos, width);
        double scale = 1 / (1 + width);
        return new(b0 * scale, b1 * scale, b2 * scale, -2 * cos * scale, (1 - width) * scale);
    }
}
