/*
 * Offers optional body details as recipes: a member draws nothing itself but returns an action
 * that does so once it is handed a Bodywork. Arguments are fixed when the recipe is made, while
 * the car's heights and widths are read when it runs, so one recipe fits cars of different shapes.
 * Positions run along z, which falls from nose to tail, so front must be greater than rear.
 * Several recipes ask Shows first and leave out parts too small for the current detail.
 */
namespace Vantorra.Content.Cars.Bodies;

/// <summary>The panels, vents and brightwork that set one car apart from the next.</summary>
public static class Flourishes
{
    public static Action<Bodywork> Scoop(float z, float width = 0.6f, float height = 0.15f) => body =>
    {
        var (mouth, y) = (body.OnTop(z), body.OnTop(z).Y);
        // Both ends of the profile sink below the surface, by 0.06 in front and 0.03 behind, so
        // the scoop stays joined to the bodywork.
        body.Paint.Slab(0f, width, Color.White, (z, y - 0.06f), (z + 0.04f, y + height), (z - 0.3f, y + height),
            (z - 0.8f, body.OnTop(z - 0.8f).Y - 0.03f));
        body.Trim.Box(mouth + new Vector3(0f, height / 2f, 0.02f), new(width - 0.1f, height * 0.6f, 0.06f), CarColors.Shadow);
    };

    public static Action<Bodywork> Vents(float front, float rear, float inner = 0.15f, float outer = 0.5f) => body =>
    {
        if (!body.Shows(0.09f))
            return;
        // Slots are 0.09 long with 0.07 between them. Only the front edge is tested: from 1 to 0.6
        // they start at 1, 0.84 and 0.68, and the last ends at 0.59, just past rear.
        for (var z = front; z > rear; z -= 0.16f)
            body.TopPatch(body.Trim, CarColors.Shadow, z, z - 0.09f, inner, outer);
    };

    public static Action<Bodywork> Gills(float z, float y, int count = 3) => body =>
    {
        if (!body.Shows(0.07f))
            return;
        // The extra 0.01 absorbs rounding, so the loop runs count times: for 3 the limit is z -
        // 0.35, between the third gill at z - 0.24 and a fourth at z - 0.36.
        for (var at = z; at > z - count * 0.12f + 0.01f; at -= 0.12f)
            body.SidePatch(body.Trim, CarColors.Shadow, 2, (at, y - 0.11f), (at - 0.07f, y + 0.11f), (at - 0.13f, y + 0.11f),
                (at - 0.06f, y - 0.11f));
    };

    /// <summary>A dark air intake that widens towards the rear wheel.</summary>
    public static Action<Bodywork> Intake(float front, float rear, float y, float height) => body =>
        body.SidePatch(body.Trim, CarColors.Shadow, 2, (front, y), (rear - 0.06f, y + height * 0.6f),
            (rear + 0.08f, y - height * 0.4f), (front, y - 0.05f));

    public static Action<Bodywork> Strakes(float front, float rear, float y) => body =>
    {
        // Drawn without a check, so the dark recess remains when the slats across it are too thin
        // to show.
        body.SidePatch(
            body.Trim, CarColors.Shadow, 2, (front, y - 0.14f), (front - 0.3f, y + 0.14f), (rear, y + 0.24f), (rear, y - 0.2f));
        if (!body.Shows(0.055f))
            return;
        // Gives three slats, at lifts of -0.11, 0 and 0.11. The front ends use 0.8 of the lift, so
        // the slats fan out towards the rear.
        for (var lift = -0.11f; lift < 0.2f; lift += 0.11f)
            body.Paint.BothSides(side =>
                side.Beam(body.OnSide(front, y + lift * 0.8f), body.OnSide(rear, y + lift), 0.055f, Color.White));
    };

    public static Action<Bodywork> Spear(float front, float rear, float y, Color? color = null) => body =>
    {
        if (body.Shows(0.06f))
            body.Trim.BothSides(side =>
                side.Beam(body.OnSide(front, y, 0f), body.OnSide(rear, y, 0f), 0.06f, color ?? CarColors.Chrome));
    };

