/*
 * Builds the front and rear faces of a car from the hull's measurements and the styles in its
 * design. Add makes one instance for each end, which reads its width, floor and top from the hull
 * once, so the parts drawn afterwards agree. Lamps, markers and several grilles hang from the
 * shared LampY line, while bumpers are measured from the floor. Lenses go to the Lamps mesh and
 * their surrounds to Trim or Paint.
 */
namespace Vantorra.Content.Cars.Bodies;

/// <summary>Gives one end of a car its lamps and bumper, and the nose its grille.</summary>
public sealed class Fascias
{
    private readonly Bodywork body;
    private readonly float z;
    /// <summary>
    /// Is 1 at the nose and -1 at the tail, so the same offsets serve both ends.
    /// </summary>
    private readonly float outward;
    private readonly float halfWidth;
    private readonly float bottom;
    private readonly float top;

    private Fascias(Bodywork body, float z)
    {
        (this.body, this.z, outward) = (body, z, Scalar.Sign(z));
        (halfWidth, bottom, top) = (body.Hull.SideAt(z), body.Hull.FloorAt(z), body.Hull.SurfaceAt(z, 0.5f));
    }

    /// <summary>
    /// Lies below the top by the smaller of 0.21 and 40% of the face's height. A face 0.8 high
    /// gives 0.21, one 0.3 high gives 0.12, so lamps on a shallow face stay in its upper part.
    /// </summary>
    private float LampY => Math.Max(top - 0.21f, Scalar.Lerp(bottom, top, 0.6f));

    public static void Add(Bodywork body)
    {
        var design = body.Design;
        var (nose, tail) = (new Fascias(body, design.Nose), new Fascias(body, design.Tail));
        nose.AddGrille(design.Grille);
        nose.AddLamps(design.Lamps, CarColors.Headlamp);
        nose.AddMarker(CarColors.Amber);
        nose.AddBumper(design.Bumpers);
        tail.AddLamps(design.TailLamps, CarColors.TailLamp);
        tail.AddMarker(CarColors.TailLamp);
        tail.AddBumper(design.Bumpers);
        if (body.Shows(0.15f))
            body.Trim.Box(tail.At(0f, tail.LampY - 0.17f), new(0.4f, 0.15f, 0.04f), CarColors.Ivory);
    }

    /// <summary>
    /// A positive proud leads away from the car at either end, a negative one into it.
    /// </summary>
    private Vector3 At(float x, float y, float proud = 0f) => new(x, y, z + proud * outward);

    private void AddGrille(GrilleStyle style)
    {
        // The cap of 0.32 takes over once the face is higher than about 0.58. This height decides
        // whether a grille is drawn at all, even for styles that size themselves otherwise.
        var height = Math.Min(0.32f, (top - bottom) * 0.55f);
        if (!body.Shows(height))
            return;
        switch (style)
        {
            case GrilleStyle.Wide:
                AddOpening(At(0f, LampY), new(halfWidth * 1.84f, height), CarColors.Chrome, 0);
                body.Trim.Box(At(0f, LampY), new(halfWidth * 1.8f, 0.025f, 0.08f), CarColors.Steel);
                break;
            case GrilleStyle.Split:
                AddOpening(At(-halfWidth * 0.25f, LampY), new(halfWidth * 0.42f, height), CarColors.Chrome, 0);
                AddOpening(At(halfWidth * 0.25f, LampY), new(halfWidth * 0.42f, height), CarColors.Chrome, 0);
                break;
            case GrilleStyle.Teeth:
                AddOpening(At(0f, LampY - 0.05f), new(halfWidth * 1.05f, height * 1.2f), CarColors.Chrome, 6);
                break;
            case GrilleStyle.Tall:
                AddOpening(At(0f, (top + bottom) / 2f, 0.03f), new(Math.Min(0.8f, halfWidth * 1.6f), top - bottom),
                    CarColors.Chrome, 5);
                break;
            case GrilleStyle.Mouth:
                body.Trim.Ellipsoid(
                    At(0f, (top + bottom) / 2f), new(halfWidth * 0.66f, height * 0.72f, 0.05f), CarColors.Shadow, 10);
                break;
            default:
                AddOpening(At(0f, bottom + 0.13f), new(halfWidth * 1.5f, 0.15f), CarColors.Rubber, 0);
                break;
        }
    }

    private void AddOpening(Vector3 center, Vector2 size, Color frame, int bars)
    {
        // The dark box is 0.06 smaller each way but 0.02 deeper, so it pokes out of the frame and
        // leaves a border 0.03 wide.
        body.Trim.Box(center, new(size, 0.05f), frame).Box(center, new(size - new Vector2(0.06f), 0.07f), CarColors.Shadow);
        // Bars split the width evenly: 5 of them stand at -1/3, -1/6, 0, 1/6 and 1/3 of it from
        // the centre.
        for (var i = 1; i <= (body.Shows(0.04f) ? bars : 0); i++)
            body.Trim.Box(center + Vector3.Right * size.X * (i / (bars + 1f) - 0.5f), new(0.04f, size.Y, 0.1f), frame);
    }

