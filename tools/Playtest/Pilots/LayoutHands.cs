namespace VaredadOrad.Playtest;

/// <summary>
/// Fingers on the pedals and the gear stick of a touch layout, steering as that layout asks: the wheel by a finger
/// round its hub, tilt by the steering keys, which tilt the screen, and the buttons by a finger on either.
/// </summary>
sealed class LayoutHands(Player player, string layout) : IDriverHands
{
    const int SteerFinger = 5;
    const float Slack = 0.04f; // of full lock, within which the steering is left as it is

    readonly TouchHands pedals = new(player, hasWheel: layout == "Wheel");
    readonly Vector2? left = layout == "Buttons" ? TouchHands.Where(player, "Steer Left") : null;
    readonly Vector2? right = layout == "Buttons" ? TouchHands.Where(player, "Steer Right") : null;

    public void Press(Pedal pedal, bool down) => pedals.Press(pedal, down);

    public void ShiftGear() => pedals.ShiftGear();

    public void Steer(float wanted, float now)
    {
        switch (layout)
        {
            case "Wheel":
                pedals.Steer(wanted, now);
                break;
            case "Tilt":
                SetKey(Key.D, wanted > now + Slack);
                SetKey(Key.A, wanted < now - Slack);
                break;
            default:
                // Full lock or straight: held for as long as the wheels lag behind what is wanted.
                var side =
                    wanted > Slack ? right
                    : wanted < -Slack ? left
                    : null;
                player.Read(() =>
                {
                    if (side is { } at)
                        InputFeed.Current.PutFinger(at, SteerFinger);
                    else
                        InputFeed.Current.LiftFinger(SteerFinger);
                    return true;
                });
                break;
        }
    }

    public void LetGo()
    {
        pedals.LetGo();
        SetKey(Key.A, false);
        SetKey(Key.D, false);
        player.Read(() =>
        {
            InputFeed.Current.LiftFinger(SteerFinger);
            return true;
        });
    }

    void SetKey(Key key, bool down) =>
        player.Read(() =>
        {
            InputFeed.Current.SetKey(key, down);
            return down;
        });
}
