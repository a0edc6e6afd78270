/*
 * Checks that OpenURLCommand, placed on a button, passes on only http and https addresses when the
 * button is released.
 */
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

public sealed class OpenURLCommandTests
{
    /// <summary>
    /// Takes the place of the platform's link opener and records each address, so that the test can
    /// tell a refused address from an opened one.
    /// </summary>
    sealed class Links : ILinkPlugin
    {
        public List<string> Opened { get; } = [];

        public void Open(string url) => Opened.Add(url);
    }

    /// <summary>
    /// Spaces are trimmed before the check, so a padded address still opens. Other schemes, a host
    /// with no scheme and an empty text open nothing.
    /// </summary>
    [Theory]
    [InlineData("  https://kerbside.invalid/  ", "https://kerbside.invalid/")]
    [InlineData("http://kerbside.invalid/help", "http://kerbside.invalid/help")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("kerbside.invalid", null)]
    [InlineData("", null)]
    public void Only_a_web_address_is_opened_and_it_is_trimmed_first(string url, string? opened)
    {
        using var app = new TestApp();
        var links = new Links();
        PerApp.Set<ILinkPlugin>(links);
        var holder = SceneObject.Create("Website");
        var button = holder.Add<Button>();
        holder.Add(new OpenURLCommand { url = url });
        app.Run();

        button.ButtonUp.Raise(button);

        Assert.Equal(opened is null ? [] : [opened], links.Opened);
    }
}
