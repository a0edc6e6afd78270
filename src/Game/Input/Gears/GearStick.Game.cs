namespace VaredadOrad.Input;

public sealed partial class GearStick
{
    bool MayShift() => true;

    static bool IsInElevator() => false;
}
