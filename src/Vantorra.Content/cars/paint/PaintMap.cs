namespace Vantorra.Content.Cars.Paint;

/// <summary>
/// Lays a paint job out as a picture and a body on that picture: the flank in the lower half, the view from above in the
/// upper half, and a strip of the accent colour at the right-hand edge for painted parts.
/// </summary>
public static class PaintMap
{
    private const int Width = 384;
    private const int Height = 192;
    private const float BodyShare = 0.96f;
    private const float Margin = 0.45f;
    private const float EdgeSoftness = 0.014f;

    private static readonly Vector2 AccentSpot = new(0.99f, 0.5f);

    public static Material Material(PaintJob paint, CarDesign design)
    {
        var (length, belt) = (design.Nose - design.Tail + Margin * 2f, design.TopAt(0f) - design.Sill);
        var (flankSpan, topSpan, nose, tail) = (FlankSpan(design), TopSpan(design), design.Nose, design.Tail);
        var texture = Texture.Paint(Width, Height, repeats: false, colorAt: uv =>
        {
            if (uv.X > BodyShare)
                return paint.Accent;
            var (z, isFlank) = (tail - Margin + uv.X / BodyShare * length, uv.Y < 0.5f);
            var across = isFlank ? uv.Y * 2f * flankSpan : (1f - uv.Y) * 2f * topSpan;
            var depth = paint.Livery(new PaintSpot(isFlank, z, across, belt, nose - z, z - tail));

            // The flanks darken towards the sills, as if they mirrored the road.
            var shade = isFlank ? Scalar.Lerp(0.78f, 1f, across / (belt * 0.7f)) : 1f;
            return Color.Lerp(paint.Base, paint.Accent, 0.5f + depth / EdgeSoftness).Shaded(shade);
        });
        return new Material { Texture = texture, Gloss = 0.75f };
    }

    /// <summary>Gives a body its place on the picture.</summary>
    public static Mesh Wrap(Mesh body, CarDesign design)
    {
        var (length, flankSpan, topSpan) = (design.Nose - design.Tail + Margin * 2f, FlankSpan(design), TopSpan(design));
        var uv = new Vector2[body.Vertices.Length];
        for (var i = 0; i < uv.Length; i++)
        {
            var point = body.Vertices[i];
            var v = Math.Abs(body.Normals[i].X) > 0.5f
                ? Scalar.Clamp((point.Y - design.Sill) / flankSpan, 0.01f, 0.98f) / 2f
                : 1f - Math.Min(Math.Abs(point.X) / topSpan, 0.98f) / 2f;
            uv[i] = new(Scalar.Clamp01((point.Z - design.Tail + Margin) / length) * (BodyShare - 0.01f), v);
        }

        return WithUv(body, uv);
    }

    /// <summary>Makes a part show the accent colour of whatever paint it is given.</summary>
    public static Mesh InAccent(Mesh part) => WithUv(part, [.. part.Vertices.Select(_ => AccentSpot)]);

    private static float FlankSpan(CarDesign design) => design.TopAt(0f) - design.Sill + 0.5f;

    private static float TopSpan(CarDesign design) => design.HalfWidth + 0.1f;

    private static Mesh WithUv(Mesh mesh, Vector2[] uv) =>
        new(mesh.Name, mesh.Vertices, mesh.Indices, mesh.Normals) { Colors = mesh.Colors, Uv = uv };
}
