namespace Vantorra.Dev.Headless;

/// <summary>Runs a world without a window, as fast as it goes. An error in the log that nobody expected fails the run.</summary>
public sealed class Simulation : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly bool ownsDevice;
    private readonly List<string> errors = [];
    private bool isExpectingErrors;

    /// <summary>Without a catalogue the world is empty; without a device it gets one of its own.</summary>
    public Simulation(SceneCatalogue? scenes = null, Device? device = null)
    {
        ownsDevice = device is null;
        Device = device ?? new Device();
        World = new World(Device.CreateHost(Record), scenes ?? (_ => null));
    }

    public Device Device { get; }

    public World World { get; }

    public InputState Input => World.Host.Input;

    /// <summary>Raised after each frame, for whoever draws or listens to the world.</summary>
    public event Action? FrameEnded;

    public void Step(float seconds = FrameTime)
    {
        Device.Clock.UtcNow += TimeSpan.FromSeconds(seconds);
        if (Device.WaitsForServer)
            World.State<ServerLink>().WaitForReplies();
        World.Advance(seconds);
        FrameEnded?.Invoke();
        ThrowOnErrors();
    }

    public void Run(float seconds)
    {
        for (var frames = Scalar.RoundToInt(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <summary>Throws, quoting the condition, if it has not come true within so many simulated seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        float timeout = 30f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        World.MakeCurrent();
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > timeout)
                throw new TimeoutException($"Still not true after {timeout} s: {description}");
            Step();
        }
    }

    /// <summary>Does something that is meant to log errors, and returns them.</summary>
    public IReadOnlyList<string> ErrorsOf(Action action)
    {
        ThrowOnErrors();
        isExpectingErrors = true;
        try
        {
            action();
            return [.. errors];
        }
        finally
        {
            isExpectingErrors = false;
            errors.Clear();
        }
    }

    public void Dispose()
    {
        World.Dispose();
        if (ownsDevice)
            Device.Dispose();
        ThrowOnErrors();
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            errors.Add(entry.Message);
    }

    private void ThrowOnErrors()
    {
        if (errors.Count == 0 || isExpectingErrors)
            return;
        var report = string.Join('\n', errors.Distinct());
        errors.Clear();
        throw new InvalidOperationException($"The game logged an error:\n{report}");
    }
}
