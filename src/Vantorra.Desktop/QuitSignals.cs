using System.Runtime.InteropServices;

namespace Vantorra.Desktop;

/// <summary>
/// Ends the game as closing its window does, so that it saves, when it is told to stop from outside: Ctrl+C, a request
/// to end, or its terminal closing. A second Ctrl+C or request ends it at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    // Windows takes the program away as soon as it has heard of its console closing, or five seconds later at most.
    private static readonly TimeSpan ClosingConsoleGrace = TimeSpan.FromSeconds(4.5);

    private readonly TaskCompletionSource saved = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private PosixSignalRegistration[] registrations = [];

    public void Watch(World world) => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, context => Quit(context, world)),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => Quit(context, world)),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, context => QuitAndWait(context, world)),
    ];

    /// <summary>The game has saved, or will never save, and may be taken away.</summary>
    public void Ended() => saved.TrySetResult();

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private static void Quit(PosixSignalContext context, World world)
    {
        context.Cancel = !world.WantsToQuit;
        world.RequestQuit();
    }

    private void QuitAndWait(PosixSignalContext context, World world)
    {
        context.Cancel = true;
        world.RequestQuit();
        if (OperatingSystem.IsWindows())
            saved.Task.Wait(ClosingConsoleGrace);
    }
}
