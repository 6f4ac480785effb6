/*
 * Scrolls the texture at a steady Speed, counted per frame at FramesPerSecond, whatever the real
 * frame rate.
 */
namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>Makes a surface flow.</summary>
public sealed class RiverFlow : TextureAnimation
{
    public Vector2 Speed { get; init; } = new(0.1f, 0f);

    protected override void OnFrame() => Scroll(Speed * (Time.Delta * FramesPerSecond));
}
