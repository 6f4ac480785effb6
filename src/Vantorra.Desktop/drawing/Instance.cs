namespace Vantorra.Desktop.Drawing;

/// <summary>One copy of a mesh as the shaders read it: the columns of its matrix, and its colour.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint)
{
    /// <summary>As many as the shaders have room for in one draw.</summary>
    public const int MaxPerDraw = 40;

    public static Instance At(in Matrix4x4 pose, Color tint)
    {
        var columns = Matrix4x4.Transpose(pose);
        return new Instance(columns.X, columns.Y, columns.Z, tint.AsVector4());
    }
}
