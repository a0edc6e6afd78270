/*
 * Follows the arrow that points at a key through hidden, shown, asked again and hidden once more.
 * KeyPointer switches a TranslatePosition on and off and plays two scale animations, one on the
 * arrow and one on the bobbing icon inside it. The test reads the enabled flag and the scales
 * after each step.
 */
namespace VaredadOrad.Tests;

public sealed class KeyPointerTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Makes a 0.2-second linear growth from nothing, so a scale of zero means hidden and a scale
    /// of one means fully shown.
    /// </summary>
    static SceneObjectAnimation Grow(SceneObject on) =>
        on.Add(
            new SceneObjectAnimation
            {
                animationTime = 0.2f,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        animationType = AnimationData.AnimationType.Scale,
                        scaleFrom = Vector3.Zero,
                        ease = Ease.Linear,
                    }
                ),
            }
        );

    [Fact]
    public void TheArrowStartsHiddenComesAtTheKeyAndAnswersOnlyAChange()
    {
        var pointer = SceneObject.Create("Key pointer");
        var follow = pointer.Add(new TranslatePosition());
        var arrow = pointer.AddChild("Arrow");
        var bob = arrow.AddChild("Bob");
        var key = pointer.Add(
            new KeyPointer
            {
                guiArrow = follow,
                anim = Grow(arrow),
                animIcon = Grow(bob),
            }
        );
        app.Run();
        // One frame is enough to hide the arrow, although the object was created at full scale.
        Assert.Equal((false, Vector3.Zero), (follow.Enabled, arrow.Transform.LocalScale));
        Assert.Same(key, KeyPointer.Instance);

        var target = SceneObject.Create("Key").Transform;
        key.SetArrowTarget = target;
        key.EnableArrow = true;
        // Waiting 0.3 seconds covers the whole 0.2-second growth.
        app.RunFor(0.3f);
        Assert.Equal((true, Vector3.One), (follow.Enabled, arrow.Transform.LocalScale));
        Assert.Same(target, follow.worldTarget);

        // Asked again to show, it does not start its pop over.
        key.EnableArrow = true;
        // A restarted growth would leave the scale near zero after this single frame, so a full
        // scale shows it was left alone.
        app.Run();
        Assert.Equal(Vector3.One, arrow.Transform.LocalScale);

        key.EnableArrow = false;
        app.RunFor(0.3f);
        // Hiding must shrink the icon as well as the arrow, and stop the follower.
        Assert.Equal(
            (false, Vector3.Zero, Vector3.Zero),
            (follow.Enabled, arrow.Transform.LocalScale, bob.Transform.LocalScale)
        );
    }
}
