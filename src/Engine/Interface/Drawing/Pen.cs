using SkiaSharp;

namespace VaredadOrad.Engine;

/// <summary>Draws shapes into a <see cref="Drawing"/>, in its units, from its bottom left, with y up.</summary>
/// <remarks>Angles are degrees clockwise from straight up, as on a dial.</remarks>
public sealed class Pen : IDisposable
{
    readonly SKCanvas canvas;
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly Func<Font> defaultFont;

    internal Pen(SKCanvas canvas, Vector2 size, float texelsPerUnit, Func<Font> defaultFont)
    {
        this.canvas = canvas;
        this.defaultFont = defaultFont;
        canvas.Scale(texelsPerUnit, -texelsPerUnit);
        canvas.Translate(0, -size.Y);
    }

    public Pen Rect(Rect area, Ink ink) => Fill(ink, () => canvas.DrawRect(Skia(area), paint));

    public Pen RoundedRect(Rect area, float radius, Ink ink) =>
        Fill(ink, () => canvas.DrawRoundRect(Skia(area), radius, radius, paint));

    public Pen Circle(Vector2 centre, float radius, Ink ink) =>
        Fill(ink, () => canvas.DrawCircle(centre.X, centre.Y, radius, paint));

    public Pen Ring(Vector2 centre, float radius, float width, Ink ink) =>
        Stroke(ink, width, false, () => canvas.DrawCircle(centre.X, centre.Y, radius, paint));

    /// <summary>A stroke along a circle, from one angle and clockwise through the sweep.</summary>
    public Pen Arc(
        Vector2 centre,
        float radius,
        float fromDegrees,
        float sweepDegrees,
        float width,
        Ink ink,
        bool roundEnds = true
    )
    {
        using var builder = new SKPathBuilder();
        // On the flipped canvas Skia's angles run from +X towards +Y, which is anticlockwise here.
        builder.AddArc(
            SKRect.Create(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius),
            90 - fromDegrees,
            -sweepDegrees
        );
        using var path = builder.Detach();
        return Stroke(ink, width, roundEnds, () => canvas.DrawPath(path, paint));
    }

    public Pen Line(Vector2 from, Vector2 to, float width, Ink ink, bool roundEnds = true) =>
        Stroke(ink, width, roundEnds, () => canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint));

    /// <param name="cornerRadius">Rounds every corner by that much.</param>
    public Pen Polygon(ReadOnlySpan<Vector2> points, Ink ink, float cornerRadius = 0)
    {
        using var path = PathThrough(points, closed: true);
        return Fill(ink, () => canvas.DrawPath(path, paint), cornerRadius);
    }

    public Pen Outline(ReadOnlySpan<Vector2> points, float width, Ink ink, bool closed = true)
    {
        using var path = PathThrough(points, closed);
        return Stroke(ink, width, false, () => canvas.DrawPath(path, paint));
    }

    /// <summary>A star of that many points, the first straight up.</summary>
    public Pen Star(
        Vector2 centre,
        float outerRadius,
        float innerRadius,
        Ink ink,
        int points = 5,
        float cornerRadius = 0
    )
    {
        Span<Vector2> corners = stackalloc Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = MathF.PI * i / points;
            var radius = i % 2 == 0 ? outerRadius : innerRadius;
            corners[i] = centre + radius * new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        }
        return Polygon(corners, ink, cornerRadius);
    }

    /// <summary>A shape given as path data (M, L, C, Q, A, Z and the rest), in the drawing's units with y up.</summary>
    public Pen Path(string data, Ink ink)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Unreadable path data: {data}");
        return Fill(ink, () => canvas.DrawPath(path, paint));
    }

    /// <summary>A line of text set on its baseline, placed by the anchor.</summary>
    public Pen Text(
        string text,
        Vector2 at,
        float size,
        Ink ink,
        Font? font = null,
        TextAnchor anchor = TextAnchor.MiddleCenter
    )
    {
        var face = font ?? defaultFont();
        var width = face.Measure(text) * size;
        var (across, up) = ((int)anchor % 3, (int)anchor / 3);
        var height = (face.Ascent + face.Descent) * size;
        var baseline =
            at
            + new Vector2(
                -width * across / 2,
                up switch
                {
                    0 => -face.Ascent * size,
                    1 => height / 2 - face.Ascent * size,
                    _ => face.Descent * size,
                }
            );
        using var skiaFont = Font.Measuring(face.Typeface, size);
        canvas.Save();
        canvas.Translate(baseline.X, baseline.Y);
        canvas.Scale(1, -1);
        // The ink is set about the text's own box, which is upside down in here.
        var shifted = ink with
        {
            Start = Flip(ink.Start - baseline),
            End = Flip(ink.End - baseline),
        };
        Fill(shifted, () => canvas.DrawText(text, 0, 0, SKTextAlign.Left, skiaFont, paint));
        canvas.Restore();
        return this;

        static Vector2 Flip(Vector2 point) => new(point.X, -point.Y);
    }

    /// <summary>Draws with a soft shadow under everything drawn inside.</summary>
    /// <param name="blur">How far the shadow's edge spreads, in units.</param>
    public Pen Shadowed(float blur, Vector2 offset, Color color, Action<Pen> draw)
    {
        using var filter = SKImageFilter.CreateDropShadow(offset.X, offset.Y, blur / 2, blur / 2, Ink.ToSkia(color));
        using var layer = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(layer);
        draw(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Draws everything inside at a share of its opacity, as one layer.</summary>
    public Pen Faded(float alpha, Action<Pen> draw)
    {
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(Math.Clamp(alpha, 0, 1) * 255)) };
        canvas.SaveLayer(layer);
        draw(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Punches out of what is drawn so far every shape drawn inside, whatever its ink: holes, notches, cut-outs.</summary>
    public Pen Erasing(Action<Pen> draw)
    {
        using var layer = new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.SaveLayer(layer);
        draw(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Moves, turns clockwise and scales what is drawn inside, about the new origin.</summary>
    public Pen At(Vector2 origin, float degrees, float scale, Action<Pen> draw)
    {
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.RotateDegrees(-degrees);
        canvas.Scale(scale);
        draw(this);
        canvas.Restore();
        return this;
    }

    public void Dispose()
    {
        paint.Shader?.Dispose();
        paint.PathEffect?.Dispose();
        paint.Dispose();
    }

    static SKRect Skia(Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    static SKPath PathThrough(ReadOnlySpan<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < points.Length; i++)
        {
            if (i == 0)
                builder.MoveTo(points[i].X, points[i].Y);
            else
                builder.LineTo(points[i].X, points[i].Y);
        }
        if (closed)
            builder.Close();
        return builder.Detach();
    }

    Pen Fill(Ink ink, Action draw, float cornerRadius = 0)
    {
        paint.Style = SKPaintStyle.Fill;
        return Paint(ink, draw, cornerRadius);
    }

    Pen Stroke(Ink ink, float width, bool roundEnds, Action draw)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = roundEnds ? SKStrokeCap.Round : SKStrokeCap.Butt;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return Paint(ink, draw, 0);
    }

    Pen Paint(Ink ink, Action draw, float cornerRadius)
    {
        ink.Apply(paint);
        paint.PathEffect?.Dispose();
        paint.PathEffect = cornerRadius > 0 ? SKPathEffect.CreateCorner(cornerRadius) : null;
        draw();
        return this;
    }
}
