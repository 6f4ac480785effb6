namespace Vantorra.Engine.Widgets;

/// <summary>An upright rectangle, with Y pointing up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2f;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The point at shares of the width and height, from the bottom left corner.</summary>
    public Vector2 PointAt(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => !Intersection(other).IsEmpty;

    public Rect Intersection(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>Smaller on every side, but never inside out.</summary>
    public Rect Inset(float margin) =>
        new(Vector2.Min(Min + new Vector2(margin), Center), Vector2.Max(Max - new Vector2(margin), Center));

    public Rect Moved(Vector2 offset) => new(Min + offset, Max + offset);

    /// <summary>The upright bounds of the transformed corners.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var reach = (Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height) / 2f;
        return new Rect(center - reach, center + reach);
    }
}
