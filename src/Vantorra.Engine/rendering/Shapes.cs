namespace Vantorra.Engine.Rendering;

/// <summary>The low-polygon solids that models are made of.</summary>
public static class Shapes
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Box(Vector3 center, Vector3 size, Color color) => mesh.TaperedBox(center, size, Vector2.One, color);

        /// <summary>A box whose top is scaled along X and Z.</summary>
        public MeshBuilder TaperedBox(Vector3 center, Vector3 size, Vector2 topScale, Color color)
        {
            using (mesh.At(center, scale: size / 2f))
            {
                var (x, z) = (topScale.X, topScale.Y);
                return mesh.Loft(
                    color,
                    [new(-1, -1, -1), new(-1, -1, 1), new(1, -1, 1), new(1, -1, -1)],
                    [new(-x, 1, -z), new(-x, 1, z), new(x, 1, z), new(x, 1, -z)]);
            }
        }

        /// <summary>A square bar between two points.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Color color)
        {
            using (mesh.At((from + to) / 2f, Quaternion.LookRotation(to - from)))
                return mesh.Box(Vector3.Zero, new Vector3(thickness, thickness, Vector3.Distance(from, to)), color);
        }

        public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 10) =>
            mesh.Cone(from, to, radius, radius, color, sides);

        public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 10)
        {
            using (mesh.At(from, Quaternion.FromTo(Vector3.Up, to - from)))
                return mesh.Lathe([new(fromRadius, 0f), new(toRadius, Vector3.Distance(from, to))], color, sides);
        }

        public MeshBuilder Sphere(Vector3 center, float radius, Color color, int sides = 8)
        {
            sides = mesh.SidesFor(sides);
            var rings = Math.Max(2, sides / 2 + 1);
            var profile = new Vector2[rings + 1];
            for (var i = 0; i <= rings; i++)
                profile[i] = new Vector2(float.SinPi((float)i / rings), -float.CosPi((float)i / rings)) * radius;
            using (mesh.At(center))
                return mesh.Spin(profile, color, sides, capped: true);
        }

        /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, about the Y axis.</summary>
        public MeshBuilder Lathe(Vector2[] profile, Color color, int sides = 10, bool capped = true) =>
            mesh.Spin(profile, color, mesh.SidesFor(sides), capped);

        /// <summary>Closes a solid over convex rings of equal length, each clockwise as seen from beyond the last one.</summary>
        public MeshBuilder Loft(Color color, params Vector3[][] rings) =>
            mesh.Skin(color, rings).Polygon([.. Enumerable.Reverse(rings[0])], color).Polygon(rings[^1], color);

        /// <summary>Like <see cref="Loft"/> but open at both ends, so the rings need not be convex.</summary>
        public MeshBuilder Skin(Color color, params Vector3[][] rings)
        {
            for (var ring = 1; ring < rings.Length; ring++)
            {
                var (lower, upper) = (rings[ring - 1], rings[ring]);
                for (var i = 0; i < lower.Length; i++)
                {
                    var next = (i + 1) % lower.Length;
                    mesh.Quad(lower[i], lower[next], upper[next], upper[i], color);
                }
            }

            return mesh;
        }

        /// <summary>Gives any simple outline in the XY plane a thickness along Z, centred on that plane.</summary>
        public MeshBuilder Extrude(Vector2[] outline, float depth, Color color)
        {
            var points = Outlines.CounterClockwise(outline);
            var near = Array.ConvertAll(points, point => new Vector3(point, -depth / 2f));
            var far = Array.ConvertAll(points, point => new Vector3(point, depth / 2f));
            foreach (var (a, b, c) in Outlines.Triangulate(points))
                mesh.Triangle(far[a], far[b], far[c], color).Triangle(near[c], near[b], near[a], color);
            return mesh.Skin(color, near, far);
        }

        /// <summary>A lathe with exactly so many sides.</summary>
        private MeshBuilder Spin(Vector2[] profile, Color color, int sides, bool capped)
        {
            var rings = Array.ConvertAll(profile, point => Ring(point.X, point.Y, sides));
            return capped ? mesh.Loft(color, rings) : mesh.Skin(color, rings);
        }
    }

    private static Vector3[] Ring(float radius, float height, int sides) =>
        [.. Enumerable.Range(0, sides)
            .Select(i => new Vector3(float.SinPi(2f * i / sides) * radius, height, float.CosPi(2f * i / sides) * radius))];
}