    /// <summary>
    /// Takes the same course as Spear but has no check on size, so it stays when a Spear drops out.
    /// </summary>
    public static Action<Bodywork> LightStrip(float front, float rear, float y, Color color) => body =>
        body.Lamps.BothSides(side => side.Beam(body.OnSide(front, y, 0f), body.OnSide(rear, y, 0f), 0.06f, color));

    public static Action<Bodywork> SidePipes => body =>
    {
        var (design, y) = (body.Design, body.Design.Sill + 0.06f);
        var (front, rear) = (design.Front.Z - design.Front.Radius - 0.22f, design.Rear.Z + design.Rear.Radius + 0.2f);
        if (!body.Shows(0.21f))
            return;
        // The tube starts inside the body and comes out through its side. The nozzle begins 0.02
        // before the tube ends, which covers the joint.
        body.Trim.BothSides(side => side
            .Tube(0.075f, CarColors.Chrome, body.OnSide(front, y + 0.16f, -0.08f), body.OnSide(front - 0.16f, y, 0.08f))
            .Nozzle(body.OnSide(front - 0.14f, y, 0.08f), body.OnSide(rear, y, 0.1f), 0.105f, CarColors.Chrome));
    };

    public static Action<Bodywork> Fins(float front, float height) => body =>
    {
        var (tail, x) = (body.Design.Tail, body.Hull.SideAt(body.Design.Tail) - 0.04f);
        var (root, foot) = (body.Design.TopAt(front), body.Design.TopAt(tail));
        body.Paint.BothSides(side =>
            side.Slab(x, 0.14f, Color.White, (front, root - 0.08f), (tail - 0.2f, foot + height), (tail + 0.04f, foot - 0.25f)));
        // The cone starts inside the fin, whose rear edge lies further back at this height, so its
        // base is hidden.
        var lamp = new Vector3(x, foot + height * 0.45f, tail - 0.06f);
        body.Lamps.BothSides(side => side.Cone(lamp, lamp + Vector3.Back * 0.26f, 0.09f, 0.02f, CarColors.TailLamp, 6));
    };

    /// <summary>Slats over a sloping rear window.</summary>
    public static Action<Bodywork> Louvres => body =>
    {
        var (cabin, design) = (body.Design.Cabin, body.Design);
        // Gives five slats, from 0.14 to 0.82 of the way down the window, each set at the
        // skyline's height there.
        for (var share = 0.14f; share < 0.9f; share += 0.17f)
        {
            var z = Scalar.Lerp(cabin.Roof[^1].Z, cabin.Rear, share);
            body.Trim.Box(
                new(0f, design.SkylineAt(z) + 0.035f, z - 0.03f), new(design.HalfWidth * 1.2f, 0.05f, 0.18f), CarColors.Rubber);
        }
    };

    /// <summary>Panels that hide the upper half of the rear wheels.</summary>
    public static Action<Bodywork> Skirts => body =>
    {
        var axle = body.Design.Rear;
        // A row of ArchSegments pieces has one more point than pieces, hence the + 1. The points
        // carry z in X and height in Y.
        var arch = Enumerable.Range(0, HullShape.ArchSegments + 1).Select(i => HullShape.OnArch(axle, i, 0.05f))
            .Select(p => (p.X, p.Y)).ToArray();
        body.Paint.BothSides(side => side.Slab(body.Design.HalfWidth + 0.07f, 0.16f, Color.White, arch));
    };

