/*
 * Moves the bones or mesh vertices of a car's parts when a collision is strong enough, and eases
 * dented vertices home during a repair. The contact handler clears dirtyBones and then, part by
 * part, asks either for a dent or, where the part does not deform, for a bare hit test; the answer
 * decides whether the part loses hit points. InitializeParts must have run since the parts or
 * their bones last changed, because bone ids, first poses and original vertices all come from it.
 * The sleep flag links the two halves: a collision clears it, and the repair sets it again once
 * nothing is left to move.
 */
namespace VaredadOrad.Vehicles;

public sealed partial class CarDamageBones
{
    /// <summary>Pushes the part in towards the car's centre around each contact point; true when anything moved.</summary>
    bool Dent(DeformablePart part, Contact contact, float magnitude) =>
        part.bones.Count > 0 ? DentBones(part, contact, magnitude) : DentVertices(part, contact, magnitude);

    /// <summary>Each bone moves at most once a collision, and never farther than its bound from its first pose.</summary>
    bool DentBones(DeformablePart part, Contact contact, float magnitude)
    {
        var moved = false;
        var centre = myTransform.Position;
        foreach (var point in contact.Points)
        {
            for (var i = 0; i < part.bones.Count; i++)
            {
                var id = part.boneIds[i];
                var bone = part.bones[i];
                // Ids are shared between parts that list the same bone, so a bone pushed for one
                // part neither moves again nor counts as a hit for the next.
                if (dirtyBones[id] || Vector3.DistanceSquared(bone.Position, point.Position) >= deformRadiusSquared)
                    continue;
                // Every bone in reach gets the same push, with no fall-off by distance: a
                // magnitude of 0.1 over a radius of 0.5 gives 0.2 m before the bound is applied.
                var push =
                    (centre - bone.Position).Normalized * (magnitude / deformRadius) + Dice.InUnitSphere * deformNoise;
                bone.Position += push;
                // The push is made in world space but the bound is measured in the parent's space,
                // so the car's own movement does not count as deformation.
                var home = dictInitialBoneTransforms[bone].position;
                var offset = bone.LocalPosition - home;
                if (offset.LengthSquared() > maxBoneDeform * maxBoneDeform)
                    bone.LocalPosition = home + offset.Normalized * maxBoneDeform;
                dirtyBones[id] = true;
                moved = true;
            }
        }
        return moved;
    }

    bool DentVertices(DeformablePart part, Contact contact, float magnitude)
    {
        if (part.meshHolder is not { } holder || part.originalMeshData is not { } original)
            return false;
        var mesh = holder.Mesh;
        var vertices = mesh.Vertices;
        var space = holder.Transform;
        var centre = space.ToLocalPoint(myTransform.Position);
        var moved = false;
        foreach (var contactPoint in contact.Points)
        {
            // Contact and centre are brought into the mesh's space, where the vertices are, so the
            // radius and limits are measured in that space too.
            var point = space.ToLocalPoint(contactPoint.Position);
            var inwards = (centre - point).Normalized;
            for (var v = 0; v < vertices.Length; v++)
            {
                var distanceSquared = Vector3.DistanceSquared(vertices[v], point);
                if (distanceSquared >= deformRadiusSquared)
                    continue;
                var distance = MathF.Sqrt(distanceSquared);
                // The push fades linearly to nothing at the radius: at 0.25 from the point, with a
                // radius of 0.5, half the magnitude is left. Unlike a bone, a vertex in reach of
                // several contact points is pushed by each.
                vertices[v] +=
                    inwards * (magnitude * (deformRadius - distance) / deformRadius) + Dice.InUnitSphere * deformNoise;
                var offset = vertices[v] - original[v];
                if (maxDeform > 0 && offset.LengthSquared() > maxDeformSquared)
                    vertices[v] = original[v] + offset.Normalized * maxDeform;
                moved = true;
            }
        }
        if (moved)
        {
            mesh.Vertices = vertices;
            mesh.RecalculateNormals();
        }
        return moved;
    }

    /// <summary>A part that only counts hits is hit by a contact near one of its clean bones, or near its mesh.</summary>
    bool IsHit(DeformablePart part, Contact contact)
    {
        foreach (var point in contact.Points)
        {
            if (part.bones.Count > 0)
            {
                for (var i = 0; i < part.bones.Count; i++)
                {
                    // Bones are compared in world space and left unmarked, so this test changes
                    // nothing for the parts that follow.
                    if (
                        !dirtyBones[part.boneIds[i]]
                        && Vector3.DistanceSquared(part.bones[i].Position, point.Position) < deformRadiusSquared
                    )
                        return true;
                }
            }
            else if (part.meshHolder is { } holder)
            {
                var local = holder.Transform.ToLocalPoint(point.Position);
                foreach (var vertex in holder.Mesh.Vertices)
                {
                    if (Vector3.DistanceSquared(vertex, local) < deformRadiusSquared)
                        return true;
                }
            }
        }
        return false;
    }

    /// <summary>Brings every dent back out a little each frame until all are home, and heals the parts.</summary>
    void BounceBack()
    {
        sleep = true;
        var step = Clock.FrameTime * bounceBackSpeed;
        var capSquared = bounceBackSleepCap * bounceBackSleepCap;
        foreach (var part in deformableParts)
        {
            // Comes before the mesh check, so that a part without kept vertices is healed as well.
            part.hitPoints = part.maxHitPoints;
            if (part.originalMeshData is not { } original || part.meshHolder is not { } holder)
                continue;
            var mesh = holder.Mesh;
            var vertices = mesh.Vertices;
            for (var v = 0; v < vertices.Length; v++)
            {
                // Each frame covers a share of what remains: at 60 frames a second and a speed of
                // 2, a vertex 0.3 m out moves 0.01 m. The steps shrink with the distance, hence
                // the cap that decides when it is near enough.
                vertices[v] += (original[v] - vertices[v]) * step;
                if (Vector3.DistanceSquared(vertices[v], original[v]) >= capSquared)
                    sleep = false;
            }
            mesh.Vertices = vertices;
            mesh.RecalculateNormals();
        }
        if (sleep)
            repair = false;
    }
}
