/*
 * Answers box, ray and nearest-point queries on a mesh. The constructor drops slivers, then Split
 * reorders the rest in place through Partition and writes the nodes so that a branch is one
 * unbroken run. Collect and Raycast walk that array forwards, stepping to the next node when a box
 * is met and jumping to Next when it is not. Triangle numbers refer to the new order, not to the
 * mesh's index list, so a number from Collect is good for At on the same tree.
 */
namespace Vantorra.Engine.Physics.Geometry;

/// <summary>A mesh's triangles in nested boxes, in the mesh's own space. Triangles without area are left out.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    /// <summary>
    /// Compared with twice the area, so right-angled legs of 0.3 mm give 9e-8 and are dropped.
    /// </summary>
    private const float SmallestDoubleArea = 1e-7f; // m²

    // Rays are let a hair past each edge, or rounding would let some slip between two triangles.
    private const float EdgeSlack = 2e-4f;
    /// <summary>
    /// Gives the box of a flat triangle some thickness, and makes it less likely that a box turns
    /// away a ray that EdgeSlack would let past an edge.
    /// </summary>
    private const float BoxSlack = 2e-3f; // m

    private readonly Triangle[] triangles;
    private readonly Node[] nodes;
    private int nodeCount;

    public TriangleTree(Vector3[] vertices, int[] indices)
    {
        triangles = new Triangle[indices.Length / 3];
        var count = 0;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var triangle = new Triangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            if (triangle.Cross.Length() > SmallestDoubleArea)
                triangles[count++] = triangle;
        }

        Array.Resize(ref triangles, count);
        // A binary tree with at most one leaf per triangle has fewer than twice as many nodes. The
        // spare ones are cut off below, because searches run to the end of the array.
        nodes = new Node[2 * count];
        if (count > 0)
            Split(0, count);
        Array.Resize(ref nodes, nodeCount);
    }

    public Convex At(int index, in Matrix4x4 matrix, bool isMirrored)
    {
        var (a, b, c) = triangles[index];
        (a, b, c) = (Vector3.Transform(a, matrix), Vector3.Transform(b, matrix), Vector3.Transform(c, matrix));
        // Mirroring reverses the winding, so two corners change places to keep the front face in
        // front.
        return isMirrored ? Convex.Triangle(a, c, b) : Convex.Triangle(a, b, c);
    }

    /// <summary>Adds the numbers of the triangles whose boxes meet a box.</summary>
    public void Collect(Bounds box, List<int> found)
    {
        for (var i = 0; i < nodes.Length;)
        {
            ref readonly var node = ref nodes[i];
            var isMet = node.Bounds.Intersects(box);
            for (var t = node.First; isMet && t < node.First + node.Count; t++)
            {
                // The leaf's box is grown and may span several triangles, so each one's own box is
                // tested too.
                if (triangles[t].Bounds.Intersects(box))
                    found.Add(t);
            }

            i = isMet ? i + 1 : node.Next;
        }
    }

    /// <summary>The nearest front face. The normal is not of unit length.</summary>
    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (ray.Length, Vector3.Zero);
        // A zero component would give an infinite rate, and zero times infinity is NaN when the
        // origin lies level with a box's face.
        var tiny = new Vector3(1e-20f);
        var rates = Vector3.One / Vector3.ConditionalSelect(
            Vector3.LessThan(Vector3.Abs(ray.Direction), tiny), tiny, ray.Direction);
        for (var i = 0; i < nodes.Length;)
        {
            ref readonly var node = ref nodes[i];
            // The nearest hit so far serves as the ray's length, so boxes beyond it are skipped.
            var isMet = Crosses(node.Bounds, ray.Origin, rates, distance);
            for (var t = node.First; isMet && t < node.First + node.Count; t++)
            {
                if (triangles[t].DistanceAlong(ray) is var reached && reached < distance)
                    (distance, normal) = (reached, triangles[t].Cross);
            }

            i = isMet ? i + 1 : node.Next;
        }

        return normal != Vector3.Zero;
    }

    public Vector3 ClosestPoint(in Matrix4x4 matrix, Vector3 point)
    {
        // Distances are compared after the transform, as a stretching matrix can change which
        // triangle is nearest. Without triangles the matrix's translation is returned.
        var (closest, least) = (matrix.Translation, float.PositiveInfinity);
        for (var i = 0; i < triangles.Length; i++)
        {
            var candidate = At(i, matrix, isMirrored: false).ClosestPoint(point);
            if (Vector3.DistanceSquared(candidate, point) is var distance && distance < least)
                (closest, least) = (candidate, distance);
        }

        return closest;
    }

    private static bool Crosses(in Bounds box, Vector3 origin, Vector3 rates, float length)
    {
        var (toMin, toMax) = ((box.Min - origin) * rates, (box.Max - origin) * rates);
        var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        return float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0f))
            <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
    }

    /// <summary>
    /// Nodes lie in the order of a walk, each knowing the one after its own branch, so a search needs no stack.
    /// </summary>
    private void Split(int first, int count)
    {
        var index = nodeCount++;
        if (count <= LeafSize)
        {
            var bounds = triangles[first].Bounds;
            for (var t = first + 1; t < first + count; t++)
                bounds = bounds.Including(triangles[t].Bounds);
            nodes[index] = new Node(bounds.Grown(BoxSlack), first, count, nodeCount);
            return;
        }

        var lower = Partition(triangles.AsSpan(first, count));
        Split(first, lower);
        var second = nodeCount;
        Split(first + lower, count - lower);
        // The lower branch starts right after its parent, and a count of 0 makes searches pass
        // over inner nodes. Ten triangles split 6 and 4, then 3 and 3, give the root 0, branch 1
        // with leaves 2 and 3, and leaf 4, so a miss on node 1 jumps to 4.
        nodes[index] = new Node(nodes[index + 1].Bounds.Including(nodes[second].Bounds), 0, 0, nodeCount);
    }

    /// <summary>Moves the triangles in the lower half of the longest side to the front, and counts them.</summary>
    private static int Partition(Span<Triangle> group)
    {
        var (min, max) = (group[0].Sum, group[0].Sum);
        foreach (ref readonly var triangle in group)
            (min, max) = (Vector3.MinNative(min, triangle.Sum), Vector3.MaxNative(max, triangle.Sum));
        var size = max - min;
        var axis = size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ;
        var middle = Vector3.Dot(min + max, axis) / 2f;

        var lower = 0;
        for (var i = 0; i < group.Length; i++)
        {
            if (Vector3.Dot(group[i].Sum, axis) < middle)
            {
                (group[lower], group[i]) = (group[i], group[lower]);
                lower++;
            }
        }

        // Triangles with equal sums all land on one side. Halving by number then keeps both parts
        // non-empty, without which Split would never end.
        return lower == 0 || lower == group.Length ? group.Length / 2 : lower;
    }

    private readonly record struct Node(Bounds Bounds, int First, int Count, int Next);

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3 Sum => A + B + C;

        public Vector3 Cross => Vector3.Cross(B - A, C - A);

        public Bounds Bounds => new(Vector3.MinNative(A, Vector3.MinNative(B, C)), Vector3.MaxNative(A, Vector3.MaxNative(B, C)));

        /// <summary>Infinite for a miss.</summary>
        public float DistanceAlong(in Ray ray)
        {
            var (toB, toC, fromA) = (B - A, C - A, ray.Origin - A);
            var across = Vector3.Cross(ray.Direction, toC);
            // Positive when the ray runs against Cross, so back faces and parallel rays miss.
            var facing = Vector3.Dot(toB, across);
            if (facing <= 0f)
                return float.PositiveInfinity;
            var turned = Vector3.Cross(fromA, toB);
            // The weights of B and C at the hit. With A at the origin, B (1, 0, 0), C (0, 1, 0)
            // and a ray from (0.25, 0.25, 2) along (0, 0, -1), facing is 1, both weights are 0.25
            // and the distance is 2.
            var (u, v) = (Vector3.Dot(fromA, across) / facing, Vector3.Dot(ray.Direction, turned) / facing);
            var distance = Vector3.Dot(toC, turned) / facing;
            return u >= -EdgeSlack && v >= -EdgeSlack && u + v <= 1f + EdgeSlack
                && distance >= 0f ? distance : float.PositiveInfinity;
        }
    }
}
