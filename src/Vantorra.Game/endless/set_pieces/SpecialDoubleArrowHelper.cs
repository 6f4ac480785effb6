namespace Vantorra.Game.Endless.SetPieces;

/// <summary>A trigger on one road of a fork, which tells the guide arrows that the car has taken it.</summary>
public sealed class SpecialDoubleArrowHelper : Component
{
    public required SpecialHelperArrows Manager { get; init; }
    public bool Alternative { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (EndlessRun.IsCarBody(other))
            Manager.SetVisibilityInDouble(Alternative);
    }
}
