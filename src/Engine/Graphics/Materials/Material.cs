namespace VaredadOrad.Engine;

/// <summary>How a surface is drawn. Its colour multiplies those of the mesh and the texture.</summary>
public sealed class Material(string name = "")
{
    public const int OpaqueQueue = 2000;
    public const int CutoutQueue = 2450;
    public const int TransparentQueue = 3000;

    Dictionary<string, Vector4>? extras;
    Dictionary<string, Texture?>? pictures;
    int? queue;

    public string Name { get; set; } = name;

    /// <summary>One of <see cref="Shaders"/>.</summary>
    public string Shader { get; set; } = Shaders.Lit;

    public Color Color { get; set; } = Color.White;

    /// <summary>0 to 1: how much of the sky and the sun it mirrors.</summary>
    public float Gloss { get; set; }

    /// <summary>How much of its colour it gives off by itself; at 1 it is as bright as in full sun.</summary>
    public float Glow { get; set; }

    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Blend Blend { get; set; }
    public bool IsTwoSided { get; set; }

    /// <summary>Lower queues are drawn first. It follows the blend until it is set; a negative value unsets it.</summary>
    public int Queue
    {
        get =>
            queue
            ?? (
                IsTransparent ? TransparentQueue
                : Blend == Blend.Cutout ? CutoutQueue
                : OpaqueQueue
            );
        set => queue = value < 0 ? null : value;
    }

    public bool IsTransparent => Blend >= Blend.Fade || Shader == Shaders.SeeThrough;

    /// <summary>A two-sided material that takes no light: markers, smoke, glows.</summary>
    public static Material Unlit(Color color, Blend blend = Blend.Fade, Texture? texture = null) =>
        new()
        {
            Shader = Shaders.Unlit,
            Color = color,
            Blend = blend,
            Texture = texture,
            IsTwoSided = blend != Blend.Opaque,
        };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.extras = extras is null ? null : new(extras);
        copy.pictures = pictures is null ? null : new(pictures);
        return copy;
    }

    /// <summary>Whether a named property has a value: those that stand for a member always do, others once set.</summary>
    public bool Has(string property) =>
        property switch
        {
            "_Color" or "_TintColor" or "_Intensity" => true,
            "_Mode" => Shader is Shaders.Lit or Shaders.LitSpecular,
            "_MainTex" => true,
            _ => extras?.ContainsKey(property) == true || pictures?.ContainsKey(property) == true,
        };

    /// <summary>A named picture slot: "_MainTex" is <see cref="Texture"/>; another is the material's once set, even to none.</summary>
    public Texture? GetTexture(string property) =>
        property == "_MainTex" ? Texture : pictures?.GetValueOrDefault(property);

    public void SetTexture(string property, Texture? picture)
    {
        if (property == "_MainTex")
            Texture = picture;
        else
            (pictures ??= [])[property] = picture;
    }

    public float GetFloat(string property) => GetVector(property).X;

    public void SetFloat(string property, float value) => SetVector(property, new Vector4(value));

    public Color GetColor(string property)
    {
        var value = GetVector(property);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string property, Color value) =>
        SetVector(property, new Vector4(value.R, value.G, value.B, value.A));

    public Vector4 GetVector(string property) =>
        property switch
        {
            "_Color" or "_TintColor" => new Vector4(Color.R, Color.G, Color.B, Color.A),
            "_Intensity" => new Vector4(Glow),
            "_Mode" => new Vector4((int)Blend),
            _ => extras?.GetValueOrDefault(property) ?? default,
        };

    public void SetVector(string property, Vector4 value)
    {
        if (property is "_Color" or "_TintColor")
            Color = new Color(value.X, value.Y, value.Z, value.W);
        else if (property == "_Intensity")
            Glow = value.X;
        else if (property == "_Mode")
            Blend = (Blend)(int)value.X;
        else
            (extras ??= [])[property] = value;
    }
}

/// <summary>How a material's alpha lets the background through.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Solid where alpha is above a half, absent elsewhere.</summary>
    Cutout,

    Fade,

    /// <summary>Fades like glass: its reflections stay.</summary>
    Transparent,

    /// <summary>Only ever brightens.</summary>
    Additive,
}
