namespace VaredadOrad.Playtest;

/// <summary>
/// Fingers on the pedals and the gear stick of a touch layout, steering as that layout asks: the wheel by a finger
/// round its hub, tilt by the steering keys, which tilt the screen, the buttons by a finger on either, and the floating
/// stick by a finger that leans sideways from where it went down.
/// </summary>
sealed class LayoutHands(Player player, string layout) : IDriverHands
{
    const int SteerFinger = 5;
    const float Slack = 0.04f; // of full lock, within which the steering is left as it is

    readonly TouchHands pedals = new(player, hasWheel: layout == "Wheel");
    readonly Vector2? left = layout == "Buttons" ? TouchHands.Where(player, "Steer Left") : null;
    readonly Vector2? right = layout == "Buttons" ? TouchHands.Where(player, "Steer Right") : null;
    readonly Vector2? stick = layout == "Stick" ? TouchHands.Where(player, "Stick Area") : null;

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
            case "Stick":
                // The finger goes down in the corner's middle and leans as far sideways as the steering wanted.
                player.Read(() =>
                {
                    var reach = Find.First<DynamicDpad>()?.Radius ?? 40;
                    InputFeed.Current.PutFinger(stick!.Value + new Vector2(wanted * reach, 0), SteerFinger);
                    return true;
                });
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
