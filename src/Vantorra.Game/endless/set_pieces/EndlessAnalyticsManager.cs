namespace Vantorra.Game.Endless.SetPieces;

/// <summary>Knows which set piece a death happened in.</summary>
public sealed class EndlessAnalyticsManager : Component, ISingle
{
    public const string Outside = "not_in_prefab";

    // Kept from the moment of entering, so that a piece that has been moved or parked since is still told by its span.
    private (string Name, float StartX, float EndX)? lastEntered;

    public static EndlessAnalyticsManager Instance => World.Current.Single<EndlessAnalyticsManager>();

    public string CheckIfPlayerIsInPrefab(float playerX) =>
        lastEntered is var (name, startX, endX) && startX < playerX && playerX < endX ? name : Outside;

    internal void SetPrefabValues(SpecialLevelPartEndless entered) =>
        lastEntered = (entered.Name, entered.StartPoint.Position.X, entered.EndPoint.Position.X);
}
