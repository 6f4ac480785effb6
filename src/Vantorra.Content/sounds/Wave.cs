namespace Vantorra.Content.Sounds;

/// <summary>The shapes that a <see cref="Synth"/> tone can have, from soft to bright.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}
