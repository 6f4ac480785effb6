namespace Vantorra.Content.Pieces.Dangers;

/// <summary>Hot boulders on a rack over the deck, which drop just behind a fast car and on top of a slow one.</summary>
internal static class RockfallPiece
{
    private const float Height = 6.6f; // m to a boulder's middle
    private const float Radius = 1.35f; // m
    private const float Spacing = 9f; // m
    private const float FallTime = 0.55f; // s until it is down at a tall roof
    private const float Clearing = 4.5f; // m from the nose at a trigger to the tail past a boulder
    private const float SlowestShare = 0.7f; // of the speed limit

    private static readonly Mesh Boulder = new MeshBuilder()
        .Sphere(Vector3.Zero, Radius * 0.93f, Color.Hex(0xFF7A1A), 7)
        .Lump(Vector3.Zero, new Vector3(Radius * 1.12f), Color.Hex(0x9C2F22), new RandomSource(4), 7)
        .Build("Boulder");

    [Piece("rockfall")]
    private static void Rockfall(LevelBuilder level, LevelLine line)
    {
        var (fall, width) = (level.PlaceMidDeck(line), level.Track.DeckWidth);
        var lead = MathF.Max(level.Pace * SlowestShare * FallTime - Clearing, 1f);
        var places = PropKit.Spaced(line.WholeValue("count", 1, 12, 3) * Spacing, Spacing).ToArray();
        var mesh = new MeshBuilder();
        foreach (var x in places)
        {
            using (mesh.At(Vector3.Right * x))
                mesh.WarningPortal(width, Height + Radius)
                    .WarningBar(Vector3.Zero, new Vector3(2f, 0.07f, width), PropKit.Danger);
        }

        fall.Wear(mesh);
        fall.AddRenewed(
            "Boulders", rack => Array.ForEach(places, x => AddBoulders(rack.AddChild("Row", Vector3.Right * x), width, lead)));
    }

    private static void AddBoulders(SceneObject row, float width, float lead)
    {
        var release = row.AddChild("Release").SensingApproach(lead).Add(new CarTriggerEventSender()).OntriggerEnterEvent;
        release.Bind(row.Add(new PropSound { Clip = PropSounds.Rumble }).Play);
        foreach (var z in PropKit.Spaced(width, 2f * Radius + 0.2f))
        {
            var rock = row.AddChild("Boulder", new Vector3(0f, Height, z), Quaternion.Euler(z * 50f, z * 90f, 20f));
            rock.Tag = Tags.MoveTrigger;
            rock.Add(new MeshRenderer(Boulder));
            rock.Add(new SphereCollider { Radius = Radius });
            rock.Add(new RigidBody { Mass = 900f, IsKinematic = true, AngularDrag = 1f });
            rock.Add(new ForceTargetRigidbody());
            rock.AddTrigger(Tags.KillZone, Vector3.Zero, new Vector3(2f * Radius));
            release.Bind(rock.Add(new FreeRigidBody()).FreeTheRigidBody);
        }

        var dust = row.AddChild("Dust");
        Fires.Cloud(dust, 14, 2.2f, PropKit.Concrete);
        var cloud = dust.GetInChildren<ParticleEmitter>()!;
        cloud.Object.SetActive(false);
        dust.Sensing(Vector3.Zero, new Vector3(4f, 0.6f, width)).Add(new ActivateParticleEffect { Particles = cloud });
    }
}
