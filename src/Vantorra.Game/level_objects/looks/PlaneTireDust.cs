namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>The dust that an aeroplane's wheels raise as they touch down.</summary>
public sealed class PlaneTireDust : Component
{
    public required SceneObject[] PlaneDusts { get; init; }

    public void DoTireDust() => Show(true);

    protected override void OnStart() => Show(false);

    private void Show(bool shown)
    {
        foreach (var dust in PlaneDusts)
            dust.SetActive(shown);
    }
}
