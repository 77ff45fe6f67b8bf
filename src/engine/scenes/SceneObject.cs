namespace Tessar.Engine.Scenes;

/// <summary>A named node of the scene tree that carries components.</summary>
public sealed partial class SceneObject : SceneItem
{
    public const string Untagged = "Untagged";

    internal readonly List<Component> ComponentList = [];

    /// <summary>Makes an empty, active root in the running scene.</summary>
    public SceneObject(string name)
        : this(name, dormant: false) { }

    internal SceneObject(string name, bool dormant)
    {
        Name = name;
        SceneObject = this;
        Transform = new Transform();
        Attach(Transform);
        if (!dormant)
        {
            EnterScene(null, keepWorldPose: false);
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Transform.NotifyHierarchyChanged();
            }
        }
    }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    /// <summary>The components in the order they were added, starting with the transform.</summary>
    public IReadOnlyList<Component> Components => ComponentList;

    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name, dormant: true) { Layer = Layer };
        child.EnterScene(Transform, keepWorldPose: false);
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Attaches a component; on an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.SceneObject is not null)
        {
            throw new InvalidOperationException($"{component} is already on an object.");
        }

        Attach(component);
        component.Settle();
        return component;
    }

    /// <summary>Calls the method of that name on each component that has one, disabled ones included.</summary>
    public void Send(string method, object? argument = null) => Messages.Send(this, method, argument);

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        component.Transform = Transform;
        ComponentList.Add(component);
        if (component is ITransformWatcher watcher)
        {
            Transform.Watch(watcher);
        }
    }

    internal void Detach(Component component)
    {
        ComponentList.Remove(component);
        if (component is ITransformWatcher watcher)
        {
            Transform.Unwatch(watcher);
        }
    }
}
