/*
 * Sets up an object through chained calls: each method writes to the object or its transform and
 * returns that same object, so the calls take effect in the order written. The order counts once
 * components are involved: with Inactive ahead of With, the object is already inactive when they
 * are added.
 */
namespace Tessar.Engine.Scenes;

// Chainable set-up, for declaring trees: root.AddChild("Muzzle").At(0, 0, 1).With(new PointLight()).
public sealed partial class SceneObject
{
    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    public SceneObject Turned(float x, float y, float z) => Turned(Rot.Euler(x, y, z));

    public SceneObject Turned(Quaternion localRotation)
    {
        Transform.LocalRotation = localRotation;
        return this;
    }

    /// <summary>
    /// Sets the scale and does not multiply it, so Scaled(2).Scaled(3) leaves 3.
    /// </summary>
    public SceneObject Scaled(float scale) => Scaled(new Vector3(scale));

    public SceneObject Scaled(Vector3 localScale)
    {
        Transform.LocalScale = localScale;
        return this;
    }

    /// <summary>Children made later by <see cref="AddChild"/> start on their parent's layer.</summary>
    public SceneObject OnLayer(int layer, bool children = false)
    {
        Layer = layer;
        if (children)
        {
            foreach (Transform child in Transform)
            {
                child.SceneObject.OnLayer(layer, children: true);
            }
        }

        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        // Add runs for each one in turn; it throws for one that is already on an object, and those
        // before it stay attached.
        foreach (Component component in components)
        {
            Add(component);
        }

        return this;
    }
}
