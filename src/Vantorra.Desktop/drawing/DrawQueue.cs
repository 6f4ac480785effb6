using System.Runtime.InteropServices;

namespace Vantorra.Desktop.Drawing;

/// <summary>The things that one pass draws, put in order and joined into as few draws as can be.</summary>
internal sealed unsafe class DrawQueue(QuadStream quads) : IDisposable
{
    private const int IndexBits = 20;

    private readonly List<Drawable> items = [];
    private readonly List<ulong> order = [];
    private readonly List<(int First, int Copies)> draws = [];
    private readonly InstanceStream instances = new();

    /// <summary>Readies the card for something.</summary>
    public delegate void Prepare(in Drawable item);

    public void Clear() => items.Clear();

    public void Add(in Drawable item)
    {
        items.Add(item);
        ref var added = ref CollectionsMarshal.AsSpan(items)[^1];
        added.IsMirrored = added.Pose.GetDeterminant() < 0f;
    }

    /// <summary>
    /// Hidden pixels are then skipped. All copies of a mesh go with its nearest, and among them those that batch go
    /// together, so that they share draws: a crowd's shirts differ only in the stretch of texture each shows.
    /// </summary>
    public void SortNearestFirst()
    {
        var all = CollectionsMarshal.AsSpan(items);
        foreach (ref var item in all)
            item.Mesh?.SortDepth = float.MaxValue;
        foreach (ref var item in all)
            item.Mesh?.SortDepth = MathF.Min(item.Mesh.SortDepth, item.Depth);

        order.Clear();
        foreach (ref var item in all)
        {
            var kind = (uint)item.BatchKind & 0x7FF;
            Enlist(Rank(item.Mesh?.SortDepth ?? item.Depth) << 12 | kind << 1 | (item.IsLamplit ? 1u : 0u));
        }

        order.Sort();
    }

    public void SortFarthestFirst()
    {
        order.Clear();
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
            Enlist(uint.MaxValue - Rank(item.Depth));
        order.Sort();
    }

    /// <summary>Sends the copies of all the draws to the card first, in the order of the queue, then draws.</summary>
    public void Draw(Prepare prepare, in Frustum frustum)
    {
        instances.Clear();
        draws.Clear();
        for (var next = 0; next < order.Count;)
        {
            var start = next;
            ref var first = ref ItemAt(start);
            do
            {
                ref var item = ref ItemAt(next++);
                instances.Add(Instance.At(item.Pose, item.Tint));
            }
            while (next < order.Count && first.BatchesWith(ItemAt(next)));
            draws.Add((start, next - start));
        }

        if (draws.Count > 0)
            instances.Upload();
        foreach (var (start, copies) in draws)
        {
            ref var first = ref ItemAt(start);
            prepare(first);
            Gl.FrontFace(first.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
            var run = new InstanceRun(instances, start, copies);
            if (first.Mesh is not { } mesh)
                quads.Draw(first.Quads, run);
            else if (copies > 1 || mesh.Sections.Length == 1)
                mesh.Array.Draw(0, mesh.IndexCount, run);
            else
                DrawSeenSections(mesh, run, first.Pose, first.Material.IsFogged, frustum);
        }
    }

    public void Dispose() => instances.Dispose();

    // The bits of floats that are not negative sort as the numbers do.
    private static ulong Rank(float depth) => BitConverter.SingleToUInt32Bits(depth > 0f ? depth : 0f);

    /// <summary>Draws the sections of one copy that the frustum touches, those that lie together in one draw.</summary>
    public static void DrawSeenSections(GpuMesh mesh, in InstanceRun copy, in Matrix4x4 pose, bool isFogged, in Frustum frustum)
    {
        var runStart = 0;
        for (var i = 0; i <= mesh.Sections.Length; i++)
        {
            if (i < mesh.Sections.Length && frustum.Touches(mesh.Sections[i].Transformed(pose), isFogged))
                continue;
            var (from, to) = (SectionStart(mesh, runStart), SectionStart(mesh, i));
            if (to > from)
                mesh.Array.Draw(from, to - from, copy);
            runStart = i + 1;
        }
    }

    private static int SectionStart(GpuMesh mesh, int section) => section == 0 ? 0 : mesh.SectionEnds[section - 1];

    private void Enlist(ulong key) => order.Add(key << IndexBits | (uint)order.Count);

    private ref Drawable ItemAt(int place) => ref CollectionsMarshal.AsSpan(items)[(int)(order[place] & (1 << IndexBits) - 1)];
}
