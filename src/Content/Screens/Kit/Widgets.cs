namespace VaredadOrad.Content;

/// <summary>Builds the pieces that screens are made of: pictures, texts, buttons and the tweens that move them.</summary>
static class Widgets
{
    public enum Look
    {
        /// <summary>The one amber action of a screen.</summary>
        Main,
        Plain,
    }

    /// <summary>Draw order above the panel behind.</summary>
    public const int Back = 0;
    public const int Face = 10;
    public const int Over = 20;

    /// <summary>A drawing shown at its own size, its centre on the object.</summary>
    public static Sprite Picture(
        SceneObject parent,
        string name,
        Drawing drawing,
        Vector3 at,
        int order = Face,
        float alpha = 1
    )
    {
        var holder = parent.AddChild(name, at);
        return holder.Add(
            new Sprite
            {
                Drawing = drawing,
                Size = drawing.Size,
                Order = order,
                Color = Color.White.WithAlpha(alpha),
            }
        );
    }

    /// <summary>A flat rectangle of colour, in pixels.</summary>
    public static Sprite Block(
        SceneObject parent,
        string name,
        Vector2 sizePx,
        Color color,
        Vector3 at,
        int order = Back
    )
    {
        var holder = parent.AddChild(name, at);
        return holder.Add(
            new Sprite
            {
                Size = Ui.Px(sizePx.X, sizePx.Y),
                Color = color,
                Order = order,
            }
        );
    }

    /// <summary>A panel of that size in pixels; its shadow spills beyond it.</summary>
    public static Sprite Panel(
        SceneObject parent,
        string name,
        float width,
        float height,
        Vector3 at,
        float alpha = 0.96f,
        Color? color = null
    ) => Picture(parent, name, Art.Panel(width, height, 24, color ?? Ui.Navy), at, Back, alpha);

    /// <summary>A text: ExtraBold for titles and figures, SemiBold for the rest. Sizes are in pixels.</summary>
    public static TextLabel Text(
        SceneObject parent,
        string name,
        string text,
        float sizePx,
        Vector3 at,
        bool bold = false,
        Color? color = null,
        TextAnchor anchor = TextAnchor.MiddleCenter,
        int order = Over
    )
    {
        var holder = parent.AddChild(name, at);
        return holder.Add(
            new TextLabel
            {
                Text = text,
                Size = Ui.Px(sizePx),
                Font = bold ? Font.ExtraBold : Font.SemiBold,
                TextColor = color ?? Ui.White,
                Anchor = anchor,
                Order = order,
            }
        );
    }

    /// <summary>
    /// A button of that size in pixels: a rounded face that sinks a little when pressed, a click, and its caption.
    /// The commands that say what it does go on the returned object.
    /// </summary>
    public static SceneObject Button(
        SceneObject parent,
        string name,
        string caption,
        float width,
        float height,
        Vector3 at,
        Look look = Look.Plain,
        float captionPx = 26,
        UI.Button? kind = null
    )
    {
        var button = parent.AddChild(name, at);
        var face = look == Look.Main ? Ui.Amber : Ui.NavyRaised;
        Picture(
            button,
            "Face",
            Art.Panel(width, height, height / 2, face, shadow: look == Look.Main),
            Vector3.Zero,
            Face
        );
        if (caption.Length > 0)
            Text(
                button,
                "Caption",
                caption,
                captionPx,
                Vector3.Zero,
                bold: true,
                color: look == Look.Main ? Ui.NavyDeep : Ui.White
            );
        button.Add(new PickBox { Size = new Vector3(Ui.Px(width), Ui.Px(height), 0) });
        button.Add(new ObserverCollider());
        var press = button.Add(Press());
        var behaviour = kind ?? new UI.Button();
        behaviour.sceneObjectAnimation = press;
        button.Add(behaviour);
        button.Add(new ButtonSound { sound = Sound.Button });
        return button;
    }

