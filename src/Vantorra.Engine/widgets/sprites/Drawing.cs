namespace Vantorra.Engine.Widgets.Sprites;

/// <summary>Coloured figures laid one over another: <c>art.Fill(Figure.Circle(50, 50, 40), gold).Outline(ink, 5)</c>.</summary>
public sealed class Drawing
{
    private const float SheetHeight = 100f;

    private readonly List<(Figure Figure, Color Top, Color Bottom)> layers = [];

    /// <summary>With a second colour, a gradient from the top of the sheet to its bottom.</summary>
    public Drawing Fill(Figure figure, Color color, Color? bottom = null)
    {
        layers.Add((figure, color, bottom ?? color));
        return this;
    }

    /// <summary>Puts a line round everything drawn so far.</summary>
    public Drawing Outline(Color color, float width)
    {
        layers.Insert(0, (Figure.Union([.. layers.Select(layer => layer.Figure)]).Grown(width), color, color));
        return this;
    }

    internal Texture Paint(int width, int height)
    {
        var easel = new Easel(width, height, layers.Count > 0 ? layers[0].Top : Color.White);
        var (scale, all) = (height / SheetHeight, new Rect(Vector2.Zero, new Vector2(width, height)));
        foreach (var (figure, top, bottom) in layers)
            easel.Fill(all, p => figure.DistanceTo(new Vector2(p.X, height - p.Y) / scale) * scale, y =>
                Color.Lerp(bottom, top, y));
        return easel.Picture;
    }
}
