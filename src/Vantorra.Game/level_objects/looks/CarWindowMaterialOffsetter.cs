namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>Slides the reflections over a car's windows as it drives.</summary>
public sealed class CarWindowMaterialOffsetter : TextureAnimation
{
    private const float OffsetPerMetre = -0.05f;

    protected override void OnFrame()
    {
        if (LevelController.InstanceOrNull?.GameState == GameState.Running)
            Surface.TextureOffset = new Vector2(Transform.Position.X * OffsetPerMetre, 0f);
    }
}
