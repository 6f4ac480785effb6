/*
 * Builds the "gulls" piece from one level line: a stilted perch with a row of birds, a sensor and
 * a cry for when the car comes, and two more birds that fly round rings of markers. Gulls lays all
 * of this out and leaves the rest to AddCircler and AddModel. Perched and circling birds get the
 * same model and the same two clips, and differ only in the clip they start with. The meshes are
 * static, so one body and one wing serve all the birds.
 */
namespace Vantorra.Content.Pieces.Sights;

/// <summary>Gulls on a perch behind the deck, which the car startles, and two more that circle over them.</summary>
internal static class GullPiece
{
    private const float Size = 1.5f; // times life size, to be seen at speed

    private static readonly Mesh Body = BuildBody();

    /// <summary>
    /// Starts at the shoulder, x = 0, and reaches out to x = 0.85, so turning the wing swings it
    /// about its root.
    /// </summary>
    private static readonly Mesh Wing = new MeshBuilder()
        .Box(Vector3.Right * 0.3f, new Vector3(0.6f, 0.04f, 0.34f), PropKit.Steel.Shaded(1.15f))
        .Box(new Vector3(0.72f, 0f, 0.06f), new Vector3(0.26f, 0.04f, 0.22f), PropKit.Iron)
        .Build("Wing");

    [Piece("gulls")]
    private static void Gulls(LevelBuilder level, LevelLine line)
    {
        const float Spacing = 1.6f; // m
        var (perch, count) = (level.PlaceBehindDeck(line, 1.5f, up: 0.6f), line.WholeValue("count", 1, 30, 6));
        level.AddStilts(perch, new Vector2(count * Spacing, 1f));
        foreach (var x in PropKit.Spaced(count * Spacing, Spacing))
        {
            // The legs end 0.4 below the body's origin, so lifting the bird by 0.4 * Size puts its
            // feet on the perch. The sine gives each a yaw between -50 and 90 degrees that looks
            // random but is the same on every load.
            var gull = perch.AddChild(
                "Gull", new Vector3(x, 0.4f * Size, 0f), Quaternion.Euler(0f, 20f + 70f * MathF.Sin(x * 2.1f), 0f));
            AddModel(gull, isFlying: false);
            gull.Add(new GullController
            {
                GroundParams = new() { FlyAwayMaxDeltaAngle = 55f, FlyAwaySpeed = 8f, AccelerationTime = 0.3f },
            });
        }

        // The distance grows with the level's pace, so that a faster car does not catch them still
        // sitting.
        perch.SensingApproach(level.Pace * 0.8f).Add(new GullFlock { MaxDelayTime = 0.5f });
        perch.Add(new CarTriggerEventSender())
            .OntriggerEnterEvent.Bind(perch.Add(new PropSound { Clip = PropSounds.Gulls }).Play);
        AddCircler(perch, new Vector3(6f, 6f, 10f), radius: 8f);
        // A negative radius does not reverse the ring. It only starts it on the opposite side,
        // half a turn out of step with the other.
        AddCircler(perch, new Vector3(16f, 8f, 16f), radius: -11f);
    }

    private static void AddCircler(SceneObject parent, Vector3 centre, float radius)
    {
        const int Markers = 6;
        // The ring hangs from the parent and not from the bird, or the markers would move along
        // with it.
        var path = parent.AddChild("Circuit", centre);
        for (var i = 0; i < Markers; i++)
            path.AddChild("Marker", Quaternion.Euler(0f, i * 360f / Markers, 0f) * new Vector3(radius, i % 2, 0f));
        AddModel(parent.AddChild("Circling gull", centre).Add(new FlyingGull { PathParent = path, Speed = 7f }).Object,
            isFlying: true);
    }

    private static void AddModel(SceneObject gull, bool isFlying)
    {
        var model = gull.AddBlock("Model", Vector3.Zero, new Vector3(Size), Color.White, Body);
        var (stand, fly) = (new Clip(GullController.GroundTrigger), new Clip(GullController.FlyTrigger).Looping());
        foreach (var yaw in (float[])[0f, 180f])
        {
            var wing = model.AddBlock("Wing", Vector3.Up * 0.1f, Vector3.One, Color.White, Wing);
            var (raised, lowered) = (new Vector3(0f, yaw, 40f), new Vector3(0f, yaw, -30f));
            // The folded pose is a single key. It works out at (60, -80, 0) for yaw 0 and (-60,
            // -100, 0) for yaw 180.
            stand.Turn(wing, (0f, new Vector3(60f - yaw * 2f / 3f, -80f - yaw / 9f, 0f))).Scale(wing, (0f, 0.75f));
            // Down in 0.18 s and up in 0.24 s, ending on the first pose so that the loop has no
            // jump. The scale of 1 undoes the 0.75 of the folded wing.
            fly.Turn(wing, (0f, raised), (0.18f, lowered, Ease.easeInOutSine), (0.42f, raised, Ease.easeInOutSine))
                .Scale(wing, (0f, 1f));
        }

        model.Add(new Animator()).Add(isFlying ? stand : fly).StartWith(isFlying ? fly : stand);
    }

    private static Mesh BuildBody()
    {
        // The beak points along Back and the tail along Forward, so the bird looks along its own
        // negative Z.
        var head = new Vector3(0f, 0.2f, -0.3f);
        var mesh = new MeshBuilder().Sphere(head, 0.13f, PropKit.Whitewash, 6)
            .Cone(head + Vector3.Back * 0.08f, head + Vector3.Back * 0.32f, 0.05f, 0f, PropKit.Caution, 4)
            .Cone(Vector3.Forward * 0.2f, new Vector3(0f, 0.08f, 0.55f), 0.12f, 0.02f, PropKit.Whitewash, 4);
        foreach (var x in (float[])[-0.06f, 0.06f])
            mesh.Beam(new Vector3(x, -0.1f, 0f), new Vector3(x, -0.4f, 0f), 0.03f, PropKit.Caution);
        // The stretch holds only inside the using block, and makes the trunk 0.34 long each way
        // from its centre instead of 0.18.
        using (mesh.At(Vector3.Zero, scale: new Vector3(1f, 1f, 1.9f)))
            mesh.Sphere(Vector3.Zero, 0.18f, PropKit.Whitewash, 6);
        return mesh.Build("Gull");
    }
}
