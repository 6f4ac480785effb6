namespace Vantorra.Engine.Maths;

/// <summary>Random values from 0 to 1 over a plane, always the same for the same seed.</summary>
public readonly record struct SmoothNoise(int Seed)
{
    /// <summary>Unrelated to the values of the neighbouring cells.</summary>
    public float Cell(int x, int y)
    {
        var hash = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ (uint)Seed * 0xC2B2AE3Du;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        hash = (hash ^ hash >> 12) * 0x297A2D39u;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>Swells and sinks about once in each unit.</summary>
    public float At(float x, float y)
    {
        var (column, row) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        var near = Scalar.SmoothStep(Cell(column, row), Cell(column + 1, row), x - column);
        var far = Scalar.SmoothStep(Cell(column, row + 1), Cell(column + 1, row + 1), x - column);
        return Scalar.SmoothStep(near, far, y - row);
    }
}
