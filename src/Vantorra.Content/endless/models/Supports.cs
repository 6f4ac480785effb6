/*
 * Makes the pylons under the road as templates that share one body and differ only in what a dress
 * action adds to it: nothing, a lamp, an arrow board or a windmill. EndlessSupportPiece is added
 * after the dressing. All heights are measured from the pylon's head, which hangs below the deck
 * by Offset, and the road runs along X here, with its width along Z. AddPylon puts the same body
 * into another mesh, as the start platform does.
 */
namespace Vantorra.Content.Endless.Models;

/// <summary>The pylons that carry the road. They stand just behind it, and reach down into the clouds.</summary>
internal static class Supports
{
    /// <summary>From the middle of a plank to the head of its pylon.</summary>
    public static readonly Vector3 Offset = new(0f, -1.6f, 0f);

    private const float Height = 190f; // m
    /// <summary>
    /// 4 + 1.2 = 5.2 from the road's middle, which keeps the mast clear of the deck. The pylon's
    /// crossbeam ends at 5.7 and so still reaches under it.
    /// </summary>
    private const float Behind = RoadModels.Width / 2f + 1.2f; // m
    private const float MastHeight = 7f; // m

    private static readonly Mesh Pylon = BuildPylon();
    private static readonly Mesh Mast = new MeshBuilder()
        .Cylinder(new Vector3(0f, 0f, Behind), new Vector3(0f, MastHeight, Behind), 0.16f, Color.Hex(0xDDE3EE), 5).Build("Mast");

    private static readonly Mesh Rotor = BuildRotor();
    /// <summary>
    /// Reaches from 3.6 to 5.4, that is from the mast to just over the road's edge. Its place is
    /// built into the mesh, so the lamp pylon leaves the head at the origin.
    /// </summary>
    private static readonly Mesh Lamp = new MeshBuilder()
        .Box(new Vector3(0f, MastHeight, Behind - 0.7f), new Vector3(0.6f, 0.25f, 1.8f), Color.Hex(0xFFF3B8)).Build("Lamp");

    public static IReadOnlyList<Template<EndlessSupportPiece>> All { get; } =
    [
        Support("Pylon", _ => { }),
        Support("Lamp pylon", pylon => AddMastWith(pylon).Add(new MeshRenderer(Lamp, Material.Glowing))),
        Support("Arrow pylon", pylon =>
            Signs.AddBulbArrow(AddMastWith(pylon, new Vector3(0f, MastHeight - 0.5f, Behind - 0.3f)))),
        Support("Windmill pylon", AddWindmill),
    ];

    public static MeshBuilder AddPylon(this MeshBuilder mesh, Vector3 underDeck)
    {
        using (mesh.At(underDeck + Offset))
            return mesh.Add(Pylon);
    }

    private static Template<EndlessSupportPiece> Support(string name, Action<SceneObject> dress) => new(name, pylon =>
    {
        pylon.Add(new MeshRenderer(Pylon) { CastsShadow = false });
        dress(pylon);
        return pylon.Add(new EndlessSupportPiece());
    });

    /// <summary>
    /// Returns an empty object to hang things on, not the mast. Meshes built around their own
    /// origin, such as the rotor and the arrow board, need a place; the default is the pylon's own
    /// origin.
    /// </summary>
    private static SceneObject AddMastWith(SceneObject pylon, Vector3 place = default)
    {
        pylon.AddChild("Mast").Add(new MeshRenderer(Mast));
        return pylon.AddChild("Head", place);
    }

    private static void AddWindmill(SceneObject pylon)
    {
        var rotor = AddMastWith(pylon, new Vector3(0f, MastHeight, Behind - 0.3f));
        rotor.Add(new MeshRenderer(Rotor));
        // The trigger is a thin wall across the full width of the road, 25 m from the pylon
        // towards -X. It sits on the same object as the moving platform, which turns the rotor
        // about Z and leaves the pylon still.
        pylon.Add(
            new BoxCollider { Center = Vector3.Left * 25f, Size = new Vector3(4f, 60f, RoadModels.Width), IsTrigger = true });
        pylon.Add(new MovingPlatform
        {
            Parts = [new PlatformPart(rotor.Transform) { RotatingAxis = Vector3.Forward }],
            TimePeriod = 0.8f,
            IsLooping = true,
            IgnoreCheckpoint = true,
        });
    }

    private static Mesh BuildPylon()
    {
        var (mesh, steel) = (new MeshBuilder(), RoadModels.Steel);
        // Runs from -3.9 to 5.7 along Z, off centre so that it carries both the deck and the mast
        // behind it.
        mesh.Box(new Vector3(0f, 0f, 0.9f), new Vector3(0.7f, 0.8f, RoadModels.Width + 1.6f), steel.Lighter(0.15f));
        for (var side = -1f; side <= 1f; side += 2f)
            mesh.Beam(new Vector3(0f, -5f, 0f), new Vector3(0f, 0f, side * 3.4f), 0.45f, steel);
        mesh.Cylinder(new Vector3(0f, -5.6f, 0f), new Vector3(0f, -4.4f, 0f), 1f, RoadModels.Yellow, 6);
        return mesh.Cone(Vector3.Down * Height, Vector3.Zero, 1.7f, 0.6f, steel, 6).Build("Pylon");
    }

    private static Mesh BuildRotor()
    {
        var mesh = new MeshBuilder().Sphere(Vector3.Zero, 0.3f, RoadModels.Yellow, 6);
        for (var blade = 0; blade < 4; blade++)
        {
            var color = blade % 2 == 0 ? Color.White : RoadModels.Red;
            // At shifts and turns what is added until it is disposed, so the using keeps each
            // blade's turn from carrying over to the next. The blades stand at 0, 90, 180 and 270
            // degrees, white and red in turn.
            using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, 90f * blade)))
                mesh.Extrude([new(0f, 0f), new(-0.2f, 1.9f), new(0.7f, 1.5f)], 0.06f, color);
        }

        return mesh.Build("Rotor");
    }
}
