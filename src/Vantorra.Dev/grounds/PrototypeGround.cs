/*
 * Puts together, from plain boxes and cylinders, a yard 60 to the side of a flat level, with a
 * pushable block and a four-wheeled car on it. Build places the objects and adds their physics and
 * controllers. AddBlock gives an object matching collider and mesh, and AddAxle makes a pair of
 * wheels whose debug labels go on the one overlay canvas.
 */
namespace Vantorra.Dev.Grounds;

/// <summary>A yard beside a flat level, with the simple trial car and a block that the arrow keys push about.</summary>
public sealed class PrototypeGround : IProvingGround
{
    private static readonly Vector3 Yard = new(0f, 0f, 60f);

    public void Build(LevelMetaData level)
    {
        var root = level.Flat(length: 2000f).Object;
        // The slab is 1 thick and its centre is lowered by 0.5, so its top lies at the height of
        // Yard. The block, 1 high and raised by 0.5, therefore starts resting on it.
        AddBlock(root.AddChild("Yard", Yard + Vector3.Down * 0.5f), new Vector3(600f, 1f, 40f), Color.Hex(0x6A7080));
        var block = AddBlock(root.AddChild("Block", Yard + new Vector3(0f, 0.5f, 10f)), Vector3.One, Color.Hex(0xF57F1F));
        block.Add(new RigidBody { Mass = 10f });
        block.Add(new AddForceMovement());
        block.Add(new BikeController());

        var overlay = root.AddChild("Overlay").Add(new Canvas()).Object;
        // The quarter turn points the car along the yard's 600 side instead of across its 40.
        var car = root.AddChild("Trial car", Yard + Vector3.Up, Quaternion.Euler(0f, 90f, 0f));
        AddBlock(car, new Vector3(1.6f, 0.5f, 3.6f), Color.Hex(0x2A86E8)).Add(new RigidBody { Mass = 1000f });
        car.Add(new ArcadeCarController
        {
            Axles = [AddAxle(car, overlay, 1.3f), AddAxle(car, overlay, -1.3f)],
            CenterOfMass = car.AddChild("Centre of mass", Vector3.Down * 0.3f).Transform,
            SpeedLabel = AddLabel(overlay).At(Anchor.TopLeft, 30f, -20f),
        });
    }

    /// <summary>
    /// Returns the object, not the renderer, so that a caller can go on adding components to it.
    /// </summary>
    private static SceneObject AddBlock(SceneObject block, Vector3 size, Color color)
    {
        block.Add(new BoxCollider { Size = size });
        return block.Add(new MeshRenderer(block.Own(new MeshBuilder().Box(Vector3.Zero, size, color).Build(block.Name)))).Object;
    }

    private static Text AddLabel(SceneObject overlay) => overlay.AddChild("Label").Add(new Text { Color = Color.Hex(0xFF0000) });

    /// <summary>
    /// The sign of forward also picks the drive: the axle at 1.3 rolls freely and the one at -1.3
    /// is powered.
    /// </summary>
    private static ArcadeAxle AddAxle(SceneObject car, SceneObject overlay, float forward)
    {
        // Both wheels of the axle share this mesh, but each call of Wheel makes its own object and
        // label.
        var tire = car.Own(new MeshBuilder().Cylinder(Vector3.Left * 0.4f, Vector3.Right * 0.4f, 1f, Color.Black).Build("Tire"));
        ArcadeWheel Wheel() =>
            new() { Visual = car.AddChild("Wheel").Add(new MeshRenderer(tire)).Transform, DebugLabel = AddLabel(overlay) };
        return new ArcadeAxle
        {
            Width = 1.8f, Offset = new Vector2(forward, 0f), VisualScale = 1f, IsPowered = forward < 0f, Left = Wheel(),
            Right = Wheel(),
        };
    }
}
