namespace Vantorra.Game.LevelUi.Map;

/// <summary>Where a button stands on the strip, and which way its piece of road leaves it.</summary>
/// <param name="ColumnX">The place on the main row that the button belongs to.</param>
public readonly record struct MapPlace(Vector2 Button, float ColumnX, float ConnectorAngle = 0f)
{
    /// <summary>A road up to a bonus level is mirrored across its length, and a cup's road is drawn twice as large.</summary>
    public Vector3 ConnectorScale { get; init; } = Vector3.One;

    public bool IsBonus => Button.Y != 0f;
}
