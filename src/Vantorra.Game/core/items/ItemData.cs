namespace Vantorra.Game.Core.Items;

/// <summary>What a car or a part costs.</summary>
public sealed record ItemData(ItemType Type, Currency Currency, int Price);
