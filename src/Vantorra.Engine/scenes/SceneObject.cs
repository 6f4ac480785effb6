namespace Vantorra.Engine.Scenes;

/// <summary>A named node of a scene, with a pose, children and components.</summary>
public sealed class SceneObject : Entity
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private List<IDisposable>? ownedResources;
    private Scene rootScene;
    private bool isUnderConstruction;
    private bool isBeingDestroyed;

    /// <summary>Makes an object at its parent's origin, or a root of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, World.Current.Scenes.Active, underConstruction: false)
    {
    }

    internal SceneObject(string name, SceneObject? parent, Scene scene, bool underConstruction)
    {
        Name = name;
        Parent = parent;
        Transform = new Transform(this);
        Layer = parent?.Layer ?? 0;
        rootScene = scene;
        isUnderConstruction = underConstruction;
        Siblings.Add(this);
        IsActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. A new child starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public SceneObject Root => Parent?.Root ?? this;

    public Scene Scene => Root.rootScene;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children. Later widgets are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal World World { get; } = World.Current;

    internal int OwnedResourceCount => ownedResources?.Count ?? 0;

    /// <summary>Counts the times this was switched off, which is how its routines know that they have ended.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>True while a scene or template builder is still setting up this object or one above it.</summary>
    internal bool IsAsleep => isUnderConstruction || Parent is { IsAsleep: true };

    private List<SceneObject> Siblings => Parent?.children ?? rootScene.RootList;

    private bool ShouldBeActive => IsActive && !isUnderConstruction && !isBeingDestroyed && (Parent?.IsActiveInHierarchy ?? true);

    public SceneObject AddChild(string name, Vector3 localPosition = default, Quaternion? localRotation = null)
    {
        var child = new SceneObject(name, this);
        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalRotation = localRotation ?? Quaternion.Identity;
        return child;
    }

    /// <summary>On an active object the component is created and enabled inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (component is ISingle && !IsAsleep)
            World.Register(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type on this object, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that this object is built to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Disposes a resource, such as a mesh made for this object alone, when the object is destroyed.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        (ownedResources ??= []).Add(resource);
        return resource;
    }

    /// <summary>Runs the creation, enable or disable callbacks of everything below, inside this call.</summary>
    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Move(parent, Scene);
        if (keepWorldPose)
        {
            Transform.SetPose(position, rotation);
            Transform.Scale = scale;
        }

        RefreshActivity();
    }

    /// <summary>Makes this a root that no scene load or unload destroys.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        Move(null, World.Scenes.Persistent);
    }

    public override void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        RefreshActivity();

        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        ownedResources?.ForEach(resource => resource.Dispose());
        ownedResources = null;

        Siblings.Remove(this);
        IsDestroyed = true;
    }

    public override string ToString() => Path;

    /// <summary>Brings finished objects to life together: all are created before any is enabled.</summary>
    internal static void Wake(params ReadOnlySpan<SceneObject> built)
    {
        var world = World.Current;
        var affected = world.Lifecycle.BorrowList();
        foreach (var root in built)
        {
            root.isUnderConstruction = false;
            if (!root.IsAsleep)
                root.RegisterSingles();
            root.SpreadActivity(affected);
        }

        Notify(world, affected);
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        if (component is ISingle)
            World.Unregister(component);
    }

    private static void Notify(World world, List<Component> affected)
    {
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.Refresh();
        world.Lifecycle.Return(affected);
    }

    private void Move(SceneObject? parent, Scene scene)
    {
        var sphere = CullingSphere.Nearest(Parent);
        Transform.LeaveParent();
        Siblings.Remove(this);
        Parent = parent;
        rootScene = scene;
        Siblings.Add(this);
        Transform.JoinParent();
        if (CullingSphere.Nearest(parent) != sphere)
            World.Enclosures++;
    }

    private void RegisterSingles()
    {
        foreach (var component in components)
        {
            if (component is ISingle)
                World.Register(component);
        }

        foreach (var child in children)
            child.RegisterSingles();
    }

    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;
        var affected = World.Lifecycle.BorrowList();
        SpreadActivity(affected);
        Notify(World, affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = !IsActiveInHierarchy;
        if (!IsActiveInHierarchy)
            Deactivations++;

        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
