namespace Vantorra.Engine.Rendering;

/// <summary>How much the picture may cost. It never changes what happens in the world.</summary>
public static class Quality
{
    /// <summary>Blobs in place of shadows.</summary>
    public const int Low = 0;

    /// <summary>Adds smooth edges.</summary>
    public const int Medium = 1;

    /// <summary>Adds the sun's shadows.</summary>
    public const int High = 2;

    public static int Level
    {
        get => World.Current.State<Setting>().Level;
        set => World.Current.State<Setting>().Level = Math.Clamp(value, Low, High);
    }

    private sealed class Setting
    {
        public int Level { get; set; }
    }
}
