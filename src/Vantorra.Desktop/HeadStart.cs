namespace Vantorra.Desktop;

/// <summary>Loads the game on another thread while the window opens, which takes about as long.</summary>
internal sealed class HeadStart : IDisposable
{
    private const int MostFrames = 60;

    private readonly Task<World> loading;
    private volatile bool isWanted;

    public HeadStart(Host host)
    {
        loading = Task.Run(() => Load(host));
        Task.Run(PrepareFirstPicture);
    }

    /// <summary>Lets the frame under way finish, and hands the world to this thread.</summary>
    public World TakeWorld()
    {
        isWanted = true;
        var world = loading.GetAwaiter().GetResult();
        world.MakeCurrent();
        return world;
    }

    public void Dispose() => TakeWorld().Dispose();

    /// <summary>What belongs to no world is made when first asked for, so asking early takes it off the first frame.</summary>
    private static void PrepareFirstPicture() => Parallel.Invoke(
        Typeface.Bold.Prepare,
        Typeface.SemiBold.Prepare,
        LevelDataBaker.Prepare,
        () => CarDressing.Prepare(Car.Charger), // the car that a new player is given
        () =>
        {
            var look = ThemeLook.Of(Theme.Arizona);
            Array.ForEach([look.Track.Deck, look.Track.Kerb, look.Track.Kicker], kind => TrackMaterials.Of(kind));
            Array.ForEach(look.Props, scatter => _ = scatter.Prop.Variants);
        });

    private World Load(Host host)
    {
        var world = GameScenes.CreateWorld(host);

        // The music begins before there is a speaker.
        AudioMixer.Current.IsListening = true;
        for (var frame = 0; frame < MostFrames && !isWanted && SceneController.InstanceOrNull is not { IsLoadingScreenActive: false }; frame++)
            world.Advance(1f / Window.FramesPerSecond);
        return world;
    }
}
