namespace Vantorra.Engine.Widgets.Layouts;

/// <summary>Equal cells, filled row by row. When it fits its content it grows downwards.</summary>
public sealed class GridLayout(Vector2 cell) : Layout
{
    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    protected override void Place(List<RectTransform> children)
    {
        var pitch = cell + new Vector2(Spacing);
        var fitting = Columns > 0 ? Columns : (int)((this.Rect.Size.X - 2f * Padding.X + Spacing) / pitch.X);
        var columns = Math.Max(1, Math.Min(fitting, children.Count));
        var size = new Vector2(columns, (children.Count + columns - 1) / columns) * pitch - new Vector2(Spacing);
        if (FitsContent)
            this.Rect.SetSize(Axis.Vertical, size.Y + 2f * Padding.Y);

        var corner = Aligned(size, this.Rect.Size - 2f * Padding);
        for (var i = 0; i < children.Count; i++)
            Put(children[i], corner + new Vector2(i % columns, i / columns) * pitch, cell);
    }
}
