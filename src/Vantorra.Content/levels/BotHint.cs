namespace Vantorra.Content.Levels;

/// <summary>
/// The designer's advice to the test driver, which takes it up on passing this object. Players see it only where it
/// comes with a <see cref="RoadTip"/>.
/// </summary>
public sealed class BotHint : Component
{
    /// <summary>The speed to hold from here on, in km/h. Infinity is full throttle again, and null changes nothing.</summary>
    public float? SpeedKmh { get; init; }

    /// <summary>Turns to make in the next flight: forward when positive, backward when negative.</summary>
    public int Flips { get; init; }

    /// <summary>Seconds to stand still here before going on.</summary>
    public float Wait { get; init; }

    /// <summary>Stand still here until this says that the way is clear. It is asked once a frame.</summary>
    public Func<bool>? Until { get; init; }

    /// <summary>The advice is for the drive that takes the level's detours (true), for the others (false), or for all.</summary>
    public bool? OnDetour { get; init; }
}
