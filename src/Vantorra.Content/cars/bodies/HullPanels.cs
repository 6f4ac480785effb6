/*
 * Turns the hull's cross sections into the painted skin, then lays arch lips, door seams, handles
 * and mirrors over it. Add takes a section at each station from nose to tail, chooses the rows and
 * columns to use, joins neighbouring rows and closes both ends. Plain bodies go through
 * GridThinning, which drops points that lie within the tolerance; others keep the full grid. The
 * details read the hull again rather than the thinned mesh, and each is left out when Shows finds
 * it too small.
 */
namespace Vantorra.Content.Cars.Bodies;

/// <summary>Skins a hull and gives it arch lips, doors and mirrors.</summary>
public static class HullPanels
{
    /// <summary>
    /// Section points before this index form the underside. Thinning must keep this column and
    /// RailPoint, since Join shades a panel by its first column, and one that crossed either
    /// boundary would be shaded wrongly in part.
    /// </summary>
    private const int FirstOuterPoint = 3;
    private const int RailPoint = 8;

    private static readonly Color Underside = Color.White.Shaded(0.1f);
    private static readonly Color Seam = Color.White.Shaded(0.45f);

    public static void Add(Bodywork body)
    {
        var stations = body.Hull.Stations();
        var sections = Array.ConvertAll(stations, z => Array.ConvertAll(body.Hull.Section(z), point => new Vector3(point, z)));
        var tolerance = body.Detail.Tolerance;
        int[] rows = body.IsPlain ? GridThinning.Rows(sections, tolerance) : [.. Enumerable.Range(0, stations.Length)];
        int[] columns = body.IsPlain
            ? GridThinning.Columns(sections, rows, tolerance, FirstOuterPoint, RailPoint)
            : [.. Enumerable.Range(0, sections[0].Length)];
        body.Paint.BothSides(side =>
        {
            for (var i = 1; i < rows.Length; i++)
            {
                var (front, rear) = (rows[i - 1], rows[i]);
                Join(side, sections[front], sections[rear], columns, IsInHollow(body.Hull, stations[front], stations[rear]));
            }

            Cap(side, sections[0], columns, Vector3.Forward);
            Cap(side, sections[^1], columns, Vector3.Back);
        });
        foreach (var axle in body.Hull.Arches)
            AddArchLip(body, axle);
        AddDoor(body);
    }

    /// <summary>
    /// Tests for overlap, with stations falling from front to rear. Touching the edge doesn't
    /// count: for a hollow from 0.5 to -0.5, a panel from 0.8 to 0.5 is outside.
    /// </summary>
    private static bool IsInHollow(HullShape hull, float front, float rear) =>
        hull.Hollow is { } hollow && rear < hollow.Front && front > hollow.Rear;

    /// <param name="columns">The points of the sections that are used, in order.</param>
    private static void Join(MeshBuilder mesh, Vector3[] front, Vector3[] rear, int[] columns, bool isHollow)
    {
        for (var c = 0; c + 1 < columns.Length; c++)
        {
            var (i, next) = (columns[c], columns[c + 1]);
            // Neighbouring points may coincide in both sections, and such a panel would have no
            // area.
            if (front[i] == front[next] && rear[i] == rear[next])
                continue;
            var shade = i < FirstOuterPoint ? Underside : isHollow && i >= RailPoint ? Color.White.Shaded(0.3f) : Color.White;
            mesh.Quad(front[i], rear[i], rear[next], front[next], shade);
        }
    }

    private static void Cap(MeshBuilder mesh, Vector3[] section, int[] columns, Vector3 outward)
    {
        for (var c = 0; c + 1 < columns.Length; c++)
        {
            var (a, b) = (section[columns[c]], section[columns[c + 1]]);
            // Only rising stretches get a strip to the centre line, since a level one has no
            // height and a falling one would overlap strips already laid.
            if (columns[c] >= FirstOuterPoint && b.Y > a.Y)
                mesh.Facing(outward, Color.White, a with { X = 0f }, a, b, b with { X = 0f });
        }
    }

