namespace Vantorra.Game.Track.Paths;

/// <summary>The profile of a two-point curve's sideways bump.</summary>
public enum FunctionType
{
    Polynomial,
    Sine,
}
