namespace VaredadOrad.Engine;

/// <summary>The callbacks that are only made to components that override them; each is named for its method.</summary>
[Flags]
enum Callbacks
{
    PhysicsStep = 1 << 0,
    Frame = 1 << 1,
    AfterFrame = 1 << 2,
    Panels = 1 << 3,
    AppPause = 1 << 4,
    AppFocus = 1 << 5,
    AppQuit = 1 << 6,
    ZoneEntered = 1 << 7,
    ZoneStay = 1 << 8,
    ZoneExited = 1 << 9,
    ContactBegin = 1 << 10,
    ContactStay = 1 << 11,
    ContactEnd = 1 << 12,
    BecameVisible = 1 << 13,
    BecameInvisible = 1 << 14,
}
