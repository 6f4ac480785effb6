namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>Tints an object and its children by where it stands, so that neighbours differ and each is always the same.</summary>
public sealed class FixedGradientColor : Component
{
    private const float TurnsPerMetre = 0.1f;

    public required ColorRamp Gradient { get; init; }

    protected override void OnCreate()
    {
        var tint = Gradient.Evaluate(MathF.Abs(Vector3.Dot(Transform.Position, Vector3.One)) * TurnsPerMetre % 1f);
        foreach (var renderer in Object.GetAllInChildren<MeshRenderer>())
            renderer.Tint = tint;
    }
}
