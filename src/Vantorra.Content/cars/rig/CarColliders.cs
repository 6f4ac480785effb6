namespace Vantorra.Content.Cars.Rig;

/// <summary>A car's solid shape, in the space of its <see cref="CarMeasurements"/>.</summary>
internal static class CarColliders
{
    // With the springs fully pressed this much is left under the hull, which keeps nose and tail off the deck in a loop.
    private const float HullClearance = 0.3f;
    private const float CapsuleInset = 0.15f;
    private const float HeadRadius = 0.2f;
    private const float OpenRoofDrop = 0.25f;

    // Levels leave room for this, so the tallest cars stick out of their colliders a little.
    private const float TallestSolid = 2.7f;

    private static readonly PhysicsMaterial Paintwork = new(Friction: 0.2f);

    public static void AddHull(SceneObject holder, CarMeasurements size, CarTuning tuning)
    {
        var floor = MathF.Max(size.Hull.Min.Y, tuning.SuspensionTravel + HullClearance);
        var hull =
            new Bounds(size.Hull.Min with { Y = floor }, size.Hull.Max with { Y = MathF.Max(size.Hull.Max.Y, floor + 0.2f) });
        holder.Add(Box(hull, Paintwork));

        // In an open car it is the driver's head that stands out.
        var roof = holder.AddChild("Roof");
        roof.Tag = Tags.Roof;
        var top = MathF.Max(TopOf(size) - (size.IsOpen ? OpenRoofDrop : 0f), size.Roof.Min.Y + 0.1f);
        roof.Add(Box(size.Roof with { Max = size.Roof.Max with { Y = top } }, Paintwork));

        // When the springs run out, the car glides on a ball at each axle and loses no speed.
        var stroke = tuning.SuspensionTravel * (1f - CarTunings.RestingCompression);
        foreach (var axle in (ReadOnlySpan<Axle>)[size.Front, size.Rear])
        {
            var radius = MathF.Min(axle.Radius, (size.Roof.Max.Y - stroke) / 3f);
            var center = new Vector3(0f, stroke + radius, axle.Z);
            holder.Add(new SphereCollider { Center = center, Radius = radius, Material = PhysicsMaterial.Frictionless });
        }
    }

    public static SceneObject AddHead(SceneObject holder, CarMeasurements size)
    {
        var height = TopOf(size) - HeadRadius - (size.IsOpen ? 0f : CapsuleInset);
        var head = holder.AddChild("DriverHead", size.DriverHead with { Y = height });
        head.Add(new SphereCollider { Radius = HeadRadius });
        return head;
    }

    /// <summary>What pick-ups and zones know the car by. It lies within the car's outline, so it rarely meets the road.</summary>
    public static Collider AddCapsule(SceneObject frame, CarMeasurements size, Vector3 origin)
    {
        var (bottom, top) = (size.Kind == CarKind.Monster ? 0.8f : 0.6f, size.Hull.Max.Y + size.Roof.Size.Y / 3f);
        return frame.Add(new CapsuleCollider
        {
            Center = origin + size.Hull.Center with { Y = (bottom + top) / 2f },
            Radius = MathF.Max((top - bottom) / 2f, HeadRadius),
            Height = size.Hull.Size.Z - 2f * CapsuleInset,
            Direction = Vector3.Forward,
            Material = PhysicsMaterial.Frictionless,
        });
    }

    /// <summary>The rough underside that a car without wheels scrapes to a halt on.</summary>
    public static Collider AddWreck(SceneObject holder, CarMeasurements size)
    {
        var shell = size.Hull with { Min = size.Hull.Min with { Y = MathF.Min(size.Hull.Min.Y, 0.3f) } };
        var wreck = Box(
            Bounds.Centered(shell.Center, shell.Size + new Vector3(0.05f)), new PhysicsMaterial(Friction: 1f, Bounciness: 0.3f));
        wreck.Enabled = false;
        return holder.Add(wreck);
    }

    private static float TopOf(CarMeasurements size) => MathF.Min(size.Roof.Max.Y, TallestSolid);

    private static BoxCollider Box(Bounds bounds, PhysicsMaterial material) =>
        new() { Center = bounds.Center, Size = bounds.Size, Material = material };
}
