/*
 * Lines the valley floor, and a margin beyond both ends, with a chain of box slabs that follow the
 * ground. Build walks along the route and lets each slab grow while the ground under it stays
 * nearly straight. AddSlab then gives it a solid box and a kill trigger, whose event raises dust
 * where something fell. Each slab starts where the one before it ended.
 */
namespace Vantorra.Content.Levels.Layout;

/// <summary>The ground under the track: it kills a car that falls on it, and then holds the wreck.</summary>
internal static class KillFloor
{
    private const float Spacing = 4f; // m
    private const float LongestSlab = 60f; // m
    private const float Tolerance = 0.15f; // m
    private const float Overrun = 150f; // m beyond both ends of the track
    private const float Thickness = 6f; // m
    private const float Width = 24f; // m
    private const float KillHeight = 0.7f; // m above the ground

    public static void Build(SceneObject root, Ground ground)
    {
        var floor = root.AddChild("Kill floor");
        Vector3 At(float distance) => ground.At(ground.Route.PointAt(distance)).Position;
        bool IsOnSlab(float from, float length, float along) =>
            Vector3.Distance(At(from + along), Vector3.Lerp(At(from), At(from + length), along / length)) < Tolerance;
        // The middle shows a bulge, and the point 4 m before the end shows a bend that has just
        // begun.
        bool IsEven(float from, float length) => IsOnSlab(from, length, length / 2f) && IsOnSlab(from, length, length - Spacing);

        for (var from = ground.Floor.From - Overrun; from < ground.Floor.To + Overrun;)
        {
            var length = Spacing;
            while (length < LongestSlab && IsEven(from, length + Spacing))
                length += Spacing;
            AddSlab(floor, At(from), At(from + length));
            from += length;
        }
    }

    private static void AddSlab(SceneObject floor, Vector3 from, Vector3 to)
    {
        var slab = floor.AddChild("Slab", (from + to) / 2f, Quaternion.LookRotation(to - from));
        var size = new Vector3(Width, Thickness, Vector3.Distance(from, to));
        slab.Add(new BoxCollider { Size = size, Center = Vector3.Down * Thickness / 2f });
        // The trigger is as thick as the solid box but sits 0.7 m higher, from -5.3 m to 0.7 m
        // against -6 m to 0, so a falling car meets it first.
        slab.AddTrigger(Tags.KillZone, Vector3.Up * (KillHeight - Thickness / 2f), size)
            .Add(new ForwardTrigger()).ForwardEvent.Bind(RaiseDust);
    }

    private static void RaiseDust(Collider fallen) => ObjectPool.Instance.SetDustHits(fallen.Transform.Position);
}