    /// <summary>
    /// A two-state switch of that size in pixels: a navy face with a white caption while off, a white face with a navy
    /// one while on. Its commands go on the returned object.
    /// </summary>
    public static SwitchButton Switch(
        SceneObject parent,
        string name,
        string caption,
        float width,
        float height,
        Vector3 at,
        string? captionOn = null
    )
    {
        var button = parent.AddChild(name, at);
        SceneObject Look(string state, string text, Color face, Color ink)
        {
            var look = button.AddChild(state);
            Picture(look, "Face", Art.Panel(width, height, height / 2, face, shadow: false), Vector3.Zero, Face);
            Text(look, "Caption", text, 22, Vector3.Zero, bold: true, color: ink);
            return look;
        }
        var off = Look("Off", caption, Ui.NavyRaised, Ui.White);
        var on = Look("On", captionOn ?? caption, Ui.White, Ui.NavyDeep);
        button.Add(new PickBox { Size = new Vector3(Ui.Px(width), Ui.Px(height), 0) });
        button.Add(new ObserverCollider());
        button.Add(new ButtonSound { sound = Sound.Button });
        return button.Add(
            new SwitchButton
            {
                buttonAnimationType = UI.Button.ButtonAnimationType.SceneObjectEnabling,
                buttonStates = new() { stateUp = off, stateDown = on },
            }
        );
    }

    /// <summary>The sink of a pressed button.</summary>
    public static SceneObjectAnimation Press() =>
        new()
        {
            animationTime = 0.12f,
            animationData = SceneObjectAnimation.Entries(
                new AnimationData
                {
                    animationType = AnimationData.AnimationType.Scale,
                    scaleToType = AnimationData.ScaleType.RelativeScale,
                    scaleFromType = AnimationData.ScaleType.CurrentScale,
                    scaleTo = new Vector3(0.93f, 0.93f, 1),
                    ease = Ease.EaseOutQuad,
                }
            ),
        };

    /// <summary>Slides its object in from beyond an edge to where it stands.</summary>
    public static SceneObjectAnimation SlideFrom(
        ScreenEdgePosition edge,
        Vector3 restingAt,
        BoundsObject bounds,
        float seconds = 0.45f
    ) =>
        new()
        {
            animationTime = seconds,
            boundsObject = bounds,
            animationData = SceneObjectAnimation.Entries(
                new AnimationData
                {
                    positionFromType = AnimationData.PositionType.ScreenEdgeOutside,
                    positionFromEdge = edge,
                    positionToType = AnimationData.PositionType.LocalPosition,
                    positionTo = restingAt,
                    ease = Ease.EaseOutBack,
                }
            ),
        };

    /// <summary>Fades its sprites in.</summary>
    public static SceneObjectAnimation FadeIn(FlatRenderer sprite, float to, float seconds = 0.3f) =>
        new()
        {
            animationTime = seconds,
            sprites = [sprite],
            animationData = SceneObjectAnimation.Entries(
                new AnimationData
                {
                    animationType = AnimationData.AnimationType.SpriteAlpha,
                    alphaFrom = 0,
                    alphaTo = to,
                    ease = Ease.EaseOutQuad,
                }
            ),
        };

    /// <summary>
    /// Grows its object with a little overshoot, from a fifth of its size, or from the share given; one that grows from
    /// nothing is hidden at its first frame.
    /// </summary>
    public static SceneObjectAnimation Pop(float seconds = 0.35f, float from = 0.2f) =>
        new()
        {
            animationTime = seconds,
            animationData = SceneObjectAnimation.Entries(
                new AnimationData
                {
                    animationType = AnimationData.AnimationType.Scale,
                    scaleFrom = from == 0 ? Vector3.Zero : new Vector3(from, from, 1),
                    ease = Ease.EaseOutBack,
                }
            ),
        };

    /// <summary>Everything under the root on the interface's layer, where the sprite camera alone sees it.</summary>
    public static void OnInterfaceLayer(SceneObject root) => root.SetLayerWithChildren(Layers.GUI);
}
