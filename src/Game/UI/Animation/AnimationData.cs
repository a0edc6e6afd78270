/*
 * Holds the settings of one tween as plain mutable fields, with no logic of its own. The animation
 * type picks the kind of value that changes, and the fields below are grouped by those kinds.
 * Within a group the two ends are set independently, each with a type for how it is found beside
 * the value itself. Code that shares an instance shares its settings, since this is a class.
 */
namespace VaredadOrad.UI;

/// <summary>One kind of tween of a <see cref="SceneObjectAnimation"/>: its curve and how its two ends are found.</summary>
public sealed class AnimationData
{
    public enum AnimationType
    {
        Move = 0,
        Scale = 1,
        Rotate = 2,
        SpriteColor = 3,
        SpriteAlpha = 4,
        SpriteFontColor = 5,
        SpriteFontAlpha = 6,
    }

    public enum PositionType
    {
        LocalPosition = 0,
        CurrentPosition = 1,
        ScreenEdgeInside = 2,
        ScreenEdgeOutside = 3,
        RelativeVector = 4,
    }

    public enum ScaleType
    {
        LocalScale = 0,
        CurrentScale = 1,
        RelativeScale = 2,
    }

    public enum RotationType
    {
        LocalRotation = 0,
        CurrentRotation = 1,
    }

    public enum ColorType
    {
        Color = 0,
        CurrentColor = 1,
    }

    public enum AlphaType
    {
        Alpha = 0,
        CurrentAlpha = 1,
    }

    public AnimationType animationType = AnimationType.Move;
    /// <summary>
    /// This curve makes nearly all of its change early: halfway through the time it stands at 1 -
    /// 2^-5, about 0.97 of the way.
    /// </summary>
    public Ease ease = Ease.EaseOutExpo;
    public bool isUsed;

    public PositionType positionFromType = PositionType.LocalPosition;
    public Vector3 positionFrom;
    public ScreenEdgePosition positionFromEdge = ScreenEdgePosition.TopLeft;
    public Vector2 edgeMarginFrom; // world units
    public PositionType positionToType = PositionType.LocalPosition;
    public Vector3 positionTo;
    public ScreenEdgePosition positionToEdge = ScreenEdgePosition.TopLeft;
    public Vector2 edgeMarginTo;
    public bool compensateLocalPosition;

    // Extra room on screens more than twice as long as they are wide, where corners are round or notched.
    public Vector2 IPhoneX_add_margin = new(15, 0);

    public ScaleType scaleFromType = ScaleType.LocalScale;
    /// <summary>
    /// Both scales default to one, which is a change of zero, so one of them must be set before a
    /// scaling shows.
    /// </summary>
    public Vector3 scaleFrom = Vector3.One;
    public ScaleType scaleToType = ScaleType.LocalScale;
    public Vector3 scaleTo = Vector3.One;

    public RotationType rotationFromType = RotationType.LocalRotation;
    public Vector3 rotationFrom; // degrees
    public RotationType rotationToType = RotationType.LocalRotation;
    public Vector3 rotationTo;

    public ColorType colorFromType = ColorType.Color;
    public Color colorFrom = Color.White;
    public ColorType colorToType = ColorType.Color;
    public Color colorTo = Color.White;

    /// <summary>
    /// One type serves both the top and the bottom colour of an end, so the two cannot be found in
    /// different ways.
    /// </summary>
    public ColorType fontColorFromType = ColorType.Color;
    public Color fontColorFromTop = Color.White;
    public Color fontColorFromBot = Color.White;
    public ColorType fontColorToType = ColorType.Color;
    public Color fontColorToTop = Color.White;
    public Color fontColorToBot = Color.White;

    public AlphaType alphaFromType = AlphaType.Alpha;
    /// <summary>
    /// Starting at 0 with an end of 1 makes the default a fade in.
    /// </summary>
    public float alphaFrom;
    public AlphaType alphaToType = AlphaType.Alpha;
    public float alphaTo = 1;

    public AlphaType fontAlphaFromType = AlphaType.Alpha;
    public float fontAlphaFromTop;
    public float fontAlphaFromBot;
    public AlphaType fontAlphaToType = AlphaType.Alpha;
    public float fontAlphaToTop = 1;
    public float fontAlphaToBot = 1;
}
