namespace Vantorra.Content.Cars.Bodies;

/// <summary>Skins a hull and gives it arch lips, doors and mirrors.</summary>
public static class HullPanels
{
    private const int FirstOuterPoint = 3;
    private const int RailPoint = 8;

    private static readonly Color Underside = Color.White.Shaded(0.1f);
    private static readonly Color Seam = Color.White.Shaded(0.45f);

    public static void Add(Bodywork body)
    {
        var stations = body.Hull.Stations();
        var sections = Array.ConvertAll(stations, z => Array.ConvertAll(body.Hull.Section(z), point => new Vector3(point, z)));
        body.Paint.BothSides(side =>
        {
            for (var i = 1; i < sections.Length; i++)
                Join(side, sections[i - 1], sections[i], IsInHollow(body.Hull, stations[i - 1], stations[i]));
            Cap(side, sections[0], Vector3.Forward);
            Cap(side, sections[^1], Vector3.Back);
        });
        foreach (var axle in body.Hull.Arches)
            AddArchLip(body, axle);
        AddDoor(body);
    }

    private static bool IsInHollow(HullShape hull, float front, float rear) =>
        hull.Hollow is { } hollow && rear < hollow.Front && front > hollow.Rear;

    private static void Join(MeshBuilder mesh, Vector3[] front, Vector3[] rear, bool isHollow)
    {
        for (var i = 0; i + 1 < front.Length; i++)
        {
            if (front[i] == front[i + 1] && rear[i] == rear[i + 1])
                continue;
            var shade = i < FirstOuterPoint ? Underside : isHollow && i >= RailPoint ? Color.White.Shaded(0.3f) : Color.White;
            mesh.Quad(front[i], rear[i], rear[i + 1], front[i + 1], shade);
        }
    }

    private static void Cap(MeshBuilder mesh, Vector3[] section, Vector3 outward)
    {
        for (var i = FirstOuterPoint; i + 1 < section.Length; i++)
        {
            var (a, b) = (section[i], section[i + 1]);
            if (b.Y > a.Y)
                mesh.Facing(outward, Color.White, a with { X = 0f }, a, b, b with { X = 0f });
        }
    }

    private static void AddArchLip(Bodywork body, Axle axle)
    {
        var isRugged = body.Design.Kind == CarKind.Monster || body.Design.Bumpers == BumperStyle.Rubber;
        var (mesh, color) = isRugged ? (body.Trim, CarColors.Rubber) : (body.Paint, Color.White);
        Vector3 At(int segment, float outwards, float proud)
        {
            var point = HullShape.OnArch(axle, segment, outwards);
            var isFoot = segment is 0 or HullShape.ArchSegments;
            return body.OnSide(point.X, isFoot ? body.Design.Sill + 0.03f : Math.Max(point.Y, body.Design.Sill), proud);
        }

        mesh.BothSides(side =>
        {
            for (var i = 0; i < HullShape.ArchSegments; i++)
            {
                var inward = new Vector3(0f, axle.Radius, axle.Z) - At(i, 0f, 0f) with { X = 0f };
                side.Facing(
                    Vector3.Right, color, At(i, 0f, 0.07f), At(i + 1, 0f, 0.07f), At(i + 1, 0.045f, 0.07f), At(i, 0.045f, 0.07f))
                    .Facing(-inward, color, At(i, 0.045f, 0.07f), At(i + 1, 0.045f, 0.07f), At(i + 1, 0.1f, -0.05f),
                        At(i, 0.1f, -0.05f))
                    .Facing(inward, Underside, At(i, 0f, 0.07f), At(i + 1, 0f, 0.07f), At(i + 1, 0f, -0.08f), At(i, 0f, -0.08f));
            }
        });
    }

    private static void AddDoor(Bodywork body)
    {
        const float Line = 0.022f;
        var design = body.Design;
        var front = Math.Min(design.Cabin.Front - 0.05f, design.Front.Z - design.Front.Radius - 0.24f);
        var rear = Math.Max(front - 1.2f, design.Rear.Z + design.Rear.Radius + 0.24f);
        var low = design.Sill + 0.18f;
        float High(float z) => body.Hull.Section(z)[5].Y;

        foreach (var z in (float[])[front, rear])
            body.SidePatch(body.Paint, Seam, 1, (z, low), (z, High(z)), (z - Line, High(z)), (z - Line, low));
        body.SidePatch(body.Paint, Seam, 1, (front, low), (rear, low), (rear, low + Line), (front, low + Line));
        body.Trim.BothSides(side =>
            side.Box(body.OnSide(rear + 0.2f, High(rear) - 0.08f), new(0.05f, 0.045f, 0.2f), CarColors.Chrome));

        var mirror =
            new Vector3(design.HalfWidth + 0.02f, design.TopAt(design.Cabin.Front - 0.3f) + 0.12f, design.Cabin.Front - 0.3f);
        body.Paint.BothSides(side => side
            .TaperedBox(mirror, new(0.22f, 0.14f, 0.13f), new(0.85f, 0.6f), Color.White)
            .Beam(mirror, mirror + new Vector3(-0.26f, -0.16f, 0.05f), 0.05f, Underside));
    }
}
