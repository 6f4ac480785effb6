/*
 * Each frame it scrolls the texture and widens the object along X, until the width passes
 * ScaleChangeLimit and snaps back to its starting value.
 */
namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>Makes a bolt crawl and flare, in a pause too.</summary>
public sealed class LightningAnim : TextureAnimation
{
    private float originalWidth;

    public float SpeedY { get; init; } = 0.1f;

    public float ScaleChange { get; init; } = 0.05f;

    public float ScaleChangeLimit { get; init; } = 2.5f;

    protected override void OnStart() => originalWidth = Transform.LocalScale.X;

    protected override void OnFrame()
    {
        // Speeds are per frame at FramesPerSecond, so this conversion keeps the pace equal at any
        // real frame rate.
        var frames = Time.UnscaledDelta * FramesPerSecond;
        Scroll(new Vector2(0f, -SpeedY * frames));
        var width = Transform.LocalScale.X + ScaleChange * frames;
        Transform.LocalScale = Transform.LocalScale with { X = width > ScaleChangeLimit ? originalWidth : width };
    }
}
