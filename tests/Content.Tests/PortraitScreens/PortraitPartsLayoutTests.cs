namespace VaredadOrad.Tests;

/// <summary>The upright game's rows of car parts: their captions and counts stand clear of the tiles beside them.</summary>
public sealed class PortraitPartsLayoutTests
{
    /// <summary>A failed level offers its parts under the row of the car's parts: the caption and the counts above keep off them.</summary>
    [Fact]
    public void TheEndScreensCaptionAndCountsStandClearOfThePartsItOffers()
    {
        using var app = GameStart.UprightLevel("level01");
        var parts = Find.Named("Level parts", includeInactive: true)!;
        var texts = Find.All<Portrait.UI.CarParts>(includeInactive: true)
            .SelectMany(row => row.parts)
            .Select(part =>
            {
                part.label!.Text = "0/3";
                return part.label;
            })
            .Append(parts.Child("Caption")!.Require<CanvasText>());
        foreach (var text in texts)
        foreach (var slot in (string[])["Slot 1", "Slot 2"])
        {
            var (area, tile) = (Shown(text), parts.Child(slot)!.Require<CanvasRect>().ShownRect);
            Assert.False(area.Overlaps(tile), $"{text.SceneObject.Name} {area} runs into {slot} {tile}");
        }
    }

    /// <summary>The count under the part being collected sits below its glowing frame, on the start and the end screens.</summary>
    [Fact]
    public void APartsCountStandsUnderItsGlowingFrame()
    {
        using var app = GameStart.UprightLevel("level01");
        var rows = Find.All<Portrait.UI.CarParts>(includeInactive: true);
        Assert.NotEmpty(rows);
        foreach (var part in rows.SelectMany(row => row.parts))
        {
            var count = part.label!;
            count.Text = "0/3";
            var area = Shown(count);
            var glow = part.gradient!.RectTransform.ShownRect;
            Assert.True(area.Max.Y <= glow.Min.Y, $"the count {area} runs into the frame {glow}");
        }
    }

    /// <summary>The box that a text fills, on the canvas.</summary>
    static Rect Shown(CanvasText text)
    {
        var (area, matrix) = (text.TextArea, text.RectTransform.ToCanvas);
        var (a, b) = (Vector2.Transform(area.Min, matrix), Vector2.Transform(area.Max, matrix));
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
