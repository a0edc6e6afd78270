/*
 * Runs the title, buttons, links and message of ten consent languages through
 * FontUtility.ValidateText, which must hand back the very font instance it was given, and then
 * searches the log for complaints about characters that the fonts lack.
 */
using Stelvar;

namespace VaredadOrad.Tests;

public sealed class ConsentTypefaceTests
{
    [Fact]
    public void EveryLanguageOfTheConsentNoticeIsSetInTheGamesTypefaces()
    {
        using var app = new TestApp();
        var languages = Quorvel.Lumetra.ConsentLanguages.Build();
        Assert.Equal(10, languages.Count);
        foreach (var row in languages)
        {
            foreach (string text in new[] { row.title, row.accept, row.privacy, row.tos })
                Assert.Same(Font.ExtraBold, FontUtility.ValidateText(Font.ExtraBold, text));
            Assert.Same(Font.SemiBold, FontUtility.ValidateText(Font.SemiBold, row.message));
        }
        Assert.DoesNotContain(
            app.Logged,
            entry => entry.Message.StartsWith("Unsupported character", StringComparison.Ordinal)
        );
    }
}