    private static void AddArchLip(Bodywork body, Axle axle)
    {
        if (!body.Shows(0.1f))
            return;
        var isRugged = body.Design.Kind == CarKind.Monster || body.Design.Bumpers == BumperStyle.Rubber;
        var (mesh, color) = isRugged ? (body.Trim, CarColors.Rubber) : (body.Paint, Color.White);
        Vector3 At(int segment, float outwards, float proud)
        {
            var point = HullShape.OnArch(axle, segment, outwards);
            // The two feet are set 0.03 above the sill, and points between them are kept from
            // falling below it.
            var isFoot = segment is 0 or HullShape.ArchSegments;
            return body.OnSide(point.X, isFoot ? body.Design.Sill + 0.03f : Math.Max(point.Y, body.Design.Sill), proud);
        }

        // The lip bends as often as the sides of the round parts beside it.
        var step = (int)MathF.Round(1f / body.Detail.RoundDetail);
        // A RoundDetail of 0.5 gives a step of 2. It must stay below 2, or the step rounds to 0
        // and the loop never ends.
        mesh.BothSides(side =>
        {
            for (var i = 0; i < HullShape.ArchSegments; i += step)
            {
                // The last piece is cut short when the step doesn't divide ArchSegments, so the
                // lip still reaches its foot.
                var next = Math.Min(i + step, HullShape.ArchSegments);
                var inward = new Vector3(0f, axle.Radius, axle.Z) - At(i, 0f, 0f) with { X = 0f };
                side.Facing(Vector3.Right, color, At(i, 0f, 0.07f), At(next, 0f, 0.07f), At(next, 0.045f, 0.07f),
                        At(i, 0.045f, 0.07f))
                    .Facing(-inward, color, At(i, 0.045f, 0.07f), At(next, 0.045f, 0.07f), At(next, 0.1f, -0.05f),
                        At(i, 0.1f, -0.05f))
                    .Facing(inward, Underside, At(i, 0f, 0.07f), At(next, 0f, 0.07f), At(next, 0f, -0.08f), At(i, 0f, -0.08f));
            }
        });
    }

    private static void AddDoor(Bodywork body)
    {
        const float Line = 0.022f;
        var design = body.Design;
        // The door keeps clear of both wheels and is at most 1.2 long. With the cabin's front at
        // 0.7, axles at 1.4 and -1.4 and radii of 0.35, it runs from 0.65 to -0.55.
        var front = Math.Min(design.Cabin.Front - 0.05f, design.Front.Z - design.Front.Radius - 0.24f);
        var rear = Math.Max(front - 1.2f, design.Rear.Z + design.Rear.Radius + 0.24f);
        var low = design.Sill + 0.18f;
        float High(float z) => body.Hull.Section(z)[5].Y;

        if (body.Shows(Line))
        {
            foreach (var z in (float[])[front, rear])
                body.SidePatch(body.Paint, Seam, 1, (z, low), (z, High(z)), (z - Line, High(z)), (z - Line, low));
            body.SidePatch(body.Paint, Seam, 1, (front, low), (rear, low), (rear, low + Line), (front, low + Line));
        }

        if (body.Shows(0.045f))
        {
            body.Trim.BothSides(side =>
                side.Box(body.OnSide(rear + 0.2f, High(rear) - 0.08f), new(0.05f, 0.045f, 0.2f), CarColors.Chrome));
        }

        var mirror =
            new Vector3(design.HalfWidth + 0.02f, design.TopAt(design.Cabin.Front - 0.3f) + 0.12f, design.Cabin.Front - 0.3f);
        // The mirror has its own, larger limit, so it outlasts the seams and the handle as detail
        // falls.
        if (body.Shows(0.14f))
        {
            body.Paint.BothSides(side => side
                .TaperedBox(mirror, new(0.22f, 0.14f, 0.13f), new(0.85f, 0.6f), Color.White)
                .Beam(mirror, mirror + new Vector3(-0.26f, -0.16f, 0.05f), 0.05f, Underside));
        }
    }
}
