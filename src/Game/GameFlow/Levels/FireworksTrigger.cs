namespace VaredadOrad.GameFlow;

/// <summary>Fireworks that go up when the player's vehicle reaches a place of the level, once each time it comes.</summary>
public sealed class FireworksTrigger : LevelElement
{
    public const string PosXKey = "posX";
    public const string PosYKey = "posY";
    public const string PosZKey = "posZ";

    public Transform? rootAnim;
    public Particles? fireworksAnim1;
    public Particles? fireworksAnim2;
    public SoundClip[] fireworksSounds = [];
    public SoundSource? sound;

    /// <summary>Kept with the fireworks; nothing reads it.</summary>
    public int objectCount = 2;

    /// <summary>Vehicle colliders in, less those out, since the level was loaded.</summary>
    public int inZone;

    protected override void OnCreated()
    {
        base.OnCreated();
        sound ??= Get<SoundSource>();
        GameManager.WhenPresent(this, manager => Listen(manager.LevelLoaded, HandleLevelLoaded));
    }

    /// <summary>The fireworks are reset by every load and restart instead.</summary>
    public override void ResetObjectState() { }

    protected override void OnZoneEntered(Collider other)
    {
        if (!Counts(other))
            return;
        if (inZone == 0)
            Fire();
        inZone++;
    }

    protected override void OnZoneExited(Collider other)
    {
        if (Counts(other))
            inZone = Math.Max(0, inZone - 1);
    }

    protected override void ElementParametersSaving()
    {
        base.ElementParametersSaving();
        elementParameters ??= [];
        var at = rootAnim?.LocalPosition ?? Vector3.Zero;
        elementParameters[PosXKey] = at.X;
        elementParameters[PosYKey] = at.Y;
        elementParameters[PosZKey] = at.Z;
    }

    protected override void ElementParametersLoaded()
    {
        base.ElementParametersLoaded();
        if (elementParameters is not { } parameters || rootAnim is null)
            return;
        if (
            parameters.GetValueOrDefault(PosXKey) is float x
            && parameters.GetValueOrDefault(PosYKey) is float y
            && parameters.GetValueOrDefault(PosZKey) is float z
        )
            rootAnim.LocalPosition = new Vector3(x, y, z);
    }

    /// <summary>A vehicle's own colliders count; a trailer's do not.</summary>
    static bool Counts(Collider other) => other.Layer == Layers.Vehicle && !Trailer.Owns(other);

    void Fire()
    {
        fireworksAnim1?.Play();
        fireworksAnim2?.Play();
        if (fireworksSounds.Length == 0 || sound is null)
            return;
        sound.Clip = fireworksSounds[Dice.Range(0, fireworksSounds.Length)];
        sound.Play();
    }

    void HandleLevelLoaded()
    {
        inZone = 0;
        foreach (var effect in (Particles?[])[fireworksAnim1, fireworksAnim2])
        {
            effect?.Stop();
            effect?.Clear();
        }
    }
}
