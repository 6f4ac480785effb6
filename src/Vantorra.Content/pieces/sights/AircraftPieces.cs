/*
 * Puts two aircraft beside or above the track, both set off by the car through a trigger. The
 * aeroplane follows a fixed six-second clip, timed so that its touchdown falls just ahead of a car
 * at the level's pace. The airship is moved to a station ahead of its cue, sinks into place and is
 * then handed to a parallax parent that carries it along. Two mesh builders at the end model the
 * craft, nose towards positive X.
 */
namespace Vantorra.Content.Pieces.Sights;

/// <summary>Company in the air.</summary>
internal static class AircraftPieces
{
    /// <summary>An aeroplane that overtakes the car, touches the deck ahead of it at the line's place and climbs away.</summary>
    [Piece("flyby")]
    private static void FlyBy(LevelBuilder level, LevelLine line)
    {
        const float TouchDown = 1.6f; // s
        var (strip, speed) = (level.PlaceMidDeck(line), level.Pace * 1.6f);
        var plane = strip.AddChild("Aeroplane");
        plane.Wear(Aeroplane());
        plane.Add(new PropSound { Clip = PropSounds.Propeller, Loops = true });
        var propeller = plane.AddBlock("Propeller", new Vector3(3.1f, 1.5f, 0f), new Vector3(0.08f, 2.4f, 0.25f), PropKit.Iron);
        propeller.Add(new RingParticleScript { Speed = Vector3.Right * 1900f });

        var puff = strip.AddChild("Dust");
        Fires.Cloud(puff, 12, 1.4f, PropKit.Whitewash);
        var dust = strip.Add(new PlaneTireDust { PlaneDusts = [puff] });
        // X runs at constant speed and passes zero at TouchDown: at a pace of 30 it goes from
        // -76.8 to 211.2 m at 48 m/s. X and Y are separate tracks, and each keeps the other's
        // component by copying the current position. The nose swings from down to up around the
        // touchdown, and the dust starts at that same moment.
        strip.Add(new Animator()).Add(new Clip("fly")
            .Float(x => plane.Transform.LocalPosition = plane.Transform.LocalPosition with { X = x }, (0f, -TouchDown * speed),
                (6f, (6f - TouchDown) * speed))
            .Float(
                y => plane.Transform.LocalPosition = plane.Transform.LocalPosition with { Y = y },
                (0f, 8f), (TouchDown, 0f, Ease.easeInQuad), (6f, 160f, Ease.easeInQuad))
            .Roll(plane, (0f, 0f), (TouchDown - 0.3f, -7f), (TouchDown + 0.3f, 8f), (6f, 45f))
            .Event(0f, () => puff.SetActive(false))
            .Event(TouchDown, dust.DoTireDust)
            .Event(6f, () => plane.SetActive(false)));
        // A car at the level's pace covers the first part while the plane comes down, which leaves
        // it about 22 m short of the spot at touchdown. At a pace of 30 the cue lies 70 m before
        // it.
        var cue = Vector3.Left * (TouchDown * level.Pace + 22f);
        // The name must match the clip's. The volume is 60 m high and wide, so that a car in the
        // air sets it off as well.
        strip.Sensing(cue, new Vector3(4f, 60f, 60f)).Add(new ActivateObject { ActiveObject = plane, AnimationName = "fly" });
    }

    /// <summary>
    /// An airship that comes down out of the sky at the line's place, and drifts along more slowly than the car.
    /// </summary>
    [Piece("blimp")]
    private static void Blimp(LevelBuilder level, LevelLine line)
    {
        var cue = level.PlaceBehindDeck(line, 0f).SensingApproach(4f);
        var drift = level.Parent.AddChild("Drift").Add(new ParallaxMovement { Multiplier = 0.75f }).Object;
        var blimp = cue.AddChild("Blimp");
        // The descent moves the hull inside the blimp, while the components on the cue move and
        // reparent the blimp itself, so the two motions add up and neither overwrites the other.
        var hull = blimp.AddChild("Hull");
        hull.Wear(Airship());
        blimp.Add(new Animator())
            .StartWith(new Clip("descend").Move(hull, (0f, Vector3.Up * 70f), (3f, Vector3.Zero, Ease.easeOutCubic)));
        blimp.SetActive(false);
        // The station is a child of the cue, so its place counts from there: 110 m onward, 28 m up
        // and 75 m to the side.
        cue.Add(new QuickTransformPosition
        {
            ObjectToMove = blimp,
            NewPositionObject = cue.AddChild("Station", new Vector3(110f, 28f, 75f)),
        });
        cue.Add(new ReParentObject { Child = blimp, NewParent = drift });
    }

