/*
 * Supplies the look and the solid body of the road's planks, along with the colours and sizes that
 * the other endless models share. A normal plank is a template whose mesh hangs under two nested
 * objects, one for each wobble, while its collider stays on the plank itself. Brittle planks are
 * built straight onto an object and linked to the one before. In both, the driving surface lies at
 * height 0 and the road runs along the local Z axis.
 */
namespace Vantorra.Content.Endless.Models;

/// <summary>The planks of the endless road.</summary>
internal static class RoadModels
{
    public const float PlankLength = 5f; // m
    public const float Width = 8f; // m

    private const float Thickness = 0.6f; // m
    private const float KerbWidth = 0.6f; // m

    /// <summary>
    /// Static fields are set in the order they are written, and BuildPlank reads Steel. These
    /// colours therefore have to stay above the two plank meshes, which would otherwise be built
    /// with unset colours.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xE8382F);
    public static readonly Color Yellow = Color.Hex(0xFFC81E);
    public static readonly Color Steel = Color.Hex(0x1C8C9C);

    /// <summary>Gives off a little light of its own, so that the road reads at night.</summary>
    public static readonly Material Deck = new() { Emission = new Color(0.06f, 0.06f, 0.08f) };

    public static readonly Mesh Asphalt = BuildPlank(Color.Hex(0x4B4F66), Red, Color.White);
    public static readonly Mesh Brittle = BuildPlank(Color.Hex(0xB5763F), Yellow, Color.Hex(0x2B2B38));

    public static Template<EndlessPlank> Plank { get; } = new("Plank", plank =>
    {
        // The collider is on the root and the mesh two levels below it, so the wobbles move only
        // what is seen and the car keeps a level surface.
        AddSolid(plank, PlankLength);
        var sagging = plank.AddChild("Sagging");
        var shaking = sagging.AddChild("Shaking");
        shaking.Add(new MeshRenderer(Asphalt, Deck));
        return plank.Add(new EndlessPlank
        {
            BreakAnimation = AddWobble(shaking, degrees: 2.5f, seconds: 0.07f),
            PreDestroyAnimation = AddWobble(sagging, degrees: -5f, seconds: 0.3f),
            DustParticles = AddDust(plank),
        });
    });

    /// <summary>Makes an object a piece of road to drive on, along its forward axis.</summary>
    public static void AddSolid(SceneObject plank, float length)
    {
        // The box is lowered by half its thickness, which puts its top at exactly 0: planks set at
        // the same height join without a step.
        plank.Layer = Layers.Platform;
        plank.Add(new BoxCollider { Center = Vector3.Down * (Thickness / 2f), Size = new Vector3(Width, Thickness, length) });
    }

    /// <summary>A plank that vanishes once the car has reached its far edge.</summary>
    public static SpecialPlank AddBrittlePlank(SceneObject plank, SpecialPlank? before)
    {
        AddSolid(plank, PlankLength);
        plank.Add(new MeshRenderer(Brittle, Deck));
        // The trigger is 1 m long and centred on the far edge, so it reaches from 2 to 3 m past
        // the plank's middle and from the surface up to 2 m. The first plank of a row has no
        // predecessor and passes null.
        var farEdge = new Vector3(0f, 1f, PlankLength / 2f);
        plank.Add(new BoxCollider { Center = farEdge, Size = new Vector3(Width, 2f, 1f), IsTrigger = true });
        return plank.Add(new SpecialPlank { PrevPlank = before, WaitTime = 0.45f });
    }

    private static MovingPlatform AddWobble(SceneObject moved, float degrees, float seconds)
    {
        // The end pose is a sibling of the moved object, not its child; as a child it would move
        // along and never be reached. The moved object must therefore have a parent. The pose is a
        // slight drop with a roll about the driving axis.
        var end = moved.Parent!.AddChild("Wobble", Vector3.Down * 0.08f, Quaternion.Euler(0f, 0f, degrees));
        return moved.Add(new MovingPlatform
        {
            Parts = [new PlatformPart(moved.Transform, end.Transform)],
            TimePeriod = seconds,
            IsLooping = true,
            IgnoreCheckpoint = true,
            OverridedTimeBuffer = 0f,
        });
    }

    private static SceneObject AddDust(SceneObject plank)
    {
        // Starts at the underside of the plank. The quarter turn points the emitter downwards and
        // lays the Y side of its box along the plank, which is why PlankLength is given as Y
        // below.
        var dust = plank.AddChild("Dust", Vector3.Down * Thickness, Quaternion.Euler(90f, 0f, 0f));
        dust.Add(new ParticleEmitter
        {
            Rate = 9f,
            MaxParticles = 8,
            Loops = false,
            Shape = EmitterShape.Box(new Vector3(Width, PlankLength, 0.1f)),
            Lifetime = (0.5f, 0.9f),
            StartSpeed = (0f, 2f),
            StartSize = (0.25f, 0.6f),
            StartColor = Color.Hex(0xC9BBA8),
            SizeOverLife = Fires.Dwindle,
            Gravity = 1f,
            Mesh = Fires.Lump,
            Material = Fires.Smoke,
        });
        return dust;
    }

    private static Mesh BuildPlank(Color surface, Color kerb, Color otherKerb)
    {
        var (mesh, middle) = (new MeshBuilder(), Vector3.Down * (Thickness / 2f));
        mesh.Box(middle, new Vector3(Width - 2f * KerbWidth, Thickness, PlankLength), surface);
        // The centre line is 2 m of the plank's 5, so planks in a row show dashes with gaps of 3
        // m. It rises 0.015 above the surface to stay visible.
        mesh.Box(Vector3.Zero, new Vector3(0.22f, 0.03f, PlankLength * 0.4f), surface.Lighter(0.7f));
        mesh.Box(new Vector3(0f, -Thickness - 0.25f, 0f), new Vector3(Width - 0.6f, 0.5f, 0.5f), Steel);
        for (var side = -1f; side <= 1f; side += 2f)
        {
            for (var half = -1f; half <= 1f; half += 2f)
            {
                // Kerbs are centred 3.7 from the middle and so fill 3.4 to 4, where the 6.8 wide
                // surface ends. They are 0.12 taller than the slab and raised by half of that, so
                // the undersides are flush and the excess shows on top. Each side has two halves,
                // with the second colour on the forward one.
                var centre = middle + new Vector3(side * (Width - KerbWidth) / 2f, 0.06f, half * PlankLength / 4f);
                mesh.Box(centre, new Vector3(KerbWidth, Thickness + 0.12f, PlankLength / 2f), half < 0f ? kerb : otherKerb);
            }
        }

        return mesh.Build("Plank");
    }
}
