namespace Vantorra.Dev.Bot;

/// <summary>The keys that work the pedals.</summary>
public static class PedalKeys
{
    /// <summary>Holds the keys of the pedals that are down, and lets go of the others.</summary>
    public static void SetPedals(this InputState input, Pedals pedals)
    {
        input.SetKey(Key.Up, pedals.Gas);
        input.SetKey(Key.Down, pedals.Brake);
        input.SetKey(Key.Right, pedals.FlipForward);
        input.SetKey(Key.Left, pedals.FlipBackward);
    }
}
