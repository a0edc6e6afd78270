namespace VaredadOrad.Engine;

/// <summary>Builds a draft: a tree of scene objects with their components wired, none of it running yet.</summary>
public delegate SceneObject Template();

public static class TemplateSpawning
{
    extension(Template template)
    {
        /// <summary>Builds it and makes it live, with the pose it was drafted in taken as relative to the parent.</summary>
        public SceneObject Spawn(Transform? parent = null) =>
            parent is null ? template().Spawn() : parent.SceneObject.AddChild(template());

        /// <summary>Builds it and makes it live at a world pose, which its components see from their first callback.</summary>
        public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
        {
            var draft = template();
            if (parent is null)
            {
                draft.Transform.SetPose(position, rotation);
                return draft.Spawn();
            }
            draft.Transform.LocalRotation = parent.Rotation.Inverted * rotation;
            return parent.SceneObject.AddChild(draft, parent.ToLocalPoint(position));
        }
    }
}
