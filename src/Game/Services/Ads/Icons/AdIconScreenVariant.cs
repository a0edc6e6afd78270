namespace VaredadOrad.Services;

/// <summary>The screen shapes that an ad icon's place is laid out for.</summary>
public enum AdIconScreenVariant
{
    Aspect_Any = 0,
    Aspect_16x9 = 1,
    Aspect_4x3 = 2,
}
