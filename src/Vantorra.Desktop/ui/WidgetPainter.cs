/*
 * Rebuilds the widget mesh for each draw, uploads it with any changed glyphs, and draws it batch
 * by batch. All batches share one vertex buffer, and each brings its own clip, ink and optional
 * picture. Glyphs stay bound to their own texture slot while pictures come and go in slot 0.
 */
using Raylib_cs;

namespace Vantorra.Desktop.Ui;

/// <summary>Draws the current world's widgets over the finished scene. Each ink has its own shader, as plain fills are most of it.</summary>
internal sealed unsafe class WidgetPainter : IDisposable
{
    private const int GlyphSlot = 1;

    private readonly GpuAssets assets;
    private readonly WidgetMesh mesh = new();
    /// <summary>
    /// Indexed by the value of WidgetInk, so the order here must follow that enum.
    /// </summary>
    private readonly ShaderProgram[] programs = [new("widget"), new("widget", "GLYPHS"), new("widget", "PICTURE")];
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private readonly Texture2D glyphs;
    private readonly int[] screenLocations;
    /// <summary>
    /// The version of the glyphs last sent to the card, compared in Upload to skip needless
    /// transfers.
    /// </summary>
    private int glyphVersion;

    public WidgetPainter(GpuAssets assets)
    {
        this.assets = assets;
        screenLocations = Array.ConvertAll(programs, program => program.Locate("screen"));
        programs[(int)WidgetInk.Glyphs].BindSampler("glyphs", GlyphSlot);
        glyphs = new Texture2D { Width = GlyphAtlas.Side, Height = GlyphAtlas.Side, Mipmaps = 1,
            Format = PixelFormat.UncompressedGrayscale };
        // Only reserves storage; Upload fills in the pixels.
        glyphs.Id = Rlgl.LoadTexture(null, glyphs.Width, glyphs.Height, glyphs.Format, 1);
        Raylib.SetTextureFilter(glyphs, TextureFilter.Bilinear);

        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, 0, true);
        ReadOnlySpan<int> floatsPerAttribute = [4, 4, 3];
        for (var i = 0; i < floatsPerAttribute.Length; i++)
        {
            // Offsets step by 16 bytes, giving 0, 16 and 32. That works because the attributes
            // before the last are four floats each.
            Rlgl.SetVertexAttribute(
                (uint)i, floatsPerAttribute[i], (int)Gl.Float, false, sizeof(WidgetVertex), i * sizeof(Vector4));
            Rlgl.EnableVertexAttribute((uint)i);
        }

        Rlgl.DisableVertexArray();
    }

    public void Draw(Vector2 screenSize)
    {
        mesh.Rebuild();
        // Leaves before any drawing state is touched.
        if (mesh.Batches.IsEmpty)
            return;

        using var _ = DriverTime.Measure();
        Upload();
        // A uniform belongs to its program, so each one needs the screen size set while it is in
        // use.
        for (var i = 0; i < programs.Length; i++)
        {
            programs[i].Use();
            ShaderProgram.Set(screenLocations[i], new Vector4(screenSize, 0f, 0f));
        }

        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rlgl.EnableVertexArray(array);
        foreach (var batch in mesh.Batches)
            Draw(batch);

        Rlgl.DisableVertexArray();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        Array.ForEach(programs, program => program.Dispose());
        Raylib.UnloadTexture(glyphs);
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
    }

    private void Upload()
    {
        Rlgl.ActiveTextureSlot(GlyphSlot);
        if (glyphVersion != mesh.Glyphs.Version)
        {
            glyphVersion = mesh.Glyphs.Version;
            // Sends only the rows in use, at the texture's full width.
            fixed (byte* values = mesh.Glyphs.Values)
                Rlgl.UpdateTexture(glyphs.Id, 0, 0, glyphs.Width, mesh.Glyphs.UsedRows, glyphs.Format, values);
        }

        Rlgl.EnableTexture(glyphs.Id);
        // Back to slot 0, or a batch's picture would replace the glyphs in their slot.
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexBuffer(buffer);
        fixed (WidgetVertex* vertices = mesh.Vertices)
            Gl.BufferData(Gl.ArrayBuffer, mesh.Vertices.Length * sizeof(WidgetVertex), vertices, Gl.StreamDraw);
    }

    private void Draw(in WidgetBatch batch)
    {
        // Rounds the corners, not the size, so clips that share an edge still meet: 10.4 to 20.6
        // becomes 10 to 21, 11 pixels wide.
        var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        programs[(int)batch.Ink].Use();
        if (batch.Picture is { } picture)
            Rlgl.EnableTexture(assets.Textures[picture].Handle.Id);
        Rlgl.DrawVertexArray(batch.FirstVertex, batch.VertexCount);
    }
}
