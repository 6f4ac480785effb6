/*
 * Cuts a gap into the track and puts a basin under it, whose object, length and width the pit
 * pieces then fill. Dig leaps the track, holds the ground down, places the floor and adds
 * colliders for the floor and the two end walls. The visible mesh comes later, once the ground is
 * known, because its walls reach down to it.
 */
namespace Vantorra.Content.Pieces.Dangers;

/// <summary>A gap with a walled basin under it. The floor's middle is the origin of its object.</summary>
internal sealed record Pit(SceneObject Object, float Length, float Width)
{
    private const float Wall = 0.8f; // m thick
    private const float Margin = 3.5f; // m on either side of the deck

    /// <summary>The rim is so many metres over the floor, and lies under the lower end of the gap.</summary>
    public static Pit Dig(LevelBuilder level, LevelLine line, float rim, float headroom = 1.2f)
    {
        // The end has to be read before Leap changes the track.
        var (track, from) = (level.Track, level.LastStretch(line).End);
        var (length, rise) = (line.Value("length", 6f, 300f), TrackPieces.Rise(line) ?? 0f);
        // From a height of 10 with a rise of -2, a rim of 0.5 and a headroom of 2.6, the floor is
        // at 4.9. A given depth replaces the headroom alone, not the rim.
        var floor = from.Height + MathF.Min(rise, 0f) - rim - (line.Number("depth", 0f, 40f) ?? headroom);
        track.Leap(length, rise);
        // The floor slab is 1 m thick, so this leaves half a metre under it.
        track.KeepGroundBelow(track.Last!, floor - 1.5f);

        var basin = level.Place(line.Piece, new TrackPoint(from.Distance + length / 2f, floor), track.DeckSide);
        var pit = new Pit(basin, length, track.DeckWidth + 2f * Margin);
        basin.Add(new LevelItem());
        basin.Add(new BoxCollider { Center = Vector3.Down * 0.5f, Size = new Vector3(length, 1f, pit.Width) });
        foreach (var end in (float[])[-1f, 1f])
            basin.Add(
                new BoxCollider { Center = new(end * (length + Wall) / 2f, rim / 2f, 0f), Size = new(Wall, rim, pit.Width) });
        level.OnceGroundIsKnown(ground => basin.AddChild("Basin").Wear(pit.Model(rim, ground)));
        return pit;
    }

    private MeshBuilder Model(float rim, Ground ground)
    {
        // How far the walls go below the floor: the lowest foot along the -Z side plus 1 m. If
        // that foot is at -6, depth is 7, and with a rim of 0.5 the walls span -7 to 0.5.
        var depth = -PropKit.Spaced(Length, 5f).Min(x => PropKit.FootOf(Object, new Vector3(x, 0f, -Width / 2f), ground).Y) + 1f;
        var mesh = new MeshBuilder().Box(Vector3.Down * 0.5f, new Vector3(Length, 1f, Width), PropKit.Iron);
        foreach (var side in (float[])[-1f, 1f])
        {
            // The side walls are longer by both end walls and so fill the corners, while the end
            // walls fit between them.
            AddWall(new Vector3(0f, 0f, side * (Width + Wall) / 2f), new Vector3(Length + 2f * Wall, 0f, Wall));
            AddWall(new Vector3(side * (Length + Wall) / 2f, 0f, 0f), new Vector3(Wall, 0f, Width));
        }

        foreach (var x in PropKit.Spaced(Length, 5f))
        {
            var buttress = new Vector3(x, (rim - depth) / 2f - 0.3f, -Width / 2f - Wall);
            mesh.TaperedBox(
                buttress, new Vector3(0.9f, rim + depth, 1.6f), new Vector2(1f, 0.3f), PropKit.Concrete.Shaded(0.85f));
        }

        return mesh;

        void AddWall(Vector3 centre, Vector3 plan) => mesh
            .Box(centre with { Y = (rim - depth) / 2f }, plan with { Y = rim + depth }, PropKit.Concrete)
            .WarningBar(centre with { Y = rim + 0.1f }, plan + new Vector3(0.1f, 0.3f, 0.1f));
    }
}
