namespace Vantorra.Game.LevelObjects.Skies;

/// <summary>A fog's colour, and the metres at which it begins and hides everything.</summary>
public readonly record struct LinearFog(Color Color, float Start = 1f, float End = 200f)
{
    /// <summary>The world's own.</summary>
    public static LinearFog Current
    {
        get => new(Atmosphere.Current.FogColor, Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd);
        set => (Atmosphere.Current.FogColor, Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = value;
    }

    /// <summary>Becomes the world's fog, and the camera's background with it.</summary>
    public void Settle()
    {
        Current = this;
        Camera.Main?.ClearColor = Color;
    }
}