    /// <summary>Separate, swelling wings over open wheels, joined by running boards.</summary>
    public static Action<Bodywork> Pontoons => body =>
    {
        var design = body.Design;
        foreach (var axle in (Axle[])[design.Front, design.Rear])
        {
            // Inner lies within the body so that the wing meets it without a gap, and outer clears
            // the tyre by 0.03.
            var (inner, outer) = (design.HalfWidth - 0.15f, design.HalfTrack(axle) + axle.TireWidth / 2f + 0.03f);
            var rings = Enumerable.Range(0, HullShape.ArchSegments + 1).Select(i =>
            {
                var swell = i == HullShape.ArchSegments ? 0.42f : 0.2f;
                Vector3 At(float x, float beyond)
                {
                    var point = HullShape.OnArch(axle, i, beyond);
                    return new(x, i == HullShape.ArchSegments ? design.Sill : point.Y, point.X);
                }

                Vector3[] ring =
                    [At(inner, -0.02f), At(inner, swell), At(outer - 0.16f, swell), At(outer, swell * 0.5f), At(outer, -0.02f)];
                return ring;
            });
            body.Paint.BothSides(side => side.Loft(Color.White, [.. rings]));
        }

        // The board fills the gap between the wheels: axles at 1.5 and -1.5 with radii of 0.4
        // leave a length of 2.
        var length = design.Front.Z - design.Rear.Z - design.Front.Radius - design.Rear.Radius - 0.2f;
        body.Trim.BothSides(side =>
            side.Box(new(design.HalfWidth + 0.2f, design.Sill + 0.03f, 0f), new(0.56f, 0.07f, length), CarColors.Rubber));
    };

    /// <summary>A bare engine with four pipes sweeping down each side.</summary>
    public static Action<Bodywork> Headers(float z) => body =>
    {
        var (x, y) = (body.Design.HalfWidth, body.Design.TopAt(z));
        body.Trim.BothSides(side =>
        {
            // The tilt lasts for this one statement, so the pipes after it are placed in the car's
            // own coordinates again.
            using (side.At(new(x - 0.22f, y, z), Quaternion.Euler(0f, 0f, -35f)))
                side.Box(Vector3.Zero, new(0.3f, 0.3f, 0.85f), CarColors.Steel)
                    .Box(new(0f, 0.18f, 0f), new(0.24f, 0.08f, 0.78f), CarColors.Chrome);
            // The pipes start at 0.25, 0.06, -0.13 and -0.32 from z and end 0.5 further back,
            // within the length of the nozzle that gathers them.
            for (var at = z + 0.25f; at > z - 0.4f; at -= 0.19f)
                side.Tube(0.05f, CarColors.Chrome, new(x - 0.1f, y - 0.02f, at), new(x + 0.12f, y - 0.14f, at - 0.08f),
                    new(x + 0.16f, body.Design.Sill + 0.16f, at - 0.5f));
            side.Nozzle(new(x + 0.16f, body.Design.Sill + 0.14f, z - 0.2f), new(x + 0.2f, body.Design.Sill + 0.14f, z - 1.4f),
                0.11f, CarColors.Chrome);
        });
    };

    /// <summary>A pointed cone that lengthens the nose.</summary>
    public static Action<Bodywork> NoseCone => body =>
    {
        var (nose, floor) = (body.Design.Nose, body.Hull.FloorAt(body.Design.Nose));
        var top = body.OnTop(nose - 0.1f).Y;
        // The root sits 0.12 behind the nose and is 0.02 wider than it, so the cone wraps the
        // hull's flat end.
        body.Paint.Slab(0f, body.Hull.SideAt(nose) * 2f + 0.02f, Color.White, (nose - 0.12f, top - 0.02f),
            (nose + 0.42f, floor + 0.14f), (nose - 0.12f, floor));
    };

    /// <summary>A fin along the spine, from the roof to the tail.</summary>
    public static Action<Bodywork> DorsalFin => body =>
    {
        var (design, roof) = (body.Design, body.Design.Cabin.Roof[^1]);
        var end = design.Tail + 0.35f;
        // The fin begins 0.2 ahead of the last roof point and 0.05 under it, so it grows out of
        // the roof.
        body.Paint.Slab(0f, 0.07f, Color.White, (roof.Z + 0.2f, roof.Y - 0.05f), (end - 0.1f, roof.Y + 0.04f),
            (end + 0.1f, design.TopAt(end)), (roof.Z, design.TopAt(roof.Z)));
    };
}
