namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>Moves the texture of its object's renderer. Amounts are for a frame of a sixtieth of a second.</summary>
public abstract class TextureAnimation : Component
{
    protected const float FramesPerSecond = 60f;

    protected MeshRenderer Surface => field ??= Require<MeshRenderer>();

    protected float VerticalTiling
    {
        get => Surface.Tiling.Y;
        set => Surface.Tiling = Surface.Tiling with { Y = value };
    }

    /// <summary>Textures repeat, so whole turns are dropped before they cost precision.</summary>
    protected void Scroll(Vector2 step)
    {
        var offset = Surface.TextureOffset + step;
        Surface.TextureOffset = new Vector2(offset.X % 1f, offset.Y % 1f);
    }
}
