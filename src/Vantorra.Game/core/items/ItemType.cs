namespace Vantorra.Game.Core.Items;

/// <summary>What an item id stands for.</summary>
public enum ItemType
{
    Car,
    CarPart,
}
