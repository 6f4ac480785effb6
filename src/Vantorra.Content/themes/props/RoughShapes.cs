/*
 * Adds shape-drawing methods to MeshBuilder. Crag does the uneven work: it builds rings of corners
 * and has Band join them, and Lump is a Crag stretched inside a temporary frame. Stalk and
 * Crystals use the builder's Lathe, while Tuft writes bare triangles. They draw in whatever frame
 * the builder has at that moment, and the public ones return it so that calls can be chained.
 */
namespace Vantorra.Content.Themes.Props;

/// <summary>The uneven solids that rocks, hills and leaves are made of. They are open underneath.</summary>
public static class RoughShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// Spins (radius, height) points about Y with uneven sides. The bands take the colours in turn, and then the top.
        /// </summary>
        public MeshBuilder Crag(Vector2[] profile, Color[] colors, RandomSource random, int sides = 7, float roughness = 0.2f)
        {
            // Must come before the spokes are made, because the builder's detail settles how many
            // corners there are and so how many dice are rolled.
            sides = mesh.SidesFor(sides);
            var spokes = new Vector3[sides];
            for (var i = 0; i < sides; i++)
            {
                // A spoke strays by at most a quarter of a step, 12.9 of 51.4 degrees with seven
                // sides, so neighbours never cross.
                var (sin, cos) = float.SinCosPi(2f * (i + random.Range(-0.25f, 0.25f)) / sides);
                spokes[i] = new Vector3(sin, 0f, cos) * (1f + random.Range(-roughness, roughness));
            }

            // The rings share their spokes, so corners line up from foot to top, and a ring adds
            // only slight noise of its own. The noise scales with the radius, so a radius of 0
            // brings all corners to exactly one point.
            Vector3[] Ring(Vector2 level) => Array.ConvertAll(spokes, spoke =>
                spoke * level.X * (1f + random.Range(-roughness, roughness) * 0.4f)
                + Vector3.Up * (level.Y + random.Range(-roughness, roughness) * 0.2f * level.X));

            var rings = Array.ConvertAll(profile, Ring);
            for (var band = 1; band < rings.Length; band++)
                mesh.Band(rings[band - 1], rings[band], colors[(band - 1) % colors.Length]);
            // A profile that ends with a radius above 0 gets a lid, a last band that closes to a
            // point at the same height. Three points make two bands in colours 0 and 1, and a lid
            // in colour 2.
            if (profile[^1].X > 0f)
                mesh.Band(rings[^1], Ring(profile[^1] with { X = 0f }), colors[(rings.Length - 1) % colors.Length]);
            return mesh;
        }

        /// <summary>A boulder or a crown of leaves.</summary>
        public MeshBuilder Lump(Vector3 centre, Vector3 radii, Color color, RandomSource random, int sides = 6)
        {
            using (mesh.At(centre, Quaternion.Euler(0f, random.Range(0f, 360f), random.Range(-10f, 10f)), radii))
                return mesh.Crag([new(0.5f, -0.85f), new(1f, -0.2f), new(0.75f, 0.6f), new(0f, 1f)], [color], random, sides);
        }

        /// <summary>A trunk, a branch or a pole, without ends.</summary>
        public MeshBuilder Stalk(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 5)
        {
            // Lathe draws upwards from the origin, and the frame turns that towards the far end.
            using (mesh.At(from, Quaternion.FromTo(Vector3.Up, to - from)))
                return mesh.Lathe([new(fromRadius, 0f), new(toRadius, Vector3.Distance(from, to))], color, sides, capped: false);
        }

        /// <summary>Blades that fan out from the ground.</summary>
        public MeshBuilder Tuft(int blades, float length, float width, Color color, RandomSource random)
        {
            for (var i = 0; i < blades; i++)
            {
                var lean = Quaternion.Euler(random.Range(10f, 50f), 360f * i / blades + random.Range(0f, 30f), 0f);
                var (tip, edge) = (lean * Vector3.Up * length * random.Range(0.7f, 1.1f), lean * Vector3.Right * width / 2f);
                mesh.Triangle(-edge, tip, edge, color).Triangle(edge, tip, -edge, color);
            }

            return mesh;
        }

        /// <summary>Pointed shards that fan out from the ground.</summary>
        public MeshBuilder Crystals(float length, Color color, RandomSource random)
        {
            // The first shard is the longest and almost upright. The others lean out at 120, 240
            // and 360 degrees, and all start 0.3 below the ground to hide their open feet.
            for (var i = 0; i < 4; i++)
            {
                var size = length * (i == 0 ? 1f : random.Range(0.45f, 0.75f));
                using (mesh.At(Vector3.Down * 0.3f, Quaternion.Euler(i == 0 ? 5f : random.Range(22f, 42f), 120f * i, 0f)))
                    mesh.Lathe([new(size * 0.1f, 0f), new(size * 0.16f, size * 0.7f), new(0f, size)], color, 5, capped: false);
            }

            return mesh;
        }

        private void Band(Vector3[] lower, Vector3[] upper, Color color)
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                mesh.Triangle(lower[i], lower[next], upper[next], color);
                // Where the upper ring has closed to a point, this second triangle would have no
                // area.
                if (upper[i] != upper[next])
                    mesh.Triangle(lower[i], upper[next], upper[i], color);
            }
        }
    }
}
