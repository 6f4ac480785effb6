namespace Vantorra.Dev.Headless;

/// <summary>A world that holds just what is needed to build track in it.</summary>
public sealed class TrackWorkshop : IDisposable
{
    public TrackWorkshop() => new SceneObject("GameData").Add(SharedAssets.CreateGameData());

    public Simulation Simulation { get; } = new();

    /// <summary>Returns once every ramp has had its turn.</summary>
    public SceneObject Build(Template template)
    {
        var root = template.Instantiate();
        for (var frames = root.GetAllInChildren<RampCreator>().Count; frames >= 0; frames--)
            Simulation.Step();
        return root;
    }

    public void Dispose() => Simulation.Dispose();
}
