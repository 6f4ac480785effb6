namespace Vantorra.Game.LevelObjects.Actions;

/// <summary>Fades a picture along a curve, once, when the player enters.</summary>
public sealed class ChangeRendererAlpha : Component
{
    private bool isFading;
    private float time;

    public required MeshRenderer Sprite { get; init; }

    /// <summary>The alpha by the seconds since the entry.</summary>
    public required KeyCurve Curve { get; init; }

    protected override void OnTriggerEnter(Collider other) => isFading |= Helpers.IsPlayerCar(other);

    protected override void OnFrame()
    {
        if (!isFading)
            return;
        time += Time.Delta;
        isFading = time <= Curve.Keys[^1].Time;
        Sprite.Tint = Sprite.Tint.WithAlpha(Curve.Evaluate(time));
    }
}
