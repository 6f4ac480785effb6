namespace Vantorra.Content.Endless.Models;

/// <summary>The arrows of the endless road. They point along +X.</summary>
internal static class Signs
{
    private const int Bulbs = 3;

    private static readonly Mesh Chevron = new MeshBuilder()
        .Extrude(
            [new(-0.5f, 0.6f), new(0f, 0.6f), new(0.5f, 0f), new(0f, -0.6f), new(-0.5f, -0.6f), new(0f, 0f)], 0.1f, Color.White)
        .Build("Chevron");

    private static readonly Mesh Board = new MeshBuilder()
        .Extrude(
            [new(-1.8f, 0.85f), new(1.3f, 0.85f), new(2.1f, 0f), new(1.3f, -0.85f), new(-1.8f, -0.85f)],
            0.16f, Color.Hex(0x23264A))
        .Build("Arrow board");

    public static void AddBulbArrow(SceneObject sign)
    {
        sign.Add(new MeshRenderer(Board));
        var (lit, unlit) = (AddBulbs(sign, RoadModels.Yellow), AddBulbs(sign, Color.Hex(0x7A5A22)));
        sign.Add(new BulbArrowEndless { LitBulbs = lit, UnlitBulbs = unlit });
    }

    /// <summary>A guide arrow at each point, turned to the next one.</summary>
    public static List<RoadSign> AddChain(SceneObject parent, Color color, params Vector2[] points) =>
    [
        .. points.Select((point, i) =>
        {
            var way = i + 1 < points.Length ? points[i + 1] - point : point - points[i - 1];
            var turn = Quaternion.Euler(0f, 0f, MathF.Atan2(way.Y, way.X) * Scalar.RadToDeg);
            var sign = parent.AddChild("Sign", new Vector3(point, RoadModels.Width / 2f), turn);
            sign.Transform.LocalScale = new Vector3(2.4f);
            return sign.Add(new RoadSign { Arrow = sign.Add(new MeshRenderer(Chevron, Material.Glowing) { Tint = color }) });
        }),
    ];

    // The first bulb is at the tip, where the light ends its run.
    private static List<MeshRenderer> AddBulbs(SceneObject sign, Color color) =>
    [
        .. Enumerable.Range(0, Bulbs).Select(i => sign.AddChild("Bulb", new Vector3(1f - i, 0f, -0.12f))
            .Add(new MeshRenderer(Chevron, Material.Glowing) { Tint = color, CastsShadow = false })),
    ];
}
