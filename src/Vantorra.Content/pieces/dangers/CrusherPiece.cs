/*
 * Builds a press over the middle of the deck: a fixed frame, a moving ram, dust, and a clip that
 * slams the ram twice. Opening.Read supplies the times, and the approach sensor at its lead
 * carries the CarSqueezer that refers to the clip by name. The clip moves the ram and also raises
 * the events that tell the squeezer when each slam is done and restart the dust. The frame and ram
 * meshes share measurements, so a change to one can pull the pistons out of their sleeves.
 */
namespace Vantorra.Content.Pieces.Dangers;

/// <summary>A press that slams down as the car comes, lifts for an <see cref="Opening"/> and slams again.</summary>
internal static class CrusherPiece
{
    private const float Length = 5.5f; // m
    private const float Raised = 4f; // m under the ram
    /// <summary>
    /// Height of the ram's origin, which is the underside of its teeth, so this much room is left
    /// over the deck at the bottom of a slam.
    /// </summary>
    private const float Lowered = 0.55f; // m
    private const float RamHeight = 1.7f; // m
    private const float FallTime = 0.2f; // s

    [Piece("crusher")]
    private static void Crusher(LevelBuilder level, LevelLine line)
    {
        var (press, width) = (level.PlaceMidDeck(line), level.Track.DeckWidth);
        var opening = Opening.Read(level, line, press);
        press.Wear(Frame(width));
        var ram = press.AddChild("Ram", Vector3.Up * Raised);
        ram.Wear(Ram(width));
        var dust = AddDust(press, width);

        // Only the far half bites, so that a car that drives into the lowered ram ends up under it.
        var (middle, jaw) = (new Vector3(Length / 5f, RamHeight / 2f, 0f), new Vector3(Length / 2f, RamHeight, width));
        press.Add(new Animator()).Add(Slams(ram, opening, dust));
        // At 40 m/s without a stop the lead is 40 * 1.25 + 6 = 56 m, which takes 1.4 s, inside the
        // opening from 1 s to 2.4 s. The two equal boxes differ in their parent: one travels with
        // the ram and one stays on the deck, and they overlap when the ram is down. The animation
        // name must match the clip's.
        press.SensingApproach(opening.Lead).Add(new CarSqueezer
        {
            Squeezers = (
                ram.AddTrigger(Tags.Untagged, middle, jaw).Add(new TouchingObjectsTracker()),
                press.AddTrigger(Tags.Untagged, middle, jaw).Add(new TouchingObjectsTracker())),
            AnimationName = "squeeze",
            VisualDamageAmount = 0.07f,
            SqueezedScale = new Vector3(1.35f, 0.3f, 1.1f),
        });
    }

    /// <summary>
    /// With an opening from 1 s to 2.4 s the ram is down at 0.2, starts to lift at 0.55, is up at
    /// 1, falls from 2.4 to 2.6, rests until 3.6 and is up again at 4.6. The times must ascend, so
    /// an opening has to start later than FallTime + 0.45 = 0.65 s.
    /// </summary>
    private static Clip Slams(SceneObject ram, Opening opening, ParticleEmitter dust)
    {
        var (up, down, second) = (Vector3.Up * Raised, Vector3.Up * Lowered, opening.Closes + FallTime);
        return new Clip("squeeze")
            .Move(
                ram,
                (0f, up),
                (FallTime, down, Ease.easeInQuad),
                (opening.Opens - 0.45f, down),
                (opening.Opens, up, Ease.easeInOutSine),
                (opening.Closes, up),
                (second, down, Ease.easeInQuad),
                (second + 1f, down),
                (second + 2f, up, Ease.easeInOutSine))
            .Event(FallTime, CarSqueezer.OnFirstSqueezeDone).Event(FallTime, dust.Restart)
            .Event(second, CarSqueezer.OnSqueezingDone).Event(second, dust.Restart);
    }

    private static MeshBuilder Frame(float width)
    {
        const float Height = 8.2f; // m
        var mesh = new MeshBuilder()
            .Box(Vector3.Zero, new Vector3(Length, 0.08f, width), PropKit.Danger.Shaded(0.8f))
            .Box(Vector3.Up * (Height + 0.5f), new Vector3(Length + 1.6f, 1.5f, width + 1f), PropKit.Iron);
        foreach (var x in (float[])[-Length / 2f - 0.4f, Length / 2f + 0.4f])
        {
            using (mesh.At(Vector3.Right * x))
                mesh.WarningPortal(width, Height).WarningBar(Vector3.Zero, new Vector3(0.8f, 0.09f, width));
            // Sleeves for the ram's pistons. 3.15 / 2.4 puts them at about 1.31 m, around pistons
            // at 1.3 m. They span 7 m to 11.6 m, while the piston tops travel between 7.55 m and
            // 11 m, so the ends stay hidden.
            mesh.Cylinder(
                new Vector3(x / 2.4f, Height - 1.2f, 0f), new Vector3(x / 2.4f, Height + 3.4f, 0f), 0.85f, PropKit.Caution);
        }

        return mesh;
    }

    private static MeshBuilder Ram(float width)
    {
        var mesh = new MeshBuilder()
            .Box(Vector3.Up * (RamHeight / 2f + 0.3f), new Vector3(Length, RamHeight, width), PropKit.Danger)
            .WarningBar(Vector3.Up * 0.6f, new Vector3(Length + 0.12f, 0.6f, width + 0.12f));
        // The teeth fill the lowest 0.3 m, under a body that spans 0.3 m to 2 m.
        foreach (var x in PropKit.Spaced(Length, 1.1f))
            mesh.TaperedBox(new Vector3(x, 0.15f, 0f), new Vector3(0.3f, 0.3f, width), new Vector2(3f, 1f), PropKit.Steel);
        foreach (var x in (float[])[-1.3f, 1.3f])
            mesh.Cylinder(new Vector3(x, RamHeight, 0f), new Vector3(x, 7f, 0f), 0.45f, PropKit.Steel);
        return mesh;
    }

    /// <summary>
    /// Silent until the clip calls Restart, as it neither plays on enable nor loops. Each slam then
    /// throws one burst.
    /// </summary>
    private static ParticleEmitter AddDust(SceneObject press, float width) =>
        press.AddChild("Dust", Vector3.Up * 0.3f, Fires.Upwards).Add(new ParticleEmitter
        {
            PlaysOnEnable = false,
            Loops = false,
            Bursts = [new(22)],
            Shape = EmitterShape.Ring(width / 2f, 80f),
            Lifetime = (0.4f, 0.7f),
            StartSpeed = (7f, 13f),
            StartSize = (0.7f, 1.4f),
            StartColor = PropKit.Concrete,
            Drag = 4f,
            SizeOverLife = Fires.Bloom,
            Mesh = Fires.Lump,
            Material = Fires.Smoke,
        });
}
