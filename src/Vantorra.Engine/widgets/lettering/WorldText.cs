/*
 * Keeps a textured sheet in step with a text and its settings. A changed setting only marks the
 * picture stale, so several changes before OnAfterFrame cost one painting. OnAfterFrame then
 * releases the old picture and mesh, lays out the text, has Paint draw it and Sheet build the
 * mesh, and gives both to a renderer on a child object. The picture and mesh belong to this
 * component, which disposes of them on replacement and on destruction.
 */
namespace Vantorra.Engine.Widgets.Lettering;

/// <summary>Words in the scene, for signs. They stand in the object's XY plane and are read from its -Z side.</summary>
public sealed class WorldText(string text) : Component
{
    private const float TexelsPerEm = 48f;
    private const float Margin = 0.3f; // em

    private MeshRenderer? renderer;
    private Texture? picture;
    private bool isStale = true;

    public string Value { get; set => Change(ref field, value); } = text;

    /// <summary>The height of a line in metres.</summary>
    public float Size { get; set => Change(ref field, value); } = 1f;

    /// <summary>Longer texts shrink to this many metres.</summary>
    public float MaxWidth { get; init; } = float.MaxValue;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public TextStyle Style { get; init; } = TextStyle.Plain;

    /// <summary>The point of the text that sits on the object.</summary>
    public Anchor Alignment { get; init; } = Anchor.Center;

    protected override void OnAfterFrame()
    {
        if (!isStale)
            return;
        // Cleared before the work, so a painting that throws is not tried again until a setting
        // changes.
        isStale = false;
        Release();

        var block = new TextBlock();
        block.Read(Value, Style, allowsTags: true);
        block.Set(1f, 1f, float.MaxValue);
        var area = new Rect(Vector2.Zero, block.Size).Moved(-block.Size * Alignment.Share());
        picture = Paint(block, area);

        var corner = area.Min - new Vector2(Margin);
        // Measured from the picture's whole pixels, not from the area, so that texels keep their
        // scale: an area 2 wide needs 124.8 texels, gets 125 and makes a sheet about 2.604 wide.
        var sheet = new Rect(corner, corner + new Vector2(picture.Width, picture.Height) / TexelsPerEm);
        // A block 4 wide with MaxWidth 2 and Size 1 is scaled by 0.5. The margin is not counted.
        var mesh = Sheet(sheet.Transformed(Matrix3x2.CreateScale(MathF.Min(Size, MaxWidth / block.Size.X))));
        renderer ??= Object.AddChild("Lettering").Add(new MeshRenderer(mesh) { CastsShadow = false });
        (renderer.Mesh, renderer.Material) = (mesh, Material.Glowing with { Texture = picture, Blend = BlendMode.Translucent });
    }

    protected override void OnDestroy() => Release();

    private static Mesh Sheet(Rect area)
    {
        Vector2[] corners = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)];
        return new Mesh(
            "Lettering", [.. corners.Select(c => new Vector3(area.PointAt(c), 0f))], [0, 1, 2, 0, 2, 3]) { Uv = corners };
    }

    private Texture Paint(TextBlock block, Rect area)
    {
        var size = (area.Size + new Vector2(2f * Margin)) * TexelsPerEm;
        var easel = new Easel(
            Scalar.CeilToInt(size.X), Scalar.CeilToInt(size.Y), Style.Outline > 0f ? Style.OutlineColor : Color);
        var corner = area.Min - new Vector2(Margin);
        // All outlines are laid down first, or one letter's outline would cover its neighbour's
        // face. Without an outline only the second pass runs.
        for (var pass = Style.Outline > 0f ? 0 : 1; pass < 2; pass++)
        {
            foreach (var letter in block.Letters)
            {
                var (field, em) = (letter.Glyph.Field, letter.Size * TexelsPerEm);
                var toPicture = new Matrix3x2(em, 0f, em * Style.Slant, em, 0f, 0f)
                    with { Translation = (block.PenOf(letter, area, Alignment) - corner) * TexelsPerEm };
                Matrix3x2.Invert(toPicture, out var toGlyph);
                var (swell, color) =
                    pass == 0 ? (Style.Heft + Style.Outline, Style.OutlineColor) : (Style.Heft, letter.Color ?? Color);
                // Each pixel is taken back into the glyph's space, and the distance found there is
                // turned into pixels for the easel. At em 48, a point 0.05 outside with a swell of
                // 0.1 gives -2.4, so it is filled.
                easel.Fill(field.Area.Transformed(toPicture), p =>
                    (field.DistanceAt(Vector2.Transform(p, toGlyph)) - swell) * em, _ => color);
            }
        }

        return easel.Picture;
    }

    private void Release()
    {
        picture?.Dispose();
        renderer?.Mesh.Dispose();
    }

    private void Change<T>(ref T setting, T value)
    {
        // The |= keeps an earlier change pending when a later assignment changes nothing.
        isStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
