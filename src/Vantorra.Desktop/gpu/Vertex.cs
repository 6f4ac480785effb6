/*
 * Defines the 40-byte vertex, packs its colour into four bytes, and describes the same layout to
 * OpenGL, so field order, sizes and offsets must change together.
 */
using System.Runtime.Intrinsics;

namespace Vantorra.Desktop.Gpu;

/// <summary>A vertex as the surface shader reads it.</summary>
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, float TextureBlend, uint Rgba)
{
    public static uint Pack(Color color)
    {
        // Conversion to an integer truncates, so the added half rounds to nearest: 0.5 gives 127.5
        // + 0.5 = 128. Clamping first keeps each channel within its byte.
        var channels = Vector4.Clamp(color.AsVector4(), Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        var bytes = Vector128.ConvertToInt32(channels.AsVector128());
        return (uint)(bytes[0] | bytes[1] << 8 | bytes[2] << 16 | bytes[3] << 24);
    }

    /// <summary>Tells the bound vertex array where each field lies in the bound buffer.</summary>
    public static unsafe void DescribeLayout()
    {
        // Uv and TextureBlend travel together as the three floats at offset 24.
        ReadOnlySpan<(int Count, uint Type, int Offset)> fields =
            [(3, Gl.Float, 0), (3, Gl.Float, 12), (3, Gl.Float, 24), (4, Gl.UnsignedByte, 36)];
        for (var i = 0; i < fields.Length; i++)
        {
            var (count, type, offset) = fields[i];
            // The packed colour's bytes are normalized, so 255 reaches the shader as 1.
            Rlgl.SetVertexAttribute((uint)i, count, (int)type, type == Gl.UnsignedByte, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute((uint)i);
        }
    }
}
