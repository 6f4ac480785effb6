/*
 * Works on a Messi's vertex and triangle lists before CreateMesh turns them into a mesh. Excerpt
 * copies chosen vertices into a new strip, and RemoveTrianglesInsideColliders then drops the
 * triangles whose corners MarkInside has flagged.
 */
namespace Vantorra.Game.Track.Meshes;

/// <summary>Cuts pieces and holes out of a smooth strip before it becomes a mesh.</summary>
internal static class MeshCutting
{
    extension(Messi messi)
    {
        /// <summary>
        /// A new strip through some of this one's vertices, each with its normal and its place in the textures.
        /// </summary>
        public Messi Excerpt(IEnumerable<int[]> sections)
        {
            var excerpt = new Messi { Material = messi.Material };
            var all = sections.ToList();
            foreach (var section in all)
                excerpt.AddVertices(Array.ConvertAll(section, i => messi.Vertices[i]), dontAddTris: section == all[^1]);

            // AddVertices has worked out texture coordinates for the excerpt alone; the source's
            // replace them, in the same vertex order, so the texture runs on across pieces.
            excerpt.UVs.Clear();
            foreach (var i in all.SelectMany(section => section))
            {
                excerpt.UVs.Add(messi.UVs[i]);
                if (messi.UV2s.Count > 0)
                    excerpt.UV2s.Add(messi.UV2s[i]);
                if (messi.Normals.Count > 0)
                    excerpt.Normals.Add(messi.Normals[i]);
            }

            return excerpt;
        }

        public void RemoveTrianglesInsideColliders(IReadOnlyList<Collider> colliders, TriangleDeletionMethod method)
        {
            if (colliders.Count == 0)
                return;
            // Shared by the colliders, so corners in different holes count together.
            var isInside = new bool[messi.Vertices.Count];
            foreach (var collider in colliders.Where(collider => collider.Exists()))
                MarkInside(collider, messi.Vertices, isInside);

            var fatalCorners = method == TriangleDeletionMethod.AllPointsMustBeInsideCollider ? 1 : 3;
            // A triangle with two corners inside goes when the limit is 1 and stays when it is 3.
            // Vertices are kept, so the remaining indices still hold.
            var kept = messi.Tris.Chunk(3).Where(triangle => triangle.Count(isInside.ElementAtOrDefault) < fatalCorners).ToList();
            messi.Tris.Clear();
            messi.Tris.AddRange(kept.SelectMany(triangle => triangle));
        }
    }

    private static void MarkInside(Collider hole, List<Vector3> points, bool[] isInside)
    {
        hole.Enabled = false;
        hole.Object.SetActive(false);
        var bounds = hole.Bounds;
        // The bounds rule out distant points cheaply; a point within the shape is its own closest
        // point, hence the near-zero distance.
        for (var i = 0; i < points.Count; i++)
            isInside[i] |= bounds.Contains(points[i]) && Vector3.Distance(hole.ClosestPoint(points[i]), points[i]) < 1e-5f;
    }
}
