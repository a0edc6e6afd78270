using VaredadOrad.Screens;

namespace VaredadOrad.Content;

/// <summary>
/// Lets the HUD and the driving controls slide off the screen while a story is told and while a level's end plays,
/// and come back after: each part leaves by its nearest edge.
/// </summary>
static class HudMakesWay
{
    const float Seconds = 0.35f;

    /// <summary>Each part of the HUD at the edges, a child of the group, leaves by the edge it stands nearest.</summary>
    public static void ByEdges(SceneObject hud)
    {
        foreach (var child in hud.Transform.Children.ToArray())
        {
            var part = child.SceneObject;
            var at = part.Transform.LocalPosition;
            var across = MathF.Abs(at.X) / Ui.Px(Ui.Half.X);
            var up = MathF.Abs(at.Y) / Ui.Px(Ui.Half.Y);
            // The messages in the middle come and go by themselves.
            if (across < 0.5f && up < 0.5f)
                continue;
            var away =
                across > up
                    ? new Vector3(Maths.Sign(at.X) * Ui.Px(Ui.Half.X + 40) * (2 - across), 0, 0)
                    : new Vector3(0, Maths.Sign(at.Y) * Ui.Px(Ui.Half.Y + 40) * (2 - up), 0);
            Leave(part, at, at + away);
        }
    }

    /// <summary>The whole group drops below the bottom edge, as the driving controls stand low on the screen.</summary>
    public static void Down(SceneObject group)
    {
        var at = group.Transform.LocalPosition;
        Leave(group, at, at - new Vector3(0, SpriteCamera.Height, 0));
    }

    static void Leave(SceneObject part, Vector3 from, Vector3 to)
    {
        var animation = part.Add(
            new SceneObjectAnimation
            {
                animationTime = Seconds,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        positionFromType = AnimationData.PositionType.LocalPosition,
                        positionFrom = from,
                        positionToType = AnimationData.PositionType.LocalPosition,
                        positionTo = to,
                        ease = Ease.EaseInOutQuad,
                    }
                ),
            }
        );
        part.Add(new HUDElementAnimationController { sceneObjectAnimation = animation });
    }
}