    private void AddLamps(LampStyle style, Color color)
    {
        var x = halfWidth * 0.74f;
        switch (style)
        {
            case LampStyle.Round:
                AddRoundLamp(At(x, LampY), 0.14f, color);
                break;
            case LampStyle.Twin:
                AddRoundLamp(At(x + 0.05f, LampY), 0.095f, color);
                AddRoundLamp(At(x - 0.18f, LampY), 0.095f, color);
                break;
            case LampStyle.Square:
                body.Trim.BothSides(side =>
                    side.Box(At(x - 0.03f, LampY), new(halfWidth * 0.46f, 0.21f, 0.09f), CarColors.Rubber));
                body.Lamps.BothSides(side => side.Box(At(x - 0.03f, LampY), new(halfWidth * 0.4f, 0.15f, 0.13f), color));
                break;
            case LampStyle.Strip:
                body.Trim.Box(At(0f, LampY + 0.04f), new(halfWidth * 1.86f, 0.15f, 0.06f), CarColors.Shadow);
                body.Lamps.Box(At(0f, LampY + 0.04f), new(halfWidth * 1.8f, 0.08f, 0.11f), color);
                break;
            case LampStyle.PopUp:
                AddPopUps(body.OnTop(z - 0.3f, x - 0.05f), color);
                break;
            case LampStyle.Teardrop:
                AddTeardrops(body.OnTop(z - 0.2f, x + 0.03f, -0.03f), color);
                break;
            default:
                // The bowl stands clear of the body, 0.2 beyond its side, so it needs a beam down
                // to the lower corner. Styles without a case of their own end up here.
                var bowl = At(halfWidth + 0.2f, top - 0.12f, -0.06f);
                body.Trim.BothSides(side => side.Cone(bowl + Vector3.Back * 0.22f, bowl, 0.05f, 0.18f, CarColors.Chrome)
                    .Beam(bowl + Vector3.Back * 0.1f, At(halfWidth - 0.05f, bottom, -0.16f), 0.05f, CarColors.Gunmetal));
                AddRoundLamp(bowl, 0.14f, color);
                break;
        }
    }

    private void AddRoundLamp(Vector3 center, float radius, Color color)
    {
        var axis = Vector3.Forward * outward;
        body.Trim.BothSides(side =>
            side.Cylinder(center - axis * 0.05f, center + axis * 0.06f, radius + 0.03f, CarColors.Chrome));
        // The lens starts 0.06 out, just where the rim ends, so no gap shows between the two
        // meshes.
        body.Lamps.BothSides(side => side.Cone(center + axis * 0.06f, center + axis * 0.11f, radius, radius * 0.6f, color));
    }

    private void AddPopUps(Vector3 at, Color color)
    {
        // The lens below reaches 0.155 above the surface, so a lid at 0.19 clears it.
        var lid = at.Y + 0.19f;
        body.Paint.BothSides(side =>
            side.Slab(at.X, 0.4f, Color.White, (at.Z, at.Y - 0.08f), (at.Z, lid), (at.Z - 0.5f, lid - 0.06f)));
        body.Lamps.BothSides(side => side.Box(at + Vector3.Up * 0.09f, new(0.32f, 0.13f, 0.04f), color));
    }

    private void AddTeardrops(Vector3 at, Color color)
    {
        // Two points 0.22 apart along the car give the slope of the surface. The difference points
        // backwards, so it is negated to lay the lens along the slope facing forwards.
        var slope = body.OnTop(at.Z - 0.12f, at.X) - body.OnTop(at.Z + 0.1f, at.X);
        void Lens(MeshBuilder mesh, Vector3 radii, Color lens) => mesh.BothSides(side =>
        {
            using (side.At(at, Quaternion.LookRotation(-slope)))
                side.Ellipsoid(Vector3.Zero, radii, lens);
        });
        Lens(body.Trim, new(0.2f, 0.07f, 0.27f), CarColors.Shadow);
        Lens(body.Lamps, new(0.15f, 0.11f, 0.22f), color);
    }

    /// <summary>The lamps that wrap round the corners, which are all that shows of the lights from the side.</summary>
    private void AddMarker(Color color)
    {
        // The patch hangs 0.11 below y, so the limit of 0.14 keeps it at least 0.03 above the
        // floor.
        var y = Math.Min(LampY + 0.05f, body.Hull.Section(z)[5].Y);
        if (y < bottom + 0.14f)
            return;
        var inner = z - outward * 0.2f;
        body.SidePatch(body.Lamps, color, 2, (z, y), (inner, y), (inner + outward * 0.04f, y - 0.11f), (z, y - 0.11f));
    }

    private void AddBumper(BumperStyle style)
    {
        // None takes the last arm too, but the test below returns before its values are used.
        var (color, height, y) = style switch
        {
            BumperStyle.Chrome => (CarColors.Chrome, 0.15f, bottom + 0.08f),
            BumperStyle.Rubber => (CarColors.Rubber, 0.22f, bottom + 0.08f),
            _ => (CarColors.Rubber, 0.08f, bottom - 0.02f),
        };
        if (style == BumperStyle.None || !body.Shows(height))
            return;
        var axle = outward > 0f ? body.Design.Front : body.Design.Rear;
        // The ends wrap back to 0.14 short of the wheel, within limits. With the face at 2.2, the
        // axle at 1.4 and a radius of 0.35, the reach is 0.31.
        var reach = Scalar.Clamp(Math.Abs(z - axle.Z) - axle.Radius - 0.14f, 0.08f, 0.42f);
        var flank = body.Hull.SideAt(z - outward * reach);
        Vector3[] Ring(float lift, float proud) =>
        [
            At(-flank - proud, y + lift, -reach), At(-halfWidth - proud, y + lift),
                At(-halfWidth * 0.8f, y + lift, proud + 0.06f),
            At(halfWidth * 0.8f, y + lift, proud + 0.06f), At(halfWidth + proud, y + lift), At(flank + proud, y + lift, -reach),
        ];
        Vector3[][] rings =
            [Ring(-height / 2f, 0.02f), Ring(-height / 4f, 0.07f), Ring(height / 4f, 0.07f), Ring(height / 2f, 0.03f)];
        // The points mirror in z at the tail, which would turn the faces inwards, so the rings are
        // taken in reverse there.
        body.Trim.Loft(color, outward > 0f ? rings : [.. Enumerable.Reverse(rings)]);
    }
}
