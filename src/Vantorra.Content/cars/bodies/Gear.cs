/*
 * Builds larger fittings, from light bars to the whole of a motorbike, each as an action that
 * draws when it is given a Bodywork. Heights come from the design: SkylineAt for things on the
 * roof, TopAt for things on the body or bed. Work inside BothSides describes one side and appears
 * on both, so a shape that crosses the middle either stops at x = 0 or is drawn outside it. Some
 * fittings also borrow from PartModels, Flourishes or Chassis.
 */
namespace Vantorra.Content.Cars.Bodies;

/// <summary>Equipment that a car carries from the factory: light bars, stacks, cages and cargo.</summary>
public static class Gear
{
    public static Action<Bodywork> LightBar(float z) => body =>
    {
        var at = new Vector3(0f, body.Design.SkylineAt(z), z);
        body.Trim.Box(at + Vector3.Up * 0.04f, new(1.4f, 0.08f, 0.4f), CarColors.Rubber)
            .Box(at + Vector3.Up * 0.15f, new(0.24f, 0.2f, 0.34f), CarColors.Chrome);
        // The two lamps differ in colour, so they are placed one by one rather than mirrored. Each
        // spans 0.13 to 0.67 from the middle, between the centre box at 0.12 and the base's end at
        // 0.7.
        body.Lamps.TaperedBox(at + new Vector3(-0.4f, 0.17f, 0f), new(0.54f, 0.2f, 0.36f), new(0.9f, 0.7f), CarColors.TailLamp)
            .TaperedBox(at + new Vector3(0.4f, 0.17f, 0f), new(0.54f, 0.2f, 0.36f), new(0.9f, 0.7f), Color.Hex(0x2F7BFF));
    };

    public static Action<Bodywork> TaxiSign(float z) => body =>
        body.Lamps.TaperedBox(
            new(0f, body.Design.SkylineAt(z) + 0.12f, z), new(0.3f, 0.26f, 0.7f), new(0.5f, 0.8f), CarColors.Headlamp);

    public static Action<Bodywork> PushBar => body => PartModels.BullBar(body.Trim, CarAnchors.Bumper(body.Design));

    /// <summary>A hoop behind the cab, braced into the bed, with a row of lamps.</summary>
    public static Action<Bodywork> RollBar => body =>
    {
        var (design, z) = (body.Design, body.Design.Cabin.Rear - 0.2f);
        var (x, foot, top) = (design.HalfWidth - 0.25f, design.TopAt(z) - 0.1f, design.Height + 0.06f);
        // Describes half of the hoop, up to x = 0, and the mirrored half completes it. The second
        // tube is the brace, which starts at the hoop's upper corner.
        body.Trim.BothSides(side => side
            .Tube(0.06f, CarColors.Chrome, new(x, foot, z), new(x - 0.1f, top, z), new(0f, top, z))
            .Tube(0.06f, CarColors.Chrome, new(x - 0.1f, top, z), new(x, foot, z - 0.95f)));
        PartModels.SpotLamps(body.Trim, body.Lamps, new(0f, top + 0.16f, z));
    };

    public static Action<Bodywork> Stacks(float z, float top) => body => body.Trim.BothSides(side =>
    {
        var foot = body.OnSide(z, body.Design.Sill + 0.3f, 0.06f);
        // Replacing only Y keeps the stack upright where the body's side slopes. Top must be more
        // than 0.65 above the foot, or the jacket has no length. The nozzle overlaps the pipe by
        // 0.04 to hide the joint.
        side.Cylinder(foot, foot with { Y = top - 0.65f }, 0.13f, CarColors.Steel, 8)
            .Cylinder(foot, foot with { Y = top - 0.18f }, 0.085f, CarColors.Chrome, 8)
            .Nozzle(foot with { Y = top - 0.22f }, foot with { Y = top, Z = z - 0.2f }, 0.1f, CarColors.Chrome);
    });

    /// <summary>
    /// Axis points outwards from the hub and should have a length of 1, since it scales the tyre's
    /// thickness of 0.24 and the hub cap's 0.06.
    /// </summary>
    public static Action<Bodywork> SpareWheel(float z, float y, Vector3 axis) => body =>
    {
        var hub = new Vector3(0f, y, z);
        body.Trim.Cylinder(hub, hub + axis * 0.24f, 0.4f, CarColors.Rubber, 12)
            .Cone(hub + axis * 0.24f, hub + axis * 0.3f, 0.26f, 0.14f, CarColors.Ivory, 12);
    };

