namespace Vantorra.Game.Endless.SetPieces;

/// <summary>Arrows that glide ahead of the car through a set piece, along one road or both roads of a fork.</summary>
public sealed class SpecialHelperArrows : Component
{
    private float legsTravelled;
    private bool isMoving;
    private bool? isAlternativeChosen;

    /// <summary>More of them than <see cref="VisibleArrows"/>.</summary>
    public required IReadOnlyList<RoadSign> RoadSigns { get; init; }

    public IReadOnlyList<RoadSign> AlternativeRoad { get; init; } = [];
    public int VisibleArrows { get; init; } = 3;

    /// <summary>In signs a second.</summary>
    public float Speed { get; init; } = 1.5f;

    internal void SetHelperArrow()
    {
        (legsTravelled, isMoving, isAlternativeChosen) = (0f, false, null);
        Show();
    }

    internal void StartMoving() => isMoving = true;

    internal void ResetHelperArrows()
    {
        isMoving = false;
        Show(RoadSigns, isShown: false);
        Show(AlternativeRoad, isShown: false);
    }

    /// <summary>The car has taken one road of the fork, so the other's arrows go.</summary>
    internal void SetVisibilityInDouble(bool alternative) => isAlternativeChosen ??= alternative;

    protected override void OnFrame()
    {
        if (!isMoving)
            return;
        legsTravelled += Time.Delta * Speed;
        Show();
    }

    private void Show()
    {
        Show(RoadSigns, isAlternativeChosen != true);
        Show(AlternativeRoad, isAlternativeChosen != false);
    }

    private void Show(IReadOnlyList<RoadSign> chain, bool isShown)
    {
        for (var i = 0; i < chain.Count; i++)
        {
            var (from, legsLeft) = (i + (int)legsTravelled, chain.Count - 1 - i - legsTravelled);
            if (isShown && i < VisibleArrows && from + 1 < chain.Count)
                chain[i].ShowBetween(chain[from], chain[from + 1], legsTravelled % 1f, alpha: MathF.Min(legsLeft, 1f));
            else
                chain[i].Hide();
        }
    }
}
