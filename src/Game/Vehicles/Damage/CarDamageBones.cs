using System.Collections;

namespace VaredadOrad.Vehicles;

/// <summary>
/// Dents and breaks a car's body where it hits something: the parts near the contact are pushed in, lose hit points,
/// swing loose when badly hit and fall off when broken; the car as a whole loses hit points by the side it was hit on.
/// </summary>
public sealed partial class CarDamageBones : Component
{
    public float minimalAnimVel = 1; // m/s above which loose parts swing
    public List<DeformablePart> deformableParts = [];
    public float deformNoise = 0.005f; // metres of jitter on each pushed point
    public float deformRadius = 0.5f; // metres a contact reaches
    public float bounceBackSleepCap = 0.002f; // metres from home at which a restored vertex counts as home
    public float bounceBackSpeed = 2; // share of the way home a second
    public float maxDeform = 0.5f; // metres a vertex may go from its place; 0 or less for no limit
    public float minForce = 5; // m/s of head-on closing speed that dents
    public float multiplier = 0.1f;

    /// <summary>How much a contact straight from below, as on landing, is weakened.</summary>
    public float YforceDamp = 1;

    public float maxBoneDeform = 0.1f; // metres a bone may go from its first pose
    public float forntAngleWide = 45; // degrees
    public float backAngleWide = 45; // degrees
    public float forntDamageMultiplayer = 1.1f;
    public float sideDamageMultiplayer = 0.7f;
    public float backDamageMultiplayer = 0.4f;
    public float attackForntDamageMultiplayer = 1;
    public float attackSideDamageMultiplayer = 1;
    public float attackBackDamageMultiplayer = 1;
    public float carMaxHitPoints = 100;
    public float carHitPoints = 100;

    /// <summary>Set to bring every dent back out over time.</summary>
    public bool repair;

    readonly List<DeformablePart> criticalParts = [];
    readonly List<Transform> allBones = [];
    readonly Dictionary<Transform, BoneTransform> dictInitialBoneTransforms = [];
    readonly List<ClipState> partsAnimations = [];
    BitArray dirtyBones = new(0);
    CarDamageBones? other;
    Vector3 colRelVel;
    Vector3 vec;
    bool sleep = true;
    bool started;
    Body? body;
    Transform myTransform = null!;
    float maxDeformSquared;
    float deformRadiusSquared;

    public float carHitPointsPercent() => carMaxHitPoints > 0 ? carHitPoints / carMaxHitPoints : 0;

    protected override void OnFirstFrame()
    {
        carHitPoints = carMaxHitPoints;
        forntAngleWide = 180 - forntAngleWide;
        myTransform = Transform;
        body = Get<Body>();
        maxDeformSquared = maxDeform * maxDeform;
        deformRadiusSquared = deformRadius * deformRadius;
        InitializeParts();
        VehicleDamage.VehicleDamageManager.Instance.Init();
        started = true;
    }

