using System.Globalization;

namespace Stelvar;

/// <summary>A pool of scene objects copied from a template, optionally under a parent and at the template's scale.</summary>
/// <remarks>Switching a copy on or off is left to the callbacks, so a pool serves both shown and hidden objects.</remarks>
public class TemplateObjectPool : BaseObjectPool<SceneObject>
{
    const string ResourceMissing = "Resource Load Exception. The resource under {0} can't be found!";

    readonly Template? template;
    readonly Transform? parent;
    readonly bool useTemplateScale;
    Vector3? templateScale;

    public TemplateObjectPool(Template template, Transform? parent = null, bool useTemplateScale = false)
    {
        this.template = template;
        this.parent = parent;
        this.useTemplateScale = useTemplateScale;
    }

    /// <summary>Copies the template registered at a resource path; a path that holds none is reported.</summary>
    public TemplateObjectPool(string resourcePath, Transform? parent = null, bool useTemplateScale = false)
        : this(Resources.Load<Template>(resourcePath, optional: true)!, parent, useTemplateScale)
    {
        if (template is null)
            Exceptions.Throw(
                new InvalidOperationException(
                    string.Format(CultureInfo.InvariantCulture, ResourceMissing, resourcePath)
                )
            );
    }

    public Action<SceneObject>? objectCreated;
    public Action<SceneObject>? willDestroyObject;
    public Action<SceneObject>? objectTaken;
    public Action<SceneObject>? objectReturned;

    protected override SceneObject CreateElement()
    {
        if (template is null)
            throw new InvalidOperationException("The pool has no template to copy.");
        var copy = template.Spawn(Vector3.Zero, Quaternion.Identity, parent);
        if (useTemplateScale)
            copy.Transform.LocalScale = templateScale ??= template().Transform.LocalScale;
        objectCreated?.Invoke(copy);
        return copy;
    }

    protected override void DestroyElement(SceneObject element)
    {
        willDestroyObject?.Invoke(element);
        if (element.Exists())
            element.Destroy();
    }

    protected override void OnObjectTaken(SceneObject element) => objectTaken?.Invoke(element);

    protected override void OnObjectReturned(SceneObject element) => objectReturned?.Invoke(element);
}
