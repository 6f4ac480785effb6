namespace Vantorra.Engine.Scenes;

/// <summary>Loads and unloads a world's scenes and searches those that are loaded.</summary>
public sealed class SceneManager
{
    private readonly SceneCatalogue catalogue;
    private readonly List<Scene> loaded = [];
    private readonly List<SceneLoad> loads = [];

    internal SceneManager(SceneCatalogue catalogue)
    {
        this.catalogue = catalogue;
        loaded.Add(Persistent);
        Active = Persistent;
    }

    /// <summary>The scene that gets new objects without a parent.</summary>
    public Scene Active { get; set; }

    public IEnumerable<SceneObject> Roots => loaded.SelectMany(scene => scene.RootList);

    internal Scene Persistent { get; } = new("Persistent") { IsLoaded = true };

    /// <summary>How many loads have been activated, so that a host can tell when one has just ended.</summary>
    public int FinishedLoads { get; private set; }

    /// <summary>Loads a scene beside those that are there.</summary>
    public SceneLoad LoadAdditive(string name) => Begin(name, replacesOthers: false);

    /// <summary>Loads a scene in place of all others and makes it the active one.</summary>
    public SceneLoad LoadReplacing(string name) => Begin(name, replacesOthers: true);

    public bool IsLoaded(string name) => loaded.Exists(scene => scene.Name == name);

    /// <summary>Searches skip the scene at once; its objects are destroyed at the end of the frame.</summary>
    public void Unload(string name)
    {
        if (loaded.Find(scene => scene.Name == name) is { } found)
            Remove(found, static root => root.Destroy());
    }

    /// <summary>Gives up a load that has not been activated yet.</summary>
    public void Cancel(SceneLoad load)
    {
        if (!loads.Remove(load))
            return;
        load.IsDone = true;
        Remove(load.Scene, static root => root.DestroyNow());
    }

    public T? Find<T>(bool includeInactive = false) where T : class =>
        Searchable(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(c => c is not null);

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Searchable(includeInactive))
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The first active object that matches, in tree order.</summary>
    public SceneObject? FindObject(Func<SceneObject, bool> matches)
    {
        foreach (var scene in loaded)
        {
            foreach (var root in scene.RootList)
            {
                if (FirstActive(root, matches) is { } found)
                    return found;
            }
        }

        return null;
    }

    internal void AdvanceLoads()
    {
        if (loads.Count == 0)
            return;
        foreach (var load in loads.ToArray())
        {
            if (load.IsDone)
                continue;
            if (load.Progress < SceneLoad.Ready)
                Build(load);
            else if (load.AllowActivation)
                Activate(load);
        }
    }

    internal void DestroyEverything()
    {
        foreach (var load in loads.ToArray())
            Cancel(load);

        // Newest first: a level's objects still expect the managers when they go.
        for (var i = loaded.Count - 1; i >= 0; i--)
            Remove(loaded[i], static root => root.DestroyNow());
    }

    /// <summary>An inactive object has no active descendants, so its branch is passed over whole.</summary>
    private static SceneObject? FirstActive(SceneObject candidate, Func<SceneObject, bool> matches)
    {
        if (!candidate.IsActiveInHierarchy)
            return null;
        if (matches(candidate))
            return candidate;
        for (var i = 0; i < candidate.Children.Count; i++)
        {
            if (FirstActive(candidate.Children[i], matches) is { } found)
                return found;
        }

        return null;
    }

    private IEnumerable<SceneObject> Searchable(bool includeInactive) =>
        Roots.Where(root => includeInactive ? !root.IsAsleep : root.IsActiveInHierarchy);

    private SceneLoad Begin(string name, bool replacesOthers)
    {
        var load = new SceneLoad(new Scene(name), replacesOthers);
        loads.Add(load);
        return load;
    }

    private void Build(SceneLoad load)
    {
        try
        {
            var build = catalogue(load.Scene.Name) ?? throw new InvalidDataException("There is no such scene.");
            build(load.Scene);
            load.Progress = SceneLoad.Ready;
        }
        catch (Exception exception)
        {
            // Bad data explains itself; anything else is a bug, and its stack matters.
            Log.Error($"Scene \"{load.Scene.Name}\" could not be loaded: {(exception is InvalidDataException or FormatException ? exception.Message : exception)}");
            load.Error = exception.Message;
            Cancel(load);
        }
    }

    private void Activate(SceneLoad load)
    {
        loads.Remove(load);
        if (load.ReplacesOthers)
        {
            for (var i = loaded.Count - 1; loaded[i] != Persistent; i--)
                Remove(loaded[i], static root => root.DestroyNow());
            Active = load.Scene;
        }

        loaded.Add(load.Scene);
        load.Scene.IsLoaded = true;
        load.Progress = 1f;
        load.IsDone = true;
        FinishedLoads++;
        SceneObject.Wake(load.Scene.RootList.ToArray());
    }

    private void Remove(Scene scene, Action<SceneObject> destroy)
    {
        loaded.Remove(scene);
        scene.IsLoaded = false;
        if (Active == scene)
            Active = Persistent;
        foreach (var root in Enumerable.Reverse(scene.RootList).ToArray())
            destroy(root);
    }
}
