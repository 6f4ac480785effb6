/*
 * Serves as the shared catalogue that ramps look things up in by enum. Each enum value is cast to
 * a position in the matching list, so the lists must keep the order of the enums and be at least
 * as long.
 */
namespace Vantorra.Game.Track.Ramps;

/// <summary>The profiles, materials and templates that all ramps choose from.</summary>
public sealed class RampData
{
    public enum RampCurve
    {
        EsimerkkiCurve,
    }

    /// <summary>
    /// Steel is 2 and so takes the third material; a member inserted before it would shift all that
    /// follow.
    /// </summary>
    public enum MaterialType
    {
        /// <summary>
        /// Needs an entry in the list too, which a surface gets when it asks for an override but
        /// brings no material.
        /// </summary>
        OverrideMaterial,
        Plank,
        Steel,
        WoodRailing,
        RustedSteel1,
        RustedSteel2,
        RustedSteel3,
        AncientRock,
        NightCity,
        RustedSteel4,
        RedWhite,
        GrateRustedSteel,
        DiamondSteelStripe,
        DiamondSteelYellow,
        DamConcrete,
        GenericRock,
        Road1,
        Road2,
        Checkered1,
        Checkered2,
        SteelArrow,
        DesertSand,
        IslandCliff,
    }

    public required IReadOnlyList<KeyCurve> Curves { get; init; }

    /// <summary>Each is painted when a ramp first asks for it.</summary>
    public required IReadOnlyList<Lazy<Material>> Materials { get; init; }

    public required IReadOnlyList<Template> ArrowPrefabs { get; init; }

    public required Template CoinPrefab { get; init; }

    public PhysicsMaterial PhysicMaterial { get; init; } = PhysicsMaterial.Default;

    public KeyCurve GetCurve(RampCurve curve) => Curves[(int)curve];

    public Material GetMaterial(MaterialType material) => Materials[(int)material].Value;

    public Template GetArrowPrefab(ArrowType type) => ArrowPrefabs[(int)type];
}
