namespace Vantorra.Engine.Physics.Geometry;

/// <summary>A stretch of a line, measured in lengths of its direction.</summary>
internal readonly record struct Ray(Vector3 Origin, Vector3 Direction, float Length)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
