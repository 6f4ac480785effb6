namespace Vantorra.Desktop.Gpu;

/// <summary>
/// The copies of meshes that a pass draws, sent to the card in one go before its draws. The shaders read them as vertex
/// attributes that advance once a copy: a software driver reads those once for all the vertices it shades together,
/// where an array of uniforms indexed by the copy is read vertex by vertex.
/// </summary>
internal sealed unsafe class InstanceStream : IDisposable
{
    private readonly uint buffer = Rlgl.LoadVertexBuffer(null, 0, true);
    private Instance[] instances = new Instance[256];

    public int Count { get; private set; }

    public void Clear() => Count = 0;
    public Instance[] Slice(int a, int n) => instances[a..(a + n)];

    /// <summary>Returns where the copy lies in the stream.</summary>
    public int Add(in Instance instance)
    {
        if (Count == instances.Length)
            Array.Resize(ref instances, Count * 2);
        instances[Count] = instance;
        return Count++;
    }

    /// <summary>Takes fresh storage, so that draws still under way need not be waited for.</summary>
    public void Upload()
    {
        using var _ = DriverTime.Measure();
        Rlgl.EnableVertexBuffer(buffer);
        fixed (Instance* data = instances)
            Gl.BufferData(Gl.ArrayBuffer, Count * sizeof(Instance), data, Gl.StreamDraw);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(buffer);

    /// <summary>Points the bound vertex array at a run of the stream's copies.</summary>
    internal void PointAt(int first)
    {
        Rlgl.EnableVertexBuffer(buffer);
        Instance.DescribeLayout(first);
    }
}

/// <summary>A run of copies in a stream, all drawn by one draw.</summary>
internal readonly record struct InstanceRun(InstanceStream Stream, int First, int Count);
