/*
 * Draws triangles in software into a small texture with a depth buffer, then inks an outline
 * around them. Add turns each mesh into view space and stores it; Paint then fits all the stored
 * points into the picture, fills the triangles and calls PaintOutline last, since that reads the
 * finished depths. Call Add for everything before Paint, because the fit depends on all the
 * solids.
 */
namespace Vantorra.Content.Cars.Portraits;

/// <summary>Paints meshes into an outlined picture without the renderer, so that a list needs no car in the scene.</summary>
internal sealed class Portrait
{
    public const float Aspect = (float)Width / Height;

    private const int Width = 352;
    private const int Height = 176;
    private const int Outline = 4; // pixels
    private const float Ambient = 0.66f;

    // From the right, a little ahead and above.
    private static readonly Quaternion View = Quaternion.LookRotation(new Vector3(-1f, -0.2f, -0.5f)).Inverted;
    private static readonly Vector3 ToLight = new Vector3(0.5f, 0.8f, 0.4f).Normalized;

    private readonly List<(Mesh Mesh, Material Material, Vector3[] Points)> solids = [];
    private readonly float[] depths = new float[Width * Height];
    private readonly Texture picture = new(Width, Height) { Repeats = false };

    public void Add(Mesh mesh, Material material, Matrix4x4 pose) =>
        solids.Add((mesh, material, Array.ConvertAll(mesh.Vertices, vertex => View * Vector3.Transform(vertex, pose))));

    public Texture Paint()
    {
        var bounds = Bounds.Around([.. solids.SelectMany(solid => solid.Points)]);
        // Leaves at least 6 blank pixels on each side, room for the 4 of the outline. The triangle
        // loops do no clipping and rely on this fit to stay inside the picture.
        var scale = MathF.Min((Width - 3f * Outline) / bounds.Size.X, (Height - 3f * Outline) / bounds.Size.Y);
        var middle = new Vector3(Width / 2f, Height / 2f, 0f);
        // MaxValue also marks a pixel as empty, which is how PaintOutline later tells the car from
        // its background.
        Array.Fill(depths, float.MaxValue);
        foreach (var (mesh, material, points) in solids)
        {
            var pixels = Array.ConvertAll(points, point => (point - bounds.Center) * scale + middle);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                PaintTriangle(mesh, material, pixels, mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        }
        PaintOutline();
        return picture;
    }

    private static float Cross(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private static Color Sample(Texture texture, Vector2 uv)
    {
        // Takes the nearest texel without blending. Clamping and the -1 keep a coordinate of 1 on
        // the last texel, and the fourth byte, alpha, is left out.
        var (x, y) = ((int)(Scalar.Clamp01(uv.X) * (texture.Width - 1)), (int)(Scalar.Clamp01(uv.Y) * (texture.Height - 1)));
        var texel = texture.Pixels.AsSpan((y * texture.Width + x) * 4, 3);
        return new Color(texel[0] / 255f, texel[1] / 255f, texel[2] / 255f);
    }

    private void PaintTriangle(Mesh mesh, Material material, Vector3[] pixels, int first, int second, int third)
    {
        var (a, b, c) = (pixels[first], pixels[second], pixels[third]);
        var area = Cross(a, b, c.X, c.Y);
        // Drops triangles that face away, and those with no area, which would divide by zero
        // below.
        if (area >= 0f)
            return;
        // One light level serves the whole triangle, from 0.66 in shade to 1.11 facing the light.
        // The normal is read without the pose, so this holds only for poses that do not rotate.
        var light = material.IsLit ? Ambient + 0.45f * MathF.Max(0f, Vector3.Dot(mesh.Normals[first], ToLight)) : 1f;
        var color = mesh.Colors[first].Shaded(light);
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                // Each corner's weight is the area opposite it over the whole. For corners (0,0),
                // (0,4) and (4,0), the point (1,1) gets 0.5, 0.25 and 0.25; a negative weight
                // means the point lies outside.
                var share = new Vector3(Cross(b, c, x, y), Cross(c, a, x, y), Cross(a, b, x, y)) / area;
                var depth = share.X * a.Z + share.Y * b.Z + share.Z * c.Z;
                if (share.X < 0f || share.Y < 0f || share.Z < 0f || depth >= depths[y * Width + x])
                    continue;
                depths[y * Width + x] = depth;
                picture.SetPixel(x, y, material.Texture is { } texture
                    ? color * Sample(texture, mesh.Uv[first] * share.X + mesh.Uv[second] * share.Y + mesh.Uv[third] * share.Z)
                    : color);
            }
        }
    }

    private void PaintOutline()
    {
        var gaps = Array.ConvertAll(depths, depth => depth < float.MaxValue ? 0f : Width);
        // The forward sweep carries distances one way and the backward sweep the other, so both
        // are needed. They start one row and one pixel in, so that the diagonal neighbours exist.
        Spread(gaps, start: Width + 1, step: 1);
        Spread(gaps, start: gaps.Length - Width - 2, step: -1);
        for (var i = 0; i < gaps.Length; i++)
        {
            // Ink is solid up to a distance of 3 and fades out at 4: a gap of 3.4 gives an alpha
            // of 0.6.
            if (gaps[i] > 0f)
                picture.SetPixel(i % Width, i / Width, Palette.Ink.WithAlpha(Scalar.Clamp01(Outline - gaps[i])));
        }
    }

    /// <summary>One sweep of each pixel's distance to the car, taken from the neighbours that the sweep has passed.</summary>
    private static void Spread(float[] gaps, int start, int step)
    {
        for (var i = start; i >= 0 && i < gaps.Length; i += step)
        {
            // A straight step costs 1 and a diagonal one the root of 2, so a pixel two across and
            // one up from the car gets about 2.41.
            var straight = MathF.Min(gaps[i - step], gaps[i - step * Width]) + 1f;
            var diagonal = MathF.Min(gaps[i - step * Width - 1], gaps[i - step * Width + 1]) + MathF.Sqrt(2f);
            gaps[i] = MathF.Min(gaps[i], MathF.Min(straight, diagonal));
        }
    }
}
