/*
 * Builds the free-standing supports, each hung from a point above the ground and running along +X.
 * Most exhibits vary the shared Row settings and pass a creator to Add, which places it on a new
 * child of the root and returns it. That return value lets one stand refer to another as its
 * connected partner.
 */
namespace Vantorra.Content.Track.Gallery;

/// <summary>Every kind of free-standing support: a row on two legs, and a row on one beside it.</summary>
internal static class StandExhibits
{
    /// <summary>
    /// Serves both as the height at which stands are placed and as the height of the scaffolds, so
    /// that these reach down to the ground.
    /// </summary>
    private const float Height = 10f;

    private static readonly UniversalParameters Row = new() { Length = 12f, BeamWidth = 0.22f, CreateMultiple = true };

    public static IEnumerable<Template> All =>
    [
        Rows("stand-a", SupportStandType.AStand, MaterialType.RustedSteel1),
        Rows("stand-single", SupportStandType.SingleStand, MaterialType.WoodRailing),
        Rows("stand-steel", SupportStandType.StraightSteelStructure, MaterialType.RustedSteel2),
        new("stand-cylinder", root => Add(root, 0f, Height, new SupportStandCreator
        {
            Type = SupportStandType.Cylinder,
            Params = Row with { Material = MaterialType.Steel },
            Cylinder = new() { Radius = 1.2f, Material = MaterialType.RustedSteel3 },
        })),
        new("stand-scaffold", Scaffolds),
        new("stand-connected", root => Add(root, 0f, Height, new SupportStandCreator
        {
            Params = Row with { Material = MaterialType.White, NumberOfStands = 2 },
            ConnectedStand = Add(
                root, 22f, Height / 2f, new SupportStandCreator { Params = Row with { CreateMultiple = false } }),
        })),
    ];

    /// <summary>
    /// Both rows share type and material; only the second sets CreateSingle. It starts at x 25,
    /// well past the first row's length of 12.
    /// </summary>
    private static Template Rows(string name, SupportStandType type, MaterialType material) => new(name, root =>
    {
        Add(root, 0f, Height, new SupportStandCreator { Type = type, Params = Row with { Material = material } });
        Add(root, 25f, Height,
            new SupportStandCreator { Type = type, Params = Row with { Material = material, CreateSingle = true } });
    });

    /// <summary>
    /// Leaves Row aside, since the scaffold has its own length and height. At 14 long, the plain
    /// one ends 6 before the trimmed one at x 20.
    /// </summary>
    private static void Scaffolds(SceneObject root)
    {
        foreach (var isTrimmed in (bool[])[false, true])
        {
            Add(root, isTrimmed ? 20f : 0f, Height, new SupportStandCreator
            {
                Type = SupportStandType.ConstructionScaffolding,
                Params = new() { Material = MaterialType.Plank },
                ConstructionScaffolding = new()
                {
                    Length = 14f, Height = Height, ScaffoldingVerticalDivision = 3f, ScaffoldingSupportPoleWidth = 0.1f,
                    ScaffoldingTrimAboveStructure = isTrimmed,
                },
            });
        }
    }

    /// <summary>
    /// In stand-connected the inner call runs while the outer creator is still being initialised,
    /// so the partner is added to the root first.
    /// </summary>
    private static SupportStandCreator Add(SceneObject root, float x, float y, SupportStandCreator stand) =>
        root.AddChild("Stand", new Vector3(x, y, 0f), TrackGallery.AlongX).Add(stand);
}
