namespace Vantorra.Content.Cars.Bodies;

/// <summary>Ways of adding faces that suit symmetrical, panelled things.</summary>
public static class Panels
{
    private static readonly Vector3 Mirror = new(-1f, 1f, 1f);

    extension(MeshBuilder mesh)
    {
        /// <summary>Runs a drawing of the right-hand side for both sides.</summary>
        public MeshBuilder BothSides(Action<MeshBuilder> draw)
        {
            draw(mesh);
            using (mesh.At(Vector3.Zero, scale: Mirror))
                draw(mesh);
            return mesh;
        }

        /// <summary>
        /// A convex face that is seen from a direction, whichever way its corners run. One without area is left out.
        /// </summary>
        public MeshBuilder Facing(Vector3 outward, Color color, params Vector3[] corners)
        {
            var normal = Vector3.Zero;
            for (var i = 2; i < corners.Length; i++)
                normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
            if (normal.LengthSquared() < 1e-10f)
                return mesh;
            return mesh.Polygon(Vector3.Dot(normal, outward) >= 0f ? corners : [.. Enumerable.Reverse(corners)], color);
        }

        /// <summary>Gives an outline seen from the side a thickness across the car.</summary>
        public MeshBuilder Slab(float x, float thickness, Color color, params (float Z, float Y)[] outline)
        {
            using (mesh.At(new(x, 0f, 0f), Quaternion.Euler(0f, -90f, 0f)))
                return mesh.Extrude(Array.ConvertAll(outline, point => new Vector2(point.Z, point.Y)), thickness, color);
        }

        /// <summary>A bent pipe through some points.</summary>
        public MeshBuilder Tube(float radius, Color color, params Vector3[] points)
        {
            for (var i = 1; i < points.Length; i++)
            {
                var overlap = (points[i] - points[i - 1]).Normalized * radius * 0.4f;
                mesh.Cylinder(points[i - 1] - overlap, points[i] + overlap, radius, color, 6);
            }

            return mesh;
        }

        public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Color color, int sides = 8)
        {
            using (mesh.At(center, scale: radii))
                return mesh.Sphere(Vector3.Zero, 1f, color, sides);
        }

        /// <summary>An open pipe end that looks from one point towards another.</summary>
        public MeshBuilder Nozzle(Vector3 from, Vector3 to, float radius, Color color) => mesh
            .Cone(from, to, radius * 0.8f, radius, color, 8)
            .Cylinder(to, to + (to - from).Normalized * 0.006f, radius * 0.72f, CarColors.Shadow, 8);
    }
}
