/*
 * Models a closed cabin's shell and windows, or an open cockpit's windscreen and seats, into the
 * meshes of a Bodywork. The constructor derives a side outline from the design. Add then picks one
 * of the two paths, and OnSide turns outline points into points on the leaning right flank, which
 * are mirrored for the left. Outline points hold z in X and y in Y, and run counter-clockwise as
 * ConvexOutline expects.
 */
namespace Vantorra.Content.Cars.Bodies;

/// <summary>Builds a cabin with its windows, or the windscreen and seats of an open cockpit.</summary>
public sealed class CabinPanels
{
    private const float Pillar = 0.085f;

    private readonly Bodywork body;
    private readonly Cabin cabin;
    private readonly float belt;
    private readonly float bevel;

    /// <summary>As (z, y), from the foot of the windscreen over the roof to the foot of the rear window.</summary>
    private readonly Vector2[] outline;

    private CabinPanels(Bodywork body)
    {
        var design = body.Design;
        (this.body, cabin) = (body, design.Cabin);
        outline =
        [
            new(cabin.Front, design.TopAt(cabin.Front)),
            .. cabin.Roof.Select(point => new Vector2(point.Z, point.Y)),
            new(cabin.Rear, design.TopAt(cabin.Rear)),
        ];
        // The lower of the two feet, from which the lean of the sides is measured.
        belt = Math.Min(outline[0].Y, outline[^1].Y);
        bevel = Scalar.Lerp(0.04f, 0.09f, design.Roundness);
    }

    public static void Add(Bodywork body)
    {
        var panels = new CabinPanels(body);
        if (panels.cabin.IsOpen)
        {
            panels.AddCockpit();
            return;
        }

        panels.AddShell();
        panels.AddScreen(panels.outline[0], panels.outline[1], Vector3.Forward);
        panels.AddScreen(panels.outline[^1], panels.outline[^2], Vector3.Back);
        panels.AddSideWindows();
    }

    /// <summary>
    /// With a half width of 1, a roundness of 0.5 and a lean of 0.2, a point 0.5 above the belt
    /// lies at 1 - 0.135 - 0.1 = 0.765.
    /// </summary>
    private Vector3 OnSide(Vector2 point, float beyond) =>
        new(body.Design.HalfWidth - Scalar.Lerp(0.07f, 0.2f, body.Design.Roundness) - (point.Y - belt) * cabin.Lean + beyond,
            point.Y, point.X);

    private void AddShell()
    {
        var (mesh, color) = cabin.Color is { } own ? (body.Trim, own) : (body.Paint, Color.White);
        // Two more corners below the belt close the outline, so the shell reaches down past the
        // feet of both screens.
        Vector2[] sunk = [.. outline, new(cabin.Rear + 0.05f, belt - 0.12f), new(cabin.Front - 0.05f, belt - 0.12f)];
        var rim = Array.ConvertAll(sunk, point => OnSide(point, -bevel * 1.5f));
        // Bevel keeps a corner for each one it is given, unlike Shrink, so flank[i] and rim[i]
        // stay a pair in the loop below.
        var flank = Array.ConvertAll(ConvexOutline.Bevel(sunk, bevel), point => OnSide(point, 0f));
        mesh.BothSides(side =>
        {
            side.Facing(Vector3.Right, color, flank);
            for (var i = 0; i < sunk.Length; i++)
            {
                var next = (i + 1) % sunk.Length;
                // The edge turned a quarter outwards: a level roof edge running rearwards gives a
                // vector straight up.
                var outward = new Vector3(0f, sunk[i].X - sunk[next].X, sunk[next].Y - sunk[i].Y);
                side.Facing(Vector3.Right, color, flank[i], flank[next], rim[next], rim[i])
                    .Facing(outward, color, rim[i], rim[next], rim[next] with { X = 0f }, rim[i] with { X = 0f });
            }
        });
    }

    private void AddScreen(Vector2 foot, Vector2 head, Vector3 facing)
    {
        var along = (head - foot).Normalized;
        // The slope sets the tilt, and facing adds just the sign that tells the windscreen from
        // the rear window.
        var outward = new Vector3(0f, Math.Abs(along.X), Math.Abs(along.Y) * facing.Z);
        var low = OnSide(foot + along * 0.1f, -bevel * 1.5f - 0.04f) + outward * 0.012f;
        var high = OnSide(head - along * 0.05f, -bevel * 1.5f - 0.04f) + outward * 0.012f;
        // One pane spans both sides through the negated X, so it is not mirrored.
        body.Trim.Facing(outward, CarColors.Glass, low with { X = -low.X }, low, high, high with { X = -high.X });
    }

    private void AddSideWindows()
    {
        var glass = ConvexOutline.Shrink(outline, bevel + 0.045f);
        var front = glass.Max(point => point.X);
        var rear = Math.Max(glass.Min(point => point.X), cabin.GlassEnd);
        // There is one pillar fewer than panes, hence the one added. Glass from 0.8 to -0.9 in two
        // panes gives (1.7 + 0.085) / 2 = 0.8925 a step, of which 0.8075 is glass.
        var pitch = (front - rear + Pillar) / cabin.Panes;
        // A negative lean tips the cuts forward as they rise, by 0.06 at half a metre above the
        // belt. Three panes or more are cut upright.
        var lean = cabin.Panes > 2 ? 0f : -0.12f;
        for (var i = 0; i < cabin.Panes; i++)
        {
            var end = front - pitch * i;
            var pane = ConvexOutline.Band(glass, end - pitch + Pillar, end, belt, lean);
            AddPane(pane, CarColors.Glass, 0.01f);
        }
    }

    private void AddPane(Vector2[] pane, Color color, float beyond) =>
        body.Trim.BothSides(side => side.Facing(Vector3.Right, color, Array.ConvertAll(pane, point => OnSide(point, beyond))));

    private void AddCockpit()
    {
        var (foot, head) = (OnSide(outline[0], -0.1f), OnSide(outline[1], -0.12f));
        // The middle is pushed forward, so the windscreen bends around the cockpit.
        var (footMiddle, headMiddle) = (foot with { X = 0f, Z = foot.Z + 0.12f }, head with { X = 0f, Z = head.Z + 0.08f });
        var quarter = foot with { Z = head.Z - 0.15f };
        // The panes are laid once for each way they can be looked through. The seat is centred at
        // half of foot.X and 0.8 of it wide, which leaves a gap between the mirrored pair.
        body.Trim.BothSides(side => side
            .Facing(Vector3.Forward, CarColors.Glint, foot, head, headMiddle, footMiddle)
            .Facing(Vector3.Back, CarColors.Glint, foot, head, headMiddle, footMiddle)
            .Facing(Vector3.Right, CarColors.Glint, foot, head, quarter)
            .Facing(Vector3.Left, CarColors.Glint, foot, head, quarter)
            .Tube(0.035f, CarColors.Chrome, foot, head, headMiddle)
            .TaperedBox(new(foot.X * 0.5f, belt - 0.03f, cabin.Rear + 0.12f), new(foot.X * 0.8f, 0.56f, 0.2f), new(0.7f, 0.7f),
                CarColors.Leather));
    }
}
