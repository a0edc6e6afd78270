/*
 * Carries a body through each physics step. BeginStep brings the twin up to date, turns the
 * gathered forces into velocities and hands those over; EndStep reads the outcome back into pose
 * and the transform, and DrawBetweenSteps blends the last two poses for display. Teleports, pushes
 * and wakings are only noted as they happen, and the next BeginStep uses them up. The pose is that
 * of the object's origin, so seatedCenter converts between it and the twin's position.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace VaredadOrad.Engine;

// The body keeps its own state and applies its own forces; its twin in the solver, which stands at the centre of
// mass, only resolves contacts and joints.
public sealed partial class Body
{
    const float RestingSpeed = 0.05f; // metres, and radians, a second

    readonly PhysicsWorld world = PerApp.Get<PhysicsWorld>();

    bool isRoused;
    bool isTeleported;
    /// <summary>
    /// The centre of mass that the twin was last placed with. CenterOfMass may change between
    /// steps, so poses are worked out from this one.
    /// </summary>
    Vector3 seatedCenter;
    (float Mass, Vector3 Inertia) seatedMass;
    (Vector3 Position, Quaternion Rotation) pose;
    (Vector3 Position, Quaternion Rotation)? poseBefore;

    internal uint Id { get; private set; }
    internal RigidBody? Solved { get; private set; }
    internal List<Collider> Colliders { get; } = [];
    internal List<Joint> Joints { get; } = [];
    internal int WheelCount { get; set; }

    /// <summary>Changes whenever joints must be made anew: with a new twin, or another centre of mass.</summary>
    internal int Seating { get; private set; }

    /// <summary>Whether it takes part in the present step.</summary>
    internal bool IsMoving { get; private set; }

    /// <summary>The velocity that it would have through this step if nothing were in its way.</summary>
    internal Vector3 StepVelocity { get; private set; }

    protected override void OnCreated() => Transform.Moved += HandleMoved;

    protected override void OnEnabled()
    {
        Id = world.NextId();
        Solved = world.Solver.CreateRigidBody();
        // Accelerated applies gravity and drag itself; left on here, they would count twice.
        Solved.AffectedByGravity = false;
        Solved.Damping = (0f, 0f);
        Solved.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        (isTeleported, seatedMass) = (true, default);
        Seating++;
        world.Bodies.Add(this);
        Claim(SceneObject);
        Wake();
    }

    protected override void OnDisabled()
    {
        // This only marks the colliders. When they catch up, they pass over a body that is not
        // running and look for no other.
        Claim(SceneObject);
        world.Bodies.Remove(this);
        world.Solver.Remove(Solved!);
        (Solved, IsMoving, poseBefore, force, torque) = (null, false, null, default, default);
    }

    protected override void OnDestroyed() => Transform.Moved -= HandleMoved;

    internal bool IsExemptFrom(Body? other) => other is not null && (Spares(other) || other.Spares(this));

    internal void BeginStep(float step)
    {
        var twin = Solved!;
        // Must come first: the velocities below are worked out from the pose, centre and mass that
        // it refreshes.
        Seat(twin);
        // A roused body activates its twin. One that Sleep() has stilled while its twin was still
        // active deactivates it.
        if (isRoused || IsSleeping && twin.IsActive)
            twin.SetActivationState(isRoused);
        IsMoving = IsKinematic ? destination is not null : !IsSleeping;
        if (IsKinematic)
            (velocity, angularVelocity) = MotionToDestination(step);

        var (linear, angular) = IsMoving && !IsKinematic ? Accelerated(step) : (velocity, angularVelocity);
        (twin.Data.Velocity, twin.Data.AngularVelocity, StepVelocity) = (linear, angular, linear);
        (force, torque, isRoused) = (default, default, false);
        if (IsMoving)
            foreach (var collider in Colliders)
            foreach (var piece in collider.Pieces)
                Space.Follow(piece, linear * step);
    }

    internal void EndStep()
    {
        var twin = Solved!;
        // A body that began the step asleep and was woken by the solver counts as moving too, so
        // its new pose is taken.
        IsMoving |= twin.IsActive && !IsKinematic;
        IsSleeping = !twin.IsActive;
        // In the step after its last motion, the body may still be drawn short of its final pose,
        // and DrawBetweenSteps will no longer touch it.
        if (poseBefore is not null && !IsMoving)
            Transform.DrawAt(Transform.Position, Transform.Rotation);
        // Has to be kept before the pose is overwritten below.
        poseBefore = IsMoving ? pose : null;
        if (!IsMoving)
            return;
        // A kinematic body ends exactly where it was sent, without the rounding of a velocity
        // multiplied by a step.
        if (destination is { } arrived)
        {
            (pose, destination) = (arrived, null);
            (twin.Data.Position, twin.Data.Orientation) = (pose.Position + pose.Rotation * seatedCenter, pose.Rotation);
        }
        else
            TakeSolution(twin);
        TakePose();
        // The simulation keeps the speed that the step began with; a body it puts to sleep is still, as with Sleep().
        if (IsSleeping)
            (velocity, angularVelocity) = (default, default);
    }

    /// <summary>Puts its transform where the simulation has it.</summary>
    internal void TakePose()
    {
        // While this is set, HandleMoved does not take the move for a teleport, and colliders do
        // not mark themselves stale.
        world.Posing = this;
        Transform.SetPose(pose.Position, pose.Rotation);
        world.Posing = null;
    }

    internal void BringColliders()
    {
        if (IsMoving || isTeleported)
            foreach (var collider in Colliders)
                collider.Follow();
    }

    internal void DrawBetweenSteps(float fraction)
    {
        if (Interpolates && poseBefore is { } before)
            Transform.DrawAt(
                Maths.Lerp(before.Position, pose.Position, fraction),
                Maths.Lerp(before.Rotation, pose.Rotation, fraction)
            );
    }

    /// <summary>Has the colliders on and below an object look for their body again.</summary>
    static void Claim(SceneObject part)
    {
        for (var i = 0; i < part.Components.Count; i++)
            (part.Components[i] as Collider)?.MarkStale();
        for (var i = 0; i < part.Transform.ChildCount; i++)
            Claim(part.Transform.Children[i].SceneObject);
    }

    bool Spares(Body other)
    {
        // Looks only at this body's own joints, so IsExemptFrom asks both sides. One sparing joint
        // is enough.
        foreach (var joint in Joints)
            if (joint.ConnectedBody == other && !joint.CollidesWithConnected)
                return true;
        return false;
    }

    void HandleMoved()
    {
        if (world.Posing == this || !IsRunning)
            return;
        // A body that hangs under another in the scene is not carried by that one's simulated motion.
        if (world.Posing is not null && !IsKinematic)
            world.Displaced.Add(this);
        else
        {
            (isTeleported, poseBefore) = (true, null);
            Wake();
        }
    }

    void Seat(RigidBody twin)
    {
        var motionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (twin.MotionType != motionType)
            twin.MotionType = motionType;
        // The cast relies on Freeze having its bits in the order of MotionAxes.
        var allowed = IsKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)Frozen;
        if (twin.AllowedMotion != allowed)
            twin.AllowedMotion = allowed;
        // A sleeping body's twin keeps its old mass and centre until it wakes or is teleported.
        if (IsSleeping && !isTeleported)
            return;

        if (seatedMass != (Mass, Inertia))
        {
            seatedMass = (Mass, Inertia);
            twin.SetMassInertia(JSymmetricMatrix.CreateScale(Inertia), Mass);
        }
        // A shifted centre moves the twin though the object stays put, so it is handled as a
        // teleport.
        if (seatedCenter != CenterOfMass)
        {
            (seatedCenter, isTeleported) = (CenterOfMass, true);
            Seating++;
        }
        if (isTeleported && Transform.Position.AllFinite)
        {
            pose = (Transform.Position, Transform.Rotation);
            (twin.Position, twin.Orientation) = (WorldCenterOfMass, pose.Rotation);
        }
        isTeleported = false;
    }

    (Vector3 Linear, Vector3 Angular) Accelerated(float step)
    {
        // A force of 10 N on 2 kg over 0.02 s adds 0.1 m/s. AsForce has divided impulses by the
        // step, which this multiplication undoes.
        var linear = velocity + (force / Mass + (UsesGravity ? world.Gravity : Vector3.Zero)) * step;
        // Inertia is held along the body's own axes, so the torque is turned into them, divided,
        // and turned back.
        var angular = angularVelocity + pose.Rotation * (pose.Rotation.Inverted * torque / seatedMass.Inertia) * step;
        // Dividing cannot reverse the motion, however great the drag: a drag of 50 over 0.02 s
        // halves the speed.
        linear = Unfrozen(linear / (1f + Drag * step), (int)Frozen);
        // The rotation bits sit three above the position bits, so RotationX, 8, becomes 1.
        angular = Unfrozen(angular / (1f + AngularDrag * step), (int)Frozen >> 3);
        return (linear, angular.ClampLength(MaxAngularSpeed));
    }

    static Vector3 Unfrozen(Vector3 motion, int frozenAxes) =>
        new(
            (frozenAxes & 1) == 0 ? motion.X : 0f,
            (frozenAxes & 2) == 0 ? motion.Y : 0f,
            (frozenAxes & 4) == 0 ? motion.Z : 0f
        );

    (Vector3 Linear, Vector3 Angular) MotionToDestination(float step)
    {
        if (destination is not var (position, rotation))
            return default;
        var turn = rotation * pose.Rotation.Inverted;
        // Flipping the axis when W is negative takes the shorter way round: a turn of 270° becomes
        // one of 90° about the opposite axis.
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * Maths.Sign(turn.W);
        var angle = 2f * MathF.Atan2(axis.Length(), MathF.Abs(turn.W));
        // Measured at the centre of mass, which swings when a body turns about an origin
        // elsewhere.
        var travel = position + rotation * seatedCenter - (pose.Position + pose.Rotation * seatedCenter);
        return (travel / step, axis.Normalized * angle / step);
    }

    void TakeSolution(RigidBody twin)
    {
        var (center, rotation) = ((Vector3)twin.Position, (Quaternion)twin.Orientation);
        (velocity, angularVelocity) = (twin.Velocity, twin.AngularVelocity);
        if (center.AllFinite && velocity.AllFinite && angularVelocity.AllFinite)
            pose = (center - rotation * seatedCenter, rotation);
        else
        {
            Log.Error($"{SceneObject.Path} was thrown out of the world, and is stopped where it was.");
            Halt();
            // The pose is still the one from before the step, and the next Seat puts the twin back
            // there.
            isTeleported = true;
        }
    }
}