    private static MeshBuilder Aeroplane()
    {
        // The wheels' lowest point is at height zero, which is why the clip brings Y down to 0 for
        // the touchdown.
        var mesh = new MeshBuilder()
            .Cone(new Vector3(1f, 1.5f, 0f), new Vector3(-4f, 1.8f, 0f), 0.75f, 0.15f, PropKit.Whitewash, 8)
            .Cone(new Vector3(1f, 1.5f, 0f), new Vector3(3f, 1.5f, 0f), 0.75f, 0.5f, PropKit.Azure, 8)
            .Sphere(new Vector3(0f, 2.15f, 0f), 0.45f, PropKit.Iron)
            .Box(new Vector3(-3.6f, 1.85f, 0f), new Vector3(0.9f, 0.1f, 3f), PropKit.Azure)
            .Extrude([new(-2.9f, 1.9f), new(-4.1f, 1.9f), new(-4.3f, 3.2f), new(-3.8f, 3.2f)], 0.12f, PropKit.Azure);
        // Here side means both lower and upper wing and left and right: the upper wing is 0.4 m
        // further forward, and the struts lean by as much to meet it.
        foreach (var side in (float[])[-1f, 1f])
        {
            mesh.Box(new Vector3(1.1f + side * 0.2f, 1.95f + side * 0.85f, 0f), new Vector3(1.5f, 0.14f, 8.5f), PropKit.Azure)
                .Beam(new Vector3(0.9f, 1.1f, side * 3.2f), new Vector3(1.3f, 2.8f, side * 3.2f), 0.1f, PropKit.Whitewash)
                .Beam(new Vector3(1.6f, 1.1f, side * 0.4f), new Vector3(1.8f, 0.35f, side), 0.1f, PropKit.Iron)
                .Cylinder(new Vector3(1.8f, 0.35f, side * 0.9f), new Vector3(1.8f, 0.35f, side * 1.15f), 0.35f, PropKit.Iron, 8);
        }

        return mesh;
    }

    private static MeshBuilder Airship()
    {
        var mesh = new MeshBuilder()
            .TaperedBox(new Vector3(1f, -5.4f, 0f), new Vector3(5f, 1.8f, 2f), new Vector2(1.3f), PropKit.Iron);
        // Lathe turns its outline about the Y axis, so the quarter turn lays the hull along X,
        // tail at -16 and nose at 13.5. The blue band repeats two hull points with 8 cm more
        // radius, to lie just outside the skin.
        using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, -90f)))
        {
            mesh.Lathe([new(0.1f, -16f), new(2.6f, -11f), new(4.6f, -4f), new(5f, 2f), new(4.3f, 8f), new(2.4f, 12f),
                new(0.1f, 13.5f)], PropKit.Whitewash, 12)
                .Lathe([new(4.68f, -4f), new(5.08f, 2f)], PropKit.Azure, 12);
        }

        // Quarter turns about the hull's long axis make a cross of fins. Their inner corners lie
        // inside the hull, so no gap shows at the root.
        for (var fin = 0; fin < 4; fin++)
        {
            using (mesh.At(Vector3.Zero, Quaternion.Euler(fin * 90f, 0f, 0f)))
                mesh.Extrude([new(-9f, 2f), new(-15f, 0f), new(-15.5f, 5f), new(-12.5f, 5f)], 0.3f, PropKit.Azure);
        }

        return mesh;
    }
}