    /// <summary>Planked sides that raise the load bed.</summary>
    public static Action<Bodywork> Stakes => body =>
    {
        // The design must have a bed, as Value throws when there is none; the ! only quiets the
        // compiler. Kegs has the same need.
        var (front, rear) = body.Design.Bed!.Value;
        var (x, y) = (body.Design.HalfWidth - 0.1f, body.Design.TopAt(rear));
        body.Trim.BothSides(side =>
        {
            foreach (var lift in (float[])[0.18f, 0.4f])
                side.Box(new(x, y + lift, (front + rear) / 2f), new(0.06f, 0.15f, front - rear), CarColors.Wood);
            // Posts reach from 0.11 below y to 0.51 above it, so they cover both planks, whose
            // upper edge is at 0.475.
            foreach (var z in (float[])[front - 0.15f, (front + rear) / 2f, rear + 0.15f])
                side.Box(new(x + 0.04f, y + 0.2f, z), new(0.06f, 0.62f, 0.09f), CarColors.Leather);
        });
    };

    public static Action<Bodywork> Kegs => body =>
    {
        var (front, rear) = body.Design.Bed!.Value;
        foreach (var z in (float[])[front - 0.36f, rear + 0.4f])
        {
            var end = new Vector3(0.5f, body.Design.TopAt(z) + 0.08f, z);
            // Each side draws half a keg, thickest at the middle of the car. The hoop's radius of
            // 0.305 beats the wood's 0.29 or so at that point, so it stands out.
            body.Trim.BothSides(side => side
                .Cone(end with { X = 0f }, end, 0.33f, 0.26f, CarColors.Wood)
                .Cylinder(end with { X = 0.3f }, end with { X = 0.37f }, 0.305f, CarColors.Gunmetal));
        }
    };

    public static Action<Bodywork> Visor => body =>
    {
        var (z, y) = body.Design.Cabin.Roof[0];
        body.Paint.Slab(0f, body.Design.HalfWidth * 1.55f, Color.White, (z - 0.1f, y + 0.04f), (z + 0.34f, y - 0.08f),
            (z - 0.02f, y - 0.06f));
    };

    /// <summary>An air intake on the roof.</summary>
    public static Action<Bodywork> Snorkel(float z) => body =>
    {
        var y = body.Design.SkylineAt(z);
        // The profile ends 0.02 below the skyline as measured 1.1 further back, so it meets a roof
        // that slopes.
        body.Paint.Slab(0f, 0.42f, Color.White, (z, y - 0.05f), (z + 0.05f, y + 0.17f), (z - 0.4f, y + 0.15f),
            (z - 1.1f, body.Design.SkylineAt(z - 1.1f) - 0.02f));
        body.Trim.Box(new(0f, y + 0.08f, z + 0.03f), new(0.32f, 0.11f, 0.05f), CarColors.Shadow);
    };

    /// <summary>A pair of glowing turbines on the rear deck.</summary>
    public static Action<Bodywork> Thrusters(Color glow) => body =>
    {
        var mouth = body.OnTop(body.Design.Tail + 0.15f, 0.5f, 0.16f) + Vector3.Back * 0.3f;
        body.Trim.BothSides(side => side.Cone(mouth + Vector3.Forward * 0.9f, mouth, 0.12f, 0.23f, CarColors.Gunmetal, 8));
        // The first disc fills the mouth. The second is a glowing band round the casing, since its
        // radius of 0.215 exceeds the casing's 0.2 or so at that depth.
        body.Lamps.BothSides(side => side.Cylinder(mouth + Vector3.Forward * 0.06f, mouth + Vector3.Back * 0.03f, 0.17f, glow, 8)
            .Cylinder(mouth + Vector3.Forward * 0.3f, mouth + Vector3.Forward * 0.24f, 0.215f, glow, 8));
    };

