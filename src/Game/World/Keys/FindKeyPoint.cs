using VaredadOrad.VehicleHealth;

namespace VaredadOrad.World;

/// <summary>
/// A key and the barrier it opens: the barrier stays down for the player, behind a blocker, until the player's vehicle
/// has driven through the key. <see cref="Completed"/> tells the key guides when the barrier first opens for the player.
/// </summary>
public sealed class FindKeyPoint : LevelElement
{
    public required Transform keyTransform;
    public required Transform lockTransform;
    public required Particles key_bkg;
    public required Particles key_take;
    public required SceneObject key_visable;
    public required SceneObject playerBlockerVisual;
    public required TriggerObject keyTrigger;
    public required EntryStripAnimator entryStripAnimator;

    /// <summary>Its place among the level's keys, 0 first; the guides lead to the keys in this order.</summary>
    public int index;

    public KeyCounter? kc;
    public int vehicleLayer;
    bool _keyEnabled;

    /// <summary>Whether <see cref="Completed"/> has been raised for this key in this attempt.</summary>
    public bool done;

    /// <summary>Raised with the key's index when its barrier first opens for the player.</summary>
    public static Signal<int> Completed => PerApp.Get<Slot>().completed;

    public int Index => index;

    /// <summary>Whether the key is still to be collected; while it is, the barrier keeps the player out.</summary>
    public bool KeyEnabled
    {
        get => _keyEnabled;
        set
        {
            if (value == _keyEnabled)
                return;
            _keyEnabled = value;
            foreach (var effect in key_bkg.GetAllInChildren<Particles>())
            {
                if (value)
                    effect.Play();
                else
                {
                    effect.Stop();
                    effect.Clear();
                }
            }
            key_visable.SetActive(value);
            entryStripAnimator.playerPassAllowed = !value;
            playerBlockerVisual.SetActive(value);
        }
    }

    protected override void OnCreated()
    {
        vehicleLayer = Layers.Vehicle;
        KeyEnabled = true;
        Listen(keyTrigger.TriggerEnter, HandleKeyTriggerEnter);
        base.OnCreated();
        kc = Find.First<KeyCounter>();
    }

    public void Collect()
    {
        KeyEnabled = false;
        kc ??= Find.First<KeyCounter>();
        kc?.KeyTaken();
        key_take.Play();
        AudioManager.Instance?.Play(Sound.take_key);
    }

    /// <summary>Called by the barrier when it opens for the player.</summary>
    public void BarrierOpened()
    {
        if (done)
            return;
        done = true;
        Completed.Raise(index);
    }

    /// <summary>A retry hides nothing: the key, its glow and the blocker come back, and the guides start from key 0.</summary>
    public override void ResetObjectState()
    {
        KeyEnabled = true;
        done = false;
        base.ResetObjectState();
    }

    void HandleKeyTriggerEnter(Collider other)
    {
        if (KeyEnabled && other.Layer == vehicleLayer)
            Collect();
    }

    protected override void ElementParametersSaving()
    {
        elementParameters!["keyTransform"] = new TransformValue(keyTransform);
        elementParameters["lockTransform"] = new TransformValue(lockTransform);
        elementParameters["index"] = index;
    }

    protected override void ElementParametersLoaded()
    {
        var parameters = elementParameters!;
        if (parameters.GetValueOrDefault("keyTransform") is TransformValue key)
            Place(keyTransform, key);
        if (parameters.GetValueOrDefault("lockTransform") is TransformValue barrier)
            Place(lockTransform, barrier);
        if (parameters.GetValueOrDefault("index") is int stored)
            index = stored;
    }

    static void Place(Transform part, TransformValue value)
    {
        part.Position = value.Position;
        part.LocalRotation = Quaternion.FromEuler(value.Rotation);
        part.LocalScale = value.Scale;
    }

    sealed class Slot
    {
        public readonly Signal<int> completed = new();
    }
}
