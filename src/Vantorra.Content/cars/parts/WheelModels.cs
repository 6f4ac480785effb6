using static Vantorra.Content.Cars.Bodies.CarColors;

namespace Vantorra.Content.Cars.Parts;

/// <summary>The wheels, one unit in radius and in width, turning about X. A car's anchors scale them to its size.</summary>
public static class WheelModels
{
    private const int Sides = 16;
    private const float Face = 0.5f;

    private static readonly Material Satin = new() { Gloss = 0.25f };
    private static readonly IReadOnlyList<ModelDetail> Details = ModelDetail.All;
    private static readonly int Styles = Enum.GetValues<RimStyle>().Length;

    /// <summary>By detail, then by style and slickness.</summary>
    private static readonly OnDemand<Mesh> Meshes =
        new(Details.Count * Styles * 2, i => Model((RimStyle)(i % (Styles * 2) / 2), i % 2 == 1, Details[i / (Styles * 2)]));

    private static readonly OnDemand<Mesh> Outlines = new(Styles * 2, i => Outline(RimOf((RimStyle)(i / 2), i % 2 == 1)));
    private static readonly OnDemand<Mesh> CheapMeshes = new(Details.Count, i => BuildCheap(Details[i]));

    /// <summary>What traffic drives on.</summary>
    public static Template CheapTire { get; } = new("Cheap tyre", root => AddModels(root, Material.Plain, CheapMeshes, null));

    /// <param name="isSlick">A drag racer's rear tyre, with a smaller rim and a lettered wall.</param>
    public static Template Of(RimStyle style, bool isSlick = false) => new("Tyre", root =>
    {
        var index = (int)style * 2 + (isSlick ? 1 : 0);
        var meshes = Enumerable.Range(0, Details.Count).Select(detail => Meshes[detail * Styles * 2 + index]).ToList();

        // Knobs show in the shadow on the ground, so those tyres cast their own.
        AddModels(root, Satin, meshes, style == RimStyle.Knobbly ? null : Outlines[index]);
    });

    internal static Mesh MeshOf(RimStyle style, bool isSlick = false) => Meshes[(int)style * 2 + (isSlick ? 1 : 0)];

    /// <summary>The true wheel on the root, and in its place the plainer ones while it is smaller on screen.</summary>
    private static void AddModels(SceneObject root, Material material, IReadOnlyList<Mesh> meshes, Mesh? shadow)
    {
        var shown = meshes.Select((mesh, i) =>
            (i == 0 ? root : root.AddChild(Details[i].Name)).Add(new MeshRenderer(mesh, material))).ToList();
        shown[0].ShadowMesh = shadow;
        root.Add(new LodGroup { Levels = ModelDetail.Levels([.. shown.Select(renderer => new[] { renderer })], SmallerThan) });
    }

    /// <summary>
    /// A wheel of fewer sides falls short of one of 16 by the difference of the cosines of half their angles, in shares of
    /// its radius, which is half its size.
    /// </summary>
    private static float SmallerThan(ModelDetail detail) =>
        ModelDetail.ShareWithin(2f, MathF.Cos(MathF.PI / Sides) - MathF.Cos(MathF.PI / (Sides * detail.RoundDetail)));

    private static Mesh BuildCheap(ModelDetail detail) => detail.Builder()
        .Cylinder(Vector3.Left * Face, Vector3.Right * Face, 1f, Rubber)
        .Cylinder(Vector3.Left * 0.53f, Vector3.Right * 0.53f, 0.55f, Steel, 6)
        .Build(detail.Named("Cheap tyre"));

    private static float RimOf(RimStyle style, bool isSlick) => isSlick
        ? 0.55f
        : style switch { RimStyle.Knobbly => 0.48f, RimStyle.Whitewall => 0.54f, RimStyle.Hubcap => 0.6f, _ => 0.7f };

    private static Mesh Model(RimStyle style, bool isSlick, ModelDetail detail)
    {
        var (mesh, rim) = (detail.Builder(), RimOf(style, isSlick));
        mesh.BothSides(side =>
        {
            using (side.At(Vector3.Zero, Quaternion.Euler(0f, 0f, -90f)))
            {
                var tread = style == RimStyle.Knobbly ? 0.92f : 1f;
                side.Lathe(
                    [new(tread, 0f), new(tread, 0.3f), new(tread - 0.1f, Face), new(rim, Face)], Rubber, Sides, capped: false);
                if (isSlick)
                    Around(side, 2, () => side.Box(new(0f, Face, 0.73f), new(0.5f, 0.02f, 0.1f), Gold));
                AddRim(side, style, rim);
            }
        });
        return mesh.Build(detail.Named($"{style} wheel"));
    }

