/*
 * Turns the material names used by ramps and stands into paintable materials. Both lists hold one
 * lazy entry per enum value, so a surface is made by Paint only when something first asks for it
 * and is then reused. Stands mostly borrow from the ramps: ForStand goes through Of, which reads
 * the Ramps list, so a plank stand and a plank ramp get the same Material object. The spiral keeps
 * its own material outside both lists.
 */
using Kind = Vantorra.Game.Track.Ramps.RampData.MaterialType;

namespace Vantorra.Content.Track;

/// <summary>What ramps and stands are made of.</summary>
public static class TrackMaterials
{
    /// <summary>
    /// Second colour of Steel, RustedSteel2, RustedSteel3 and GrateRustedSteel, so a change here
    /// reaches all four. RustedSteel1 and RustedSteel4 bring rust colours of their own.
    /// </summary>
    private static readonly Color Rust = Color.Hex(0x9A4E26);
    private static readonly Color Chalk = Color.Hex(0xF6F3EA);
    private static readonly Color Soot = Color.Hex(0x23252C);
    private static readonly Color Warning = Color.Hex(0xFFC81E);

    /// <summary>By <see cref="Kind"/>.</summary>
    public static IReadOnlyList<Lazy<Material>> Ramps { get; } =
        [.. Enum.GetValues<Kind>().Select(kind => new Lazy<Material>(() => Paint(kind)))];

    /// <summary>By <see cref="MaterialType"/>.</summary>
    public static IReadOnlyList<Lazy<Material>> Stands { get; } =
        [.. Enum.GetValues<MaterialType>().Select(type => new Lazy<Material>(() => ForStand(type)))];

    /// <summary>A spiral has no thickness, so it is seen from both sides.</summary>
    public static Material Spiral => field ??= Surfaces.Lanes(Color.Hex(0x454954), Warning) with { IsTwoSided = true };

    /// <summary>
    /// The enum value serves as a list position. That works only while the values of Kind run 0, 1,
    /// 2 and so on without gaps or repeats; otherwise this returns a neighbour's material or
    /// throws.
    /// </summary>
    public static Material Of(Kind kind) => Ramps[(int)kind].Value;

    /// <summary>
    /// White has no counterpart among the ramps and gets a Material of its own. Unlisted types ask
    /// for OverrideMaterial, which has no case in Paint and so ends as its plain grey.
    /// </summary>
    private static Material ForStand(MaterialType type) => type switch
    {
        MaterialType.Plank => Of(Kind.Plank),
        MaterialType.Steel => Of(Kind.Steel),
        MaterialType.WoodRailing => Of(Kind.WoodRailing),
        MaterialType.RustedSteel1 => Of(Kind.RustedSteel1),
        MaterialType.RustedSteel2 => Of(Kind.RustedSteel2),
        MaterialType.RustedSteel3 => Of(Kind.RustedSteel3),
        MaterialType.White => new Material { Color = Chalk, Gloss = 0.25f },
        _ => Of(Kind.OverrideMaterial),
    };

    /// <summary>
    /// Runs inside the lazy entries, so a new kind without a case shows up as grey rather than as
    /// an error.
    /// </summary>
    private static Material Paint(Kind kind) => kind switch
    {
        Kind.Plank => Surfaces.Planks(Color.Hex(0xD29A58), boards: 6),
        Kind.Steel => Surfaces.Plates(Color.Hex(0x8696A8), Rust, rusted: 0f),
        Kind.WoodRailing => Surfaces.Planks(Color.Hex(0x9C6538), boards: 1),
        Kind.RustedSteel1 => Surfaces.Plates(Color.Hex(0xD9573A), Color.Hex(0x9A4A2A), rusted: 0.42f),
        Kind.RustedSteel2 => Surfaces.Plates(Color.Hex(0x3BA9B4), Rust, rusted: 0.38f),
        Kind.RustedSteel3 => Surfaces.Plates(Color.Hex(0xE0A62C), Rust, rusted: 0.38f),
        Kind.RustedSteel4 => Surfaces.Plates(Color.Hex(0x505866), Color.Hex(0x7C4628), rusted: 0.42f),
        Kind.AncientRock => Surfaces.Masonry(Color.Hex(0xCDB27C), Color.Hex(0x5C6136), courses: 4, blocks: 3),
        Kind.NightCity => Surfaces.Neon(Color.Hex(0x2A2C52), Color.Hex(0x37F0FF), Color.Hex(0xFF4FC3)),
        Kind.RedWhite => Surfaces.Bands(Color.Hex(0xE5322B), Chalk),
        Kind.GrateRustedSteel => Surfaces.Grate(Color.Hex(0x9AA1A8), Rust),
        Kind.DiamondSteelStripe => Surfaces.Tread(Warning, Soot),
        Kind.DiamondSteelYellow => Surfaces.Tread(Warning, Warning),
        Kind.DamConcrete => Surfaces.Masonry(Color.Hex(0xBDBFBA), Color.Hex(0x74787A), courses: 2, blocks: 1),
        Kind.GenericRock => Surfaces.Strata(Color.Hex(0x9C958C), Color.Hex(0x5F5A58), layers: 5, waviness: 0.45f),
        Kind.Road1 => Surfaces.Asphalt(Color.Hex(0x454954), Chalk, Warning),
        Kind.Road2 => Surfaces.Asphalt(Color.Hex(0x686A70), Warning, Chalk),
        Kind.Checkered1 => Surfaces.Checks(Chalk, Soot, squares: 4),
        Kind.Checkered2 => Surfaces.Checks(Color.Hex(0x1F6FE0), Chalk, squares: 2),
        Kind.SteelArrow => Surfaces.Chevrons(Color.Hex(0x3C4658), Warning),
        Kind.DesertSand => Surfaces.Strata(Color.Hex(0xF0CB8A), Color.Hex(0xD5A262), layers: 8, waviness: 0.16f),
        Kind.IslandCliff => Surfaces.Strata(Color.Hex(0xB99672), Color.Hex(0x5E6B45), layers: 6, waviness: 0.25f),
        _ => new Material { Color = Color.Hex(0x9AA0A8) },
    };
}