    /// <summary>The warning lamps, rubbing rails and stop sign of a bus.</summary>
    public static Action<Bodywork> BusFittings => body =>
    {
        var (design, belt) = (body.Design, body.Design.TopAt(0f));
        // Spear returns an action, so the second pair of brackets runs it at once. Its size check
        // applies here too.
        Flourishes.Spear(design.Cabin.Front, design.Tail + 0.3f, belt - 0.2f, CarColors.Rubber)(body);
        foreach (var (z, y) in new[] { design.Cabin.Roof[0], design.Cabin.Roof[^1] })
            body.Lamps.BothSides(side => side.Sphere(new(0.7f, y + 0.06f, z), 0.12f, CarColors.TailLamp).Sphere(
                new(0.4f, y + 0.06f, z), 0.1f, CarColors.Amber));
        var sign = body.OnSide(0f, belt - 0.32f);
        // The red disc is smaller but 0.02 thicker, so it lies on top and leaves an ivory rim 0.05
        // wide.
        body.Trim.BothSides(side => side.Cylinder(sign, sign + Vector3.Right * 0.05f, 0.26f, CarColors.Ivory, 8)
            .Cylinder(sign, sign + Vector3.Right * 0.07f, 0.21f, CarColors.Red, 8));
    };

    /// <summary>The whole of a motorbike but its wheels, swing arm and rider.</summary>
    public static Action<Bodywork> Motorbike => body =>
    {
        var (design, trim) = (body.Design, body.Trim);
        // The hub follows the design while the head is fixed, so moving the front axle stretches
        // the fork and leaves the frame in place.
        var (hub, head) = (new Vector3(0.17f, design.Front.Radius, design.Front.Z), new Vector3(0.17f, 1.55f, 0.52f));
        body.Paint.Ellipsoid(new(0f, 1.3f, 0.16f), new(0.27f, 0.22f, 0.42f), Color.White)
            .Slab(0f, 0.36f, Color.White, (-0.1f, 1.16f), (-1.35f, 1.36f), (-1.25f, 1.2f), (-0.4f, 0.92f))
            .Slab(0f, 0.28f, Color.White, (0.55f, 1.1f), (0.9f, 1.24f), (1.45f, 1.16f), (0.9f, 1.14f));
        trim.Slab(0f, 0.38f, CarColors.Rubber, (-0.12f, 1.18f), (-0.2f, 1.32f), (-0.95f, 1.42f), (-1f, 1.3f))
            .Box(new(0f, 0.62f, 0.02f), new(0.42f, 0.36f, 0.62f), CarColors.Gunmetal)
            .Cone(head with { X = 0f, Y = 1.42f }, new(0f, 1.42f, 0.78f), 0.08f, 0.18f, CarColors.Chrome);
        // Gives four ribs, at heights of 0.83, 0.9, 0.97 and 1.04.
        for (var y = 0.83f; y < 1.1f; y += 0.07f)
            trim.Box(new(0f, y, 0.14f), new(0.4f, 0.04f, 0.36f), CarColors.Steel);
        // Tailpipes must return at least one entry. Using it makes the exhaust end where Chassis
        // puts the pipe.
        var pipe = Chassis.Tailpipes(design)[0];
        trim.BothSides(side => side
            .Tube(0.045f, CarColors.Chrome, hub, head, new(0.22f, 1.72f, 0.44f), new(0.44f, 1.72f, 0.36f))
            .Cylinder(hub, Vector3.Lerp(hub, head, 0.45f), 0.07f, CarColors.Gold, 6)
            .Tube(0.04f, CarColors.Rubber, head with { Y = 1.35f }, new(0.17f, 0.45f, 0.36f), new(0.17f, 0.45f, -0.3f),
                new(0.17f, 1.15f, -0.45f))
            .Tube(0.05f, CarColors.Chrome, new(0.15f, 0.95f, 0.3f), new(0.28f, 0.55f, 0.38f), new(0.3f, 0.52f, -0.45f))
            .Nozzle(new(0.3f, 0.52f, -0.45f), pipe, 0.1f, CarColors.Chrome));
        body.Lamps.Cone(new(0f, 1.42f, 0.78f), new(0f, 1.42f, 0.84f), 0.15f, 0.09f, CarColors.Headlamp)
            .Box(new(0f, 1.28f, -1.33f), new(0.24f, 0.1f, 0.1f), CarColors.TailLamp);
    };
}
