/*
 * Builds a portal whose top carries insulators, with a switched curtain of bolts beneath them. The
 * portal mesh stays on the gate, while the curtain is a child of the renewed switch object that
 * toggles it. Opening.Read gives the lead and the times. Insulators and bolts are placed by
 * separate loops with the same width and spacing, which must stay equal for each bolt to hang
 * under its insulator.
 */
namespace Vantorra.Content.Pieces.Dangers;

/// <summary>A curtain of bolts across the deck, which goes out for an <see cref="Opening"/>.</summary>
internal static class LightningPiece
{
    private const float Height = 6.5f; // m

    private static readonly Material Bolt = Sprites.Flat with { Texture = Texture.Paint(64, 128, BoltColor) };

    [Piece("lightning")]
    private static void Lightning(LevelBuilder level, LevelLine line)
    {
        var (gate, width) = (level.PlaceMidDeck(line), level.Track.DeckWidth);
        var opening = Opening.Read(level, line, gate);
        var mesh = new MeshBuilder().WarningPortal(width, Height)
            .WarningBar(Vector3.Zero, new Vector3(1.6f, 0.08f, width), PropKit.Danger);
        foreach (var z in PropKit.Spaced(width, 2f))
        {
            for (var i = 1; i <= 3; i++)
                mesh.Cone(new Vector3(0f, Height - i * 0.25f, z), new Vector3(0f, Height + 0.2f - i * 0.25f, z), 0.55f, 0.2f,
                    PropKit.Whitewash, 8);
            mesh.Sphere(new Vector3(0f, Height - 1.1f, z), 0.45f, PropKit.Danger);
        }

        gate.Wear(mesh);
        // ToggleObject takes durations, not clock times: an opening from 1 s to 2.4 s becomes 1 s
        // on and 1.4 s off.
        gate.AddRenewed("Switch", timer => timer.SensingApproach(opening.Lead).Add(new ToggleObject
        {
            Target = AddCurtain(timer, width),
            ToggleOnTime = opening.Opens,
            ToggleOffTime = opening.Closes - opening.Opens,
        }));
    }

    private static SceneObject AddCurtain(SceneObject parent, float width)
    {
        // Half of 6.5 - 1.1 = 5.4 m, so that trigger and bolts run from the deck to the
        // insulators' spheres.
        var middle = Vector3.Up * (Height - 1.1f) / 2f;
        var curtain = parent.AddTrigger(Tags.Lightning, middle, new Vector3(0.6f, 2f * middle.Y, width));
        curtain.Add(new PropSound { Clip = PropSounds.Arc, Loops = true });
        foreach (var z in PropKit.Spaced(width, 2f))
        {
            var bolt = curtain.AddChild("Bolt", middle with { Z = z }, Quaternion.Euler(0f, 40f, 0f));
            bolt.Transform.LocalScale = new Vector3(1.6f, 2f * middle.Y, 1f);
            // Offset and scale change depend on z, so that neighbouring bolts don't look alike.
            bolt.Add(new MeshRenderer(Sprites.Quad, Bolt) { TextureOffset = new Vector2(0f, z * 0.37f) });
            bolt.Add(new LightningAnim { SpeedY = 0.07f, ScaleChange = 0.17f + z * 0.02f, ScaleChangeLimit = 2.9f });
        }

        return curtain;
    }

    private static Color BoltColor(Vector2 uv)
    {
        // Two zigzags added together keep the path between 0.2 and 0.78. It is at 0.296 at both v
        // = 0 and v = 1, so the texture repeats without a seam as it is shifted. Alpha is full up
        // to about 0.054 from the path and gone at about 0.13, clear of the side edges.
        var path = 0.2f + 0.34f * Scalar.PingPong(uv.Y * 6f, 1f) + 0.24f * Scalar.PingPong(uv.Y * 14f + 0.4f, 1f);
        var off = MathF.Abs(uv.X - path);
        return Color.Lerp(Color.White, PropKit.Caution, off * 22f).WithAlpha(Scalar.Clamp01(1.7f - off * 13f));
    }
}
