namespace Vantorra.Engine.Rendering;

/// <summary>Draws a ribbon through points in world space: a cable, a trail or the marks of a tyre.</summary>
public sealed class LineRenderer : Renderer
{
    public List<LinePoint> Points { get; } = [];

    /// <summary>A texture runs across the ribbon in U and once from each point to the next in V.</summary>
    public Material Material { get; set; } = Sprites.Flat;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Centered(Points.Count > 0 ? Points[0].Position : Transform.Position, Vector3.Zero);
            foreach (var point in Points)
                bounds = bounds.Including(Bounds.Centered(point.Position, new Vector3(point.Width)));
            return bounds;
        }
    }
}
