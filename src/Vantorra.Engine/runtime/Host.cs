namespace Vantorra.Engine.Runtime;

/// <summary>Everything that a world may know of the machine around it.</summary>
public sealed class Host
{
    /// <summary>The date, the time of day and the time zone.</summary>
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    /// <summary>Where the player's files live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the data that ships with the program lives.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The server's address, known once it can be reached. Null on a machine with no network.</summary>
    public Task<Uri>? Server { get; init; }

    /// <summary>
    /// For a server that the program runs itself: once it has started, where it kept the data that it could not read
    /// before it began anew, or null if it read its own.
    /// </summary>
    public Task<string?>? ServerDataSetAside { get; init; }

    public Launch Launch { get; init; } = new();

    public Platform Platform { get; init; } = Platform.PC;

    /// <summary>The size of the picture in pixels. It changes when the window is resized.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The pixels at the left and right edges that a notch hides. A window has none.</summary>
    public (float Left, float Right) UnsafeMargins { get; set; }

    /// <summary>The keys and the pointer, which the host presses and moves between frames.</summary>
    public InputState Input { get; } = new();

    public Action<LogEntry>? WriteLog { get; init; }

    /// <summary>Shows a web address to the player, where the machine can.</summary>
    public Action<string>? OpenUrl { get; init; }

    /// <summary>Asks the platform to show its own prompt for a review. A desktop has none.</summary>
    public Action? RequestReview { get; init; }
}
