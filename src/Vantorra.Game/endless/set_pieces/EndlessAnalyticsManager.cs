namespace Vantorra.Game.Endless.SetPieces;

/// <summary>Knows which set piece a death happened in.</summary>
public sealed class EndlessAnalyticsManager : Component, ISingle
{
    public const string Outside = "not_in_prefab";

    private SpecialLevelPartEndless? lastEntered;

    public static EndlessAnalyticsManager Instance => World.Current.Single<EndlessAnalyticsManager>();

    public string CheckIfPlayerIsInPrefab(float playerX) =>
        lastEntered is { IsEntered: true } piece && piece.StartPoint.Position.X < playerX && playerX < piece.EndPoint.Position.X
            ? piece.Name
            : Outside;

    internal void SetPrefabValues(SpecialLevelPartEndless entered) => lastEntered = entered;
}
