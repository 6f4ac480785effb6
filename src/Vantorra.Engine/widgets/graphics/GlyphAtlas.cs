namespace Vantorra.Engine.Widgets.Graphics;

/// <summary>The fields of the glyphs drawn so far, side by side in one grey picture with its bottom row first.</summary>
public sealed class GlyphAtlas
{
    public const int Side = 2048;

    private readonly Dictionary<GlyphField, Rect> places = [];
    private (int X, int Y, int Height) shelf;

    public byte[] Values { get; } = new byte[Side * Side];

    /// <summary>Rises whenever a glyph is added.</summary>
    public int Version { get; private set; }

    public int UsedRows => shelf.Y + shelf.Height;

    /// <summary>Rises whenever the atlas fills up and starts again, which moves every glyph.</summary>
    internal int Pass { get; private set; }

    internal Rect UvOf(GlyphField field)
    {
        if (places.TryGetValue(field, out var place))
            return place;
        if (shelf.X + field.Width > Side)
            shelf = (0, UsedRows, 0);
        if (shelf.Y + field.Height > Side)
        {
            // Full: start again. The glyphs still in use come back with the next frame.
            places.Clear();
            shelf = default;
            Pass++;
        }

        for (var row = 0; row < field.Height; row++)
            Array.Copy(field.Values, row * field.Width, Values, (shelf.Y + row) * Side + shelf.X, field.Width);
        var corner = new Vector2(shelf.X, shelf.Y);
        shelf = (shelf.X + field.Width, shelf.Y, Math.Max(shelf.Height, field.Height));
        Version++;
        return places[field] = new Rect(corner / Side, (corner + new Vector2(field.Width, field.Height)) / Side);
    }
}
