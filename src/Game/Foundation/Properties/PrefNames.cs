namespace VaredadOrad.Foundation;

/// <summary>Keys of fractional and text preferences: a member's name is the key.</summary>
public enum PrefNames
{
    Sound = 5,
    Music = 6,
    LastRateMeDate,
    SteeringSensitivity,
}
