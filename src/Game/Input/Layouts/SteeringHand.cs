/*
 * Picks which side's on-screen layout SteeringOptionsManager shows; it starts on Right.
 */
namespace VaredadOrad.Input;

public enum SteeringHand
{
    Right = 0,
    Left = 1,
}