    /// <summary>Takes each part's mesh, bones and hit points as they are now; also after the list changed.</summary>
    public void InitializeParts()
    {
        allBones.Clear();
        criticalParts.Clear();
        dictInitialBoneTransforms.Clear();
        foreach (var part in deformableParts)
        {
            if (part.bones.Count == 0 && part.meshHolder is { } holder)
                part.originalMeshData = [.. holder.Mesh.Vertices];
            part.partObject = part.meshHolder?.SceneObject;
            part.maxHitPoints = part.hitPoints;
            part.boneIds = new int[part.bones.Count];
            for (var i = 0; i < part.bones.Count; i++)
            {
                var bone = part.bones[i];
                var id = allBones.IndexOf(bone);
                if (id < 0)
                {
                    id = allBones.Count;
                    allBones.Add(bone);
                    dictInitialBoneTransforms[bone] = new(bone.LocalPosition, bone.LocalRotation);
                }
                part.boneIds[i] = id;
            }
            if (part.critical)
                criticalParts.Add(part);
        }
        dirtyBones = new BitArray(allBones.Count);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!started || contact.Points.Length == 0)
            return;
        other = contact.Other.GetInParents<CarDamageBones>();
        var normal = contact.Points[0].Normal;
        colRelVel = contact.RelativeVelocity * (1 - MathF.Abs(Vector3.Dot(myTransform.Up, normal)) * YforceDamp);
        var strength = colRelVel.Length() * MathF.Abs(Vector3.Dot(normal, colRelVel.Normalized));
        if (strength < minForce)
            return;
        sleep = false;
        vec = myTransform.ToLocalVector(colRelVel) * multiplier * 0.1f;
        var magnitude = vec.Length();
        dirtyBones.SetAll(false);
        DamageParts(contact, magnitude);
        DamageCar(magnitude);
    }

    protected override void OnFrame()
    {
        AnimateLooseParts();
        if (repair && !sleep && bounceBackSpeed > 0)
            BounceBack();
    }

    void DamageParts(Contact contact, float magnitude)
    {
        // A copy, so that a part that falls off does not make the next one be skipped.
        foreach (var part in deformableParts.ToArray())
        {
            if (part.hitPoints <= 0)
                continue;
            var hit = part.deformable ? Dent(part, contact, magnitude) : IsHit(part, contact);
            if (!hit || part.critical)
                continue;
            part.hitPoints = MathF.Max(0, part.hitPoints - magnitude);
            if (part.hitPoints <= 0 && part.detachable)
                Detach(part);
            else if (part.hitPoints > 0 && part.hitPoints <= part.maxHitPoints / 2)
                StartSwinging(part);
        }
    }

    /// <summary>The front takes most, the back least; another damaged car's own front hits harder.</summary>
    void DamageCar(float magnitude)
    {
        var angle = Maths.Angle(colRelVel.Flat, myTransform.Forward.Flat);
        var factor =
            angle > forntAngleWide ? forntDamageMultiplayer
            : angle < backAngleWide ? backDamageMultiplayer
            : sideDamageMultiplayer;
        if (other.Exists())
        {
            var attack = Maths.Angle((-colRelVel).Flat, other.Transform.Forward.Flat);
            factor *=
                attack > other.forntAngleWide ? other.attackForntDamageMultiplayer : other.attackBackDamageMultiplayer;
        }
        carHitPoints -= magnitude * factor;
        if (carHitPoints > 0)
            return;
        carHitPoints = 0;
        Log.Info(SceneObject.Name + "CAR DESTROYED");
    }

    void StartSwinging(DeformablePart part)
    {
        if (part.partObject?.Get<Animation>() is not { IsPlaying: false } animation)
            return;
        foreach (var state in animation.States)
        {
            state.Clip.Wrap = ClipWrap.Loop;
            if (animation.Play(state.Name))
                partsAnimations.Add(state);
        }
    }

    void AnimateLooseParts()
    {
        if (partsAnimations.Count == 0)
            return;
        var speed = body is { } rigid && rigid.Velocity.Length() > minimalAnimVel ? 1f : 0f;
        if (partsAnimations[0].Speed == speed)
            return;
        foreach (var state in partsAnimations)
            state.Speed = speed;
    }

    /// <summary>The part comes away as a loose body of its own, under the car's topmost object.</summary>
    void Detach(DeformablePart part)
    {
        part.hitPoints = 0;
        if (part.partObject is not { } piece || part.meshHolder is not { } holder)
            return;
        Log.Info($"Part {piece.Name} came off {SceneObject.Name}");
        if (piece.Get<Animation>() is { } animation)
        {
            animation.Stop();
            foreach (var state in animation.States)
                partsAnimations.Remove(state);
        }
        piece.Transform.SetParent(myTransform.Root);
        piece.Add(new MeshCollider { Mesh = holder.Mesh, IsConvex = true });
        piece.Add(new Body { Mass = 1, Interpolates = true });
        piece.Add(new DetachedPart());
        deformableParts.Remove(part);
    }
}
