namespace Vantorra.Game.Core.Assets;

/// <summary>Loads each car model once, and lets any number of requests wait for that one load.</summary>
public sealed class AssetReferenceManager : Component, IFirstSingle
{
    private readonly Dictionary<AssetReference, Template> loadedTemplates = [];
    private readonly Dictionary<AssetReference, Request> queuedRequests = [];

    public static AssetReferenceManager Instance => World.Current.Single<AssetReferenceManager>();

    /// <summary>Answers inside this call if the template is loaded, and otherwise in the next frame.</summary>
    /// <param name="onFailed">Without it, a failure brings up the loading screen's error dialog.</param>
    public void GetObject(AssetReference reference, Action<Template> onLoaded, Action? onFailed = null)
    {
        if (string.IsNullOrEmpty(reference.Key))
        {
            Log.Error($"Invalid Key {reference.Key}");
            onFailed?.Invoke();
            return;
        }

        if (loadedTemplates.TryGetValue(reference, out var template))
        {
            onLoaded(template);
            return;
        }

        if (!queuedRequests.TryGetValue(reference, out var request))
        {
            queuedRequests[reference] = request = new Request();
            StartRoutine(Load(reference, request));
        }

        request.Loaded.Bind(onLoaded);
        request.Failed.Bind(onFailed ?? ShowError);
    }

    private static void ShowError() => SceneController.InstanceOrNull?.SetScriptError();

    private IEnumerator<Wait> Load(AssetReference reference, Request request)
    {
        yield return Wait.Frame;
        queuedRequests.Remove(reference);
        try
        {
            loadedTemplates[reference] = reference.Load();
        }
        catch (Exception exception)
        {
            Log.Error($"The model \"{reference.Key}\" could not be loaded: {exception}");
            request.Failed.Raise();
            yield break;
        }

        request.Loaded.Raise(loadedTemplates[reference]);
    }

    private sealed class Request
    {
        public Signal<Template> Loaded { get; } = new();

        public Signal Failed { get; } = new();
    }
}
