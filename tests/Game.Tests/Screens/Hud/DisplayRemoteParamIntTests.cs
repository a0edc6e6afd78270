/*
 * Checks that a reward label shows a remote parameter read from the service settings, and 0 when
 * there is no usable number.
 */
using System.Text;

namespace VaredadOrad.Tests;

public sealed class DisplayRemoteParamIntTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The text "25coins" counts as no number at all, so it gives 0 and not 25.
    /// </summary>
    [Theory]
    [InlineData("""{ "remote": { "REWARD_FACEBOOK": "25" } }""", "25")]
    [InlineData("""{ "remote": { "REWARD_FACEBOOK": "25coins" } }""", "0")]
    [InlineData("""{ "remote": { } }""", "0")]
    public void ShowsTheParameterAsAWholeNumberOrNothingAtAll(string services, string shown)
    {
        // The settings are written before the components exist, so they are in place when the
        // parameter is read.
        SaveFolder.Write(ServiceSettings.FileName, Encoding.UTF8.GetBytes(services));
        var holder = SceneObject.Create("Reward");
        holder.Add(new TextLabel());
        var count = holder.Add(new DisplayItemCount { label = holder.Add(new Label()), animate = false });
        holder.Add(new DisplayRemoteParamInt { countDisplay = count, paramName = RemoteParamName.REWARD_FACEBOOK });
        app.Run();

        Assert.Equal(shown, holder.Get<TextLabel>()!.Text);
    }
}
