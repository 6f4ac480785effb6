namespace Vantorra.Desktop.Gpu;

/// <summary>One copy of a mesh as the shaders read it: the columns of its matrix, and its colour.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint)
{
    /// <summary>Where the shaders read the first of the four fields. The others follow it.</summary>
    public const uint FirstLocation = 4;

    public const uint Fields = 4;

    public static Instance At(in Matrix4x4 pose, Color tint)
    {
        var columns = Matrix4x4.Transpose(pose);
        return new Instance(columns.X, columns.Y, columns.Z, tint.AsVector4());
    }

    /// <summary>Tells the bound vertex array that each copy drawn reads the next instance of the bound buffer.</summary>
    public static unsafe void DescribeLayout(int first)
    {
        for (var i = 0u; i < Fields; i++)
        {
            var offset = first * sizeof(Instance) + (int)i * sizeof(Vector4);
            Rlgl.SetVertexAttribute(FirstLocation + i, 4, (int)Gl.Float, false, sizeof(Instance), offset);
            Rlgl.EnableVertexAttribute(FirstLocation + i);
        }
    }
}
