namespace Vantorra.Game.Core.Assets;

/// <summary>What ramps and their stands are made of.</summary>
public enum MaterialType
{
    None,
    Plank,
    Steel,
    WoodRailing,
    RustedSteel1,
    RustedSteel2,
    RustedSteel3,
    White,
}
