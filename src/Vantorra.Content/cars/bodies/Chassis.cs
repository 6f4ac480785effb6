/*
 * Places the exhaust pipes and models the axles and lift kit that show under a body. Tailpipes is
 * also what the mufflers, flames, puffs and nitro jets are placed by, so moving a mouth moves them
 * too.
 */
namespace Vantorra.Content.Cars.Bodies;

/// <summary>What shows beneath a body: tailpipes, the axles of open wheels, and the frame of a monster truck.</summary>
public static class Chassis
{
    /// <summary>The mouths of the exhaust pipes, which look backwards.</summary>
    public static Vector3[] Tailpipes(CarDesign design)
    {
        if (design.Kind == CarKind.Bike)
            return [new(0.3f, 0.72f, design.Rear.Z - 0.35f), new(-0.3f, 0.72f, design.Rear.Z - 0.35f)];
        var right = new Vector3(design.HalfWidth * 0.55f, design.Sill + 0.04f, design.Tail - 0.18f);
        return [right, right with { X = -right.X }];
    }

    public static void Add(Bodywork body)
    {
        var design = body.Design;
        // The pipe is 0.15 thick, so the Distant detail (tolerance 0.2) leaves it out. The mouths
        // still exist for the effects.
        foreach (var mouth in body.Shows(0.15f) ? Tailpipes(design) : [])
            body.Trim.Nozzle(mouth + Vector3.Forward * 0.7f, mouth, 0.075f, CarColors.Steel);
        if (design.Kind == CarKind.Ordinary)
            return;

        foreach (var axle in (Axle[])[design.Front, design.Rear])
        {
            var hub = new Vector3(design.HalfTrack(axle), axle.Radius, axle.Z);
            body.Trim.Cylinder(hub with { X = -hub.X }, hub, axle.Radius * 0.13f, CarColors.Gunmetal, 6);
            if (design.Kind == CarKind.Monster)
                AddLiftKit(body, hub);
        }
    }

    private static void AddLiftKit(Bodywork body, Vector3 hub)
    {
        // Points from the axle towards the middle of the car: -1 for a hub at z 1.4, and 1 for one
        // at -1.4.
        var (sill, inward) = (body.Design.Sill, -Scalar.Sign(hub.Z));
        var knuckle = hub with { X = 0.6f };
        // Kept no higher than the hub, and 0.25 from the middle on the axle's own side.
        var belly = new Vector3(0.6f, Math.Min(sill - 0.5f, hub.Y), -inward * 0.25f);
        // Leans inwards with the hub's height: a front hub at z 1.4 and 0.8 high puts the top at
        // 1.4 - 0.95 = 0.45.
        var damperTop = new Vector3(0.75f, sill + 0.05f, hub.Z + inward * (hub.Y + 0.15f));
        var damperFoot = Vector3.Lerp(knuckle, belly, 0.45f);
        body.Trim.Sphere(hub with { X = 0f }, 0.26f, CarColors.Gunmetal)
            .Box(belly with { X = 0f, Y = sill - 0.2f }, new(0.9f, 0.4f, 0.5f), CarColors.Shadow);
        body.Trim.BothSides(side => side
            .Tube(0.06f, CarColors.Red, knuckle, belly, belly with { Z = 0f }, belly with { Y = sill, Z = belly.Z * 2f })
            .Cylinder(damperFoot, damperTop, 0.04f, CarColors.Chrome, 6)
            .Cylinder(Vector3.Lerp(damperFoot, damperTop, 0.35f), damperTop, 0.1f, CarColors.Gold, 6)
            .Box(new(0.6f, sill - 0.06f, hub.Z * 0.7f), new(0.14f, 0.16f, Math.Abs(hub.Z) * 1.4f), CarColors.Shadow));
    }
}
