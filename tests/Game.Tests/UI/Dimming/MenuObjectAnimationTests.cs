/*
 * Checks that MenuObjectAnimation plays a border fade when the window it names opens and rewinds
 * it when that window gives way to another.
 */
namespace VaredadOrad.Tests;

public sealed class MenuObjectAnimationTests : IDisposable
{
    readonly WindowStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_border_fades_in_as_its_window_opens_and_is_rewound_as_it_closes_without_any_tween()
    {
        stage.Window("Garage");
        stage.Window("Home");
        var holder = SceneObject.Create("Highlight");
        var border = holder.Add(new Sprite { Color = Color.White.WithAlpha(0) });
        var fade = holder.Add(
            new BorderAnimation
            {
                border = border,
                alpha = true,
                alphaStart = 0,
                alphaEnd = 1,
                animationTime = 0.1f,
            }
        );
        holder.Add(new MenuObjectAnimation { menuName = "Garage", borderAnim = fade });
        stage.Run();

        // Opening a window with another name must leave the border at alpha 0.
        stage.Manager.OpenMenu("Home");
        stage.app.RunFor(0.3f);
        Assert.Equal(0, border.Color.A);
        stage.Manager.OpenMenu("Garage");
        // Three times the length of the fade, so the alpha has reached its exact end.
        stage.app.RunFor(0.3f);
        Assert.Equal(1, border.Color.A);
        // Home replaces Garage, which counts as closing it.
        stage.Manager.OpenMenu("Home");
        stage.app.RunFor(0.3f);

        Assert.Equal(0, border.Color.A);
    }
}