    /// <summary>
    /// What a wheel's shadow needs: the tyre's outline with its rounded shoulders, and the rim's well as deep as its darkened back, so that the spokes
    /// and the dish in front of it are shaded by the tyre's lip alone, as they were by the wheel itself.
    /// </summary>
    private static Mesh Outline(float rim)
    {
        const float Well = 0.3f;
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, -90f)))
        {
            mesh.Lathe(
                [new(0f, -Well), new(rim, -Well), new(rim, -Face), new(0.9f, -Face), new(1f, -0.3f), new(1f, 0.3f),
                    new(0.9f, Face), new(rim, Face), new(rim, Well), new(0f, Well)], Rubber, Sides, capped: false);
        }

        return mesh.Build("Tyre outline");
    }

    private static void AddRim(MeshBuilder mesh, RimStyle style, float rim)
    {
        switch (style)
        {
            case RimStyle.FiveSpoke:
                Spoked(mesh, rim, Chrome, Chrome, 5, 0.22f);
                break;
            case RimStyle.Wire:
                Spoked(mesh, rim, Chrome, Chrome, 12, 0.055f, twist: 22f);
                break;
            case RimStyle.Turbine:
                Spoked(mesh, rim, Steel, Chrome, 8, 0.12f, twist: 30f);
                break;
            case RimStyle.Sport:
                Spoked(mesh, rim, Red, Ivory, 6, 0.16f);
                break;
            case RimStyle.Gold:
                Spoked(mesh, rim, Gold, Gold, 10, 0.1f, twist: -14f);
                break;
            case RimStyle.Neon:
                Spoked(mesh, rim, Neon, Neon, 3, 0.2f, twist: 35f);
                Band(mesh, 0.8f, 0.86f, Neon);
                break;
            case RimStyle.Circuit:
                Dished(mesh, rim, Gunmetal, Neon, 4);
                Band(mesh, rim, 0.78f, Color.Hex(0xFF2E9A));
                break;
            case RimStyle.Peppermint:
                Dished(mesh, rim, Ivory, Red, 6);
                Band(mesh, rim, 0.82f, Color.Hex(0x1E8A4A));
                break;
            case RimStyle.Lantern:
                Spoked(mesh, rim, Gold, Red, 8, 0.24f);
                Band(mesh, 0.78f, 0.84f, Gold);
                break;
            case RimStyle.Sweetheart:
                Dished(mesh, rim, Color.Hex(0xFFB3CF), Color.Hex(0xE8174F), 4);
                Band(mesh, rim, 0.84f, Ivory);
                break;
            case RimStyle.Whitewall:
                Dished(mesh, rim, Chrome, Red, 3);
                Band(mesh, rim, 0.78f, Ivory);
                break;
            case RimStyle.Knobbly:
                Dished(mesh, rim, Chrome, Shadow, 6);
                Around(mesh, 14, () =>
                    mesh.Beam(new(-0.08f, 0.03f, 0.92f), new(0.08f, 0.52f, 0.88f), 0.17f, Rubber.Shaded(1.25f)));
                break;
            default:
                Dished(mesh, rim, Chrome, Shadow, style == RimStyle.Dial ? 5 : 8);
                break;
        }
    }

    private static void Spoked(MeshBuilder mesh, float rim, Color lip, Color spoke, int count, float width, float twist = 0f)
    {
        mesh.Lathe([new(rim, Face), new(rim - 0.02f, 0.55f), new(rim - 0.08f, 0.55f), new(rim - 0.12f, 0.3f)], lip, Sides,
            capped: false)
            .Lathe([new(rim, 0.3f), new(0f, 0.3f)], Shadow, 8, capped: false)
            .Cone(Vector3.Up * 0.3f, Vector3.Up * 0.58f, 0.22f, 0.13f, lip, 6);
        Around(mesh, count, () =>
        {
            using (mesh.At(new(0f, 0.42f, rim * 0.52f), Quaternion.Euler(0f, twist, 0f)))
                mesh.TaperedBox(Vector3.Zero, new(width, 0.18f, rim * 0.82f), new(0.6f, 1f), spoke);
        });
    }

    private static void Dished(MeshBuilder mesh, float rim, Color dish, Color holes, int count)
    {
        Vector2[] profile =
        [
            new(rim, Face), new(rim - 0.03f, 0.55f), new(rim - 0.1f, 0.46f), new(rim * 0.36f, 0.46f), new(rim * 0.25f, 0.6f),
            new(0f, 0.64f),
        ];
        mesh.Lathe(profile, dish, Sides, capped: false);
        var radius = rim * Math.Min(0.19f, 0.95f / count);
        Around(mesh, count, () => mesh.Cylinder(new(0f, 0.46f, rim * 0.61f), new(0f, 0.48f, rim * 0.61f), radius, holes, 6));
    }

    private static void Band(MeshBuilder mesh, float inner, float outer, Color color) =>
        mesh.Lathe([new(outer, Face + 0.015f), new(inner, Face + 0.015f)], color, Sides, capped: false);

    private static void Around(MeshBuilder mesh, int count, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 360f * i / count, 0f)))
                draw();
        }
    }
}
