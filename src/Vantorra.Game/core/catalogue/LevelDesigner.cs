namespace Vantorra.Game.Core.Catalogue;

/// <summary>Who signs a level in its opening banner.</summary>
public enum LevelDesigner
{
    Rook,
    Marlowe,
    Juno,
    Pike,
    Tansy,
    Orrin,
    Vesper,
    Calloway,
    Wren,
}
