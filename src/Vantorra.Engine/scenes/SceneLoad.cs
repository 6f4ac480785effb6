namespace Vantorra.Engine.Scenes;

/// <summary>A scene on its way in. It is built in one frame and, if allowed, activated in the next.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits for activation.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(Scene scene, bool replacesOthers)
    {
        Scene = scene;
        ReplacesOthers = replacesOthers;
    }

    public Scene Scene { get; }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    /// <summary>True once the scene is live, or has failed to load.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Why the scene could not be built. It has been logged already.</summary>
    public string? Error { get; internal set; }

    internal bool ReplacesOthers { get; }
}
