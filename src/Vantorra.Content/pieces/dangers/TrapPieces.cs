/*
 * Builds blades that stand in a slot in the deck or turn above it. The slot pieces read an
 * Opening, set their blades on the carriage from AddSlot, and let an approach sensor start the
 * "duck" clip, which moves the carriage while the frame stays put. The hanging pieces fill the
 * axle that Hang returns.
 */
namespace Vantorra.Content.Pieces.Dangers;

/// <summary>Blades that block the deck and duck for an <see cref="Opening"/>, and others that hang over it.</summary>
internal static class TrapPieces
{
    [Piece("spiketrap")]
    private static void SpikeTrap(LevelBuilder level, LevelLine line)
    {
        const float Length = 4.5f; // m
        const float Height = 1.7f; // m
        var (trap, width) = (level.PlaceMidDeck(line), level.Track.DeckWidth);
        var opening = Opening.Read(level, line, trap);
        var bed = AddSlot(trap, Length, width);
        Blades.AddSpikes(bed, Length, width - 0.6f, Height);
        var sound = trap.Add(new PropSound { Clip = PropSounds.Spikes });
        // The bed travels 1.8 m, 0.1 m more than the spikes are high, so that no tip is left above
        // the deck. The sound starts 0.12 s before opening.Closes.
        trap.Add(new Animator()).Add(opening.Ducking("duck", bed, Height + 0.1f).Event(opening.Closes - 0.12f, sound.Play));
        trap.SensingApproach(opening.Lead).Add(new ActivateAnimation { AnimationName = "duck", OnlyOnce = true });
    }

    [Piece("saw")]
    private static void Saw(LevelBuilder level, LevelLine line)
    {
        const float Radius = 1.9f; // m
        const float Hub = 0.5f; // m over the deck
        var (trap, width) = (level.PlaceMidDeck(line), level.Track.DeckWidth);
        var opening = Opening.Read(level, line, trap);
        var carriage = AddSlot(trap, 2f * Radius + 0.4f, width);
        Blades.AddSaws(carriage.AddChild("Saws", Vector3.Up * Hub), Radius, width - 0.6f);
        trap.Add(new PropSound { Clip = PropSounds.Saw, Loops = true });
        // The saw's top is 1.9 + 0.5 = 2.4 m over the deck, so a travel of 2.6 m hides it with 0.2
        // m to spare.
        trap.Add(new Animator())
            .StartWith(new Clip("stand").Move(carriage, (0f, Vector3.Zero)))
            .Add(opening.Ducking("duck", carriage, Radius + Hub + 0.2f));
        trap.SensingApproach(opening.Lead)
            .Add(new ChangeAnimation { BasicAnimationName = "stand", AnimationNameToChange = "duck", OnlyOnce = true });
    }

    /// <summary>
    /// Hang works out its clearance from Blades.RollerRadius, so the saws must have that radius
    /// too; larger ones would reach into the room below.
    /// </summary>
    [Piece("blade")]
    private static void HangingSaw(LevelBuilder level, LevelLine line) =>
        Blades.AddSaws(Hang(level, line, PropSounds.Saw), Blades.RollerRadius, level.Track.DeckWidth);

    [Piece("roller")]
    private static void HangingRoller(LevelBuilder level, LevelLine line) =>
        Blades.AddRoller(Hang(level, line, PropSounds.Grinder), level.Track.DeckWidth);

    /// <summary>Returns what moves in the slot.</summary>
    private static SceneObject AddSlot(SceneObject trap, float length, float width)
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(length, 0.07f, width - 0.3f), PropKit.Iron.Shaded(0.6f));
        foreach (var side in (float[])[-1f, 1f])
        {
            // The end bars start where the slot ends: for a length of 4.5 m they run from 2.25 m
            // to 3.05 m from the middle, and the side bars, 6.1 m long, reach past both.
            mesh.WarningBar(Vector3.Right * side * (length + 0.8f) / 2f, new Vector3(0.8f, 0.08f, width), PropKit.Danger)
                .WarningBar(new Vector3(0f, -0.4f, side * (width / 2f + 0.3f)), new Vector3(length + 1.6f, 1.1f, 0.5f));
        }

        trap.Wear(mesh);
        return trap.AddChild("Carriage").Add(new RigidBody { IsKinematic = true }).Object;
    }

    /// <summary>An axle on two masts, with so many metres of room under what turns on it.</summary>
    private static SceneObject Hang(LevelBuilder level, LevelLine line, AudioClip sound)
    {
        var (frame, side) = (level.PlaceMidDeck(line), level.Track.DeckWidth / 2f + 0.7f);
        var hub = Vector3.Up * ((line.Number("room", 1f, 60f) ?? 3.6f) + Blades.RollerRadius);
        // The feet of the masts depend on the ground, so the mesh waits for it, while the axle is
        // returned at once for the caller to fill.
        level.OnceGroundIsKnown(ground =>
        {
            var mesh = new MeshBuilder().Cylinder(hub with { Z = -side }, hub with { Z = side }, 0.2f, PropKit.Iron, 6);
            foreach (var z in (float[])[-side, side])
            {
                mesh.WarningBar(new Vector3(0f, hub.Y / 2f, z), new Vector3(0.4f, hub.Y + 0.8f, 0.4f))
                    .Beam(Vector3.Forward * z, PropKit.FootOf(frame, Vector3.Forward * z, ground), 0.5f, PropKit.Iron);
            }

            frame.Wear(mesh);
        });
        frame.Add(new PropSound { Clip = sound, Loops = true });
        return frame.AddChild("Axle", hub);
    }
}
