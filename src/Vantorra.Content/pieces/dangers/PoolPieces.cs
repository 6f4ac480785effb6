/*
 * Turns a level line for water or lava into a dug pit with liquid in it. Each piece method digs
 * the pit, then Fill gives it a tagged trigger volume, a looping sound and a flat sheet at the
 * surface. Water adds foam strips along the walls, lava a swelling texture and embers. The
 * materials are static, so their textures are painted once and shared by the pools.
 */
namespace Vantorra.Content.Pieces.Dangers;

/// <summary>Gaps full of water or lava.</summary>
internal static class PoolPieces
{
    private const float Rim = 3f; // m
    private const float Surface = 2.7f; // m
    private const float LavaDrag = 25f;

    private static readonly Material Ripples = new() { Texture = Cells(0x1787D8, 0x33B4F0, 0xC9F3FF), Gloss = 0.4f };
    private static readonly Material Magma = new() { Texture = Cells(0xB81E0A, 0xFF5A10, 0xFFE04A), IsLit = false };

    /// <summary>
    /// Alpha is 0 where the sine is below 0.4 and reaches 0.7 from about 0.73 up, which gives each
    /// band of foam soft edges.
    /// </summary>
    private static readonly Material Foam = Sprites.Flat with
    {
        Tiling = new Vector2(8f, 1.2f),
        Texture = Texture.Paint(32, 32, uv =>
            Color.White.WithAlpha(
                0.7f * Scalar.Clamp01(3f * MathF.Sin(MathF.Tau * uv.Y + 0.5f * MathF.Sin(MathF.Tau * uv.X)) - 1.2f))),
    };

    [Piece("water")]
    private static void Water(LevelBuilder level, LevelLine line)
    {
        var pit = Pit.Dig(level, line, Rim);
        Fill(pit, Ripples, Tags.Water, new Sea(), PropSounds.Surf).Add(new RiverFlow { Speed = new Vector2(0.0012f, 0.0006f) });
        foreach (var side in (float[])[-1f, 1f])
        {
            // A strip 1.4 m wide with its middle 0.7 m inside the wall ends flush with it; the
            // extra 0.05 m keeps it from flickering against the surface.
            var edge = new Vector3(0f, Surface + 0.05f, side * (pit.Width / 2f - 0.7f));
            AddSheet(pit, edge, 1.4f, Foam).Object
                .Add(new AliveWaterIntersect { TilingLowerLimit = 1.1f, TilingUpperLimit = 1.9f, Speed = 0.008f });
        }
    }

    [Piece("lava")]
    private static void Lava(LevelBuilder level, LevelLine line)
    {
        var pit = Pit.Dig(level, line, Rim);
        var surface = Fill(pit, Magma, Tags.Fire, new Sea { DragOfSubstance = LavaDrag }, PropSounds.Lava);
        // Fill has to run first, since it sets the tiling that is read here: pit.Width / 9.
        var (tiling, swell) = (surface.Require<MeshRenderer>().Tiling.Y, KeyCurve.EaseInOut((0f, 0f), (1f, 1f)));
        surface.Add(new MaterialScaleTween
        {
            ScaleChange = new(swell, tiling, tiling * 1.12f),
            OffsetChange = new(swell, 0f, -0.1f),
            ChangeIntervalInSeconds = 2f,
        });
        pit.Object.AddChild("Embers", Vector3.Up * Surface, Fires.Upwards).Add(new ParticleEmitter
        {
            Rate = pit.Length,
            Shape = EmitterShape.Box(new Vector3(pit.Length - 1f, pit.Width - 1f, 0f)),
            Lifetime = (0.7f, 1.3f),
            StartSpeed = (2f, 7f),
            StartSize = (0.25f, 0.7f),
            Gravity = 0.8f,
            SizeOverLife = Fires.Dwindle,
            ColorOverLife = Fires.Orange,
            Mesh = Fires.Lump,
            Material = Fires.Flame,
        });
    }

    private static SceneObject Fill(Pit pit, Material liquid, string tag, Sea sea, AudioClip sound)
    {
        const float TileSize = 9f; // m
        var volume = pit.Object.AddTrigger(tag, Vector3.Up * Surface / 2f, new Vector3(pit.Length, Surface, pit.Width));
        volume.Add(sea);
        volume.Add(new PropSound { Clip = sound, Loops = true });
        var sheet = AddSheet(pit, Vector3.Up * Surface, pit.Width, liquid);
        sheet.Tiling = new Vector2(pit.Length, pit.Width) / TileSize;
        return sheet.Object;
    }

    private static MeshRenderer AddSheet(Pit pit, Vector3 centre, float width, Material material)
    {
        var sheet = pit.Object.AddChild("Surface", centre, Quaternion.Euler(90f, 0f, 0f));
        sheet.Transform.LocalScale = new Vector3(pit.Length, width, 1f);
        return sheet.Add(new MeshRenderer(Sprites.Quad, material) { CastsShadow = false });
    }

    /// <summary>A tiling net of cells, whose colour runs from their middles to the seams between them.</summary>
    private static Texture Cells(int middle, int edge, int seam)
    {
        var random = new RandomSource(middle);
        var seeds = Enumerable.Range(0, 9)
            .Select(i => new Vector2(i % 3 + random.Range(0.1f, 0.9f), i / 3 + random.Range(0.1f, 0.9f)) / 3f).ToArray();
        var ramp = new ColorRamp((0.06f, Color.Hex(seam)), (0.16f, Color.Hex(edge)), (0.7f, Color.Hex(middle)));
        return Texture.Paint(96, 96, uv =>
        {
            // Holds the two smallest distances so far. Both new values come from the old pair:
            // (0.2, 0.3) becomes (0.1, 0.2) at a distance of 0.1, and (0.2, 0.25) at 0.25.
            var (nearest, second) = (1f, 1f);
            foreach (var seed in seeds)
            {
                // Rounding picks the nearest copy of the seed across the texture's edges, so that
                // 0.9 becomes -0.1; without it the cells would not tile.
                var distance = (seed - uv - Vector2.Round(seed - uv)).Length();
                (nearest, second) = (MathF.Min(nearest, distance), Scalar.Clamp(distance, nearest, MathF.Max(second, nearest)));
            }

            // The difference is 0 on a seam, where two seeds are equally near, and grows towards a
            // seed.
            return ramp.Evaluate((second - nearest) * 5f);
        });
    }
}
