/*
 * Builds the visible car from meshes and paints that CarLook shares between copies, and hangs it
 * on one car's mounts. Dress drives the work: the constructor makes the bodywork and flame
 * objects, BuildVisuals adds renderers, anchors and optional parts and returns their controller,
 * and then the effect rig and the ornaments are given the same objects. Mufflers, the pennant and
 * the spoilers that are not the design's own are built at once but start hidden. Positions come
 * from CarAnchors and Chassis, in the car's own coordinates.
 */
namespace Vantorra.Content.Cars;

/// <summary>Puts a car's body, wheels, parts and effects on its physical rig.</summary>
public sealed class CarDressing
{
    /// <summary>
    /// A car of this height and nose gets no camera offset from them. One that is 2.85 high raises
    /// the offset by (2.85 - 1.85) * 0.7 = 0.7.
    /// </summary>
    private const float OrdinaryHeight = 1.85f;
    private const float OrdinaryNose = 2.4f;

    /// <summary>
    /// BuildVisuals puts an empty entry before these, so the chrome tip is number 1 in Mufflers and
    /// the cannon number 2.
    /// </summary>
    private static readonly PartMeshes[] MufflerModels =
        [new("Chrome tip", PartModels.ChromeTip), new("Cannon", PartModels.Cannon)];
    private static readonly PartMeshes Pennant = new("Pennant", PartModels.Pennant);

    private readonly CarLook look;
    private readonly CarDesign design;
    private readonly CarMounts mounts;
    private readonly SceneObject body;
    private readonly SceneObject flames;

    private CarDressing(CarLook look, CarMounts mounts)
    {
        (this.look, design, this.mounts) = (look, look.Design, mounts);
        // The result poses are given the outer object and the upgrade reveal the inner one, so the
        // two do not share a transform.
        body = mounts.Shell.AddChild("Pose").AddChild("Bodywork");
        flames = body.AddChild("Exhaust").AddChild("Flames").Hidden();
    }

    /// <summary>
    /// The same on all axes: a half width of 0.54 gives 0.54 / 1.08 + 0.2 = 0.7.
    /// </summary>
    private Vector3 PartScale => new(CarAnchors.PartScale(design));

    private bool HasSlicks => design.Rear.Radius > design.Front.Radius * 1.3f;

    /// <summary>Builds a car's bodies ahead of its first dressing, on any thread.</summary>
    public static void Prepare(Car car) => _ = CarLook.Of(car);

    public static void Dress(Car car, CarMounts mounts)
    {
        var dressing = new CarDressing(CarLook.Of(car), mounts);
        mounts.MainBody.Add(dressing.BuildVisuals(car));
        CarEffectRig.Add(car, dressing.design, mounts, dressing.flames);
        CarOrnaments.Add(car, dressing.design, mounts, dressing.body);
        CarOrnaments.AddResultPoses(dressing.body.Parent!);
    }

    private CarVisualsController BuildVisuals(Car car)
    {
        // The true body sits directly on the bodywork, the plainer ones on children of it. Bodies
        // follows the order of ModelDetail.All, so one index serves both.
        var bodies = ModelDetail.All
            .Select((detail, i) => AddBody(i == 0 ? body : body.AddChild(detail.Name), look.Bodies[i], detail)).ToList();
        // The length decides when a plainer body takes over. For a car 4.5 m long, the Far body
        // with its tolerance of 0.03 does so at 4.5 * 0.5 / (0.03 * 720), about a tenth of the
        // picture's height.
        var length = look.Body.Paint.Bounds.Size.Z;
        body.Add(new LodGroup { Levels = ModelDetail.Levels(bodies, detail => detail.SmallerThan(length)) });

        var wheels = WheelAnchors();
        var (engine, accessories) =
            (Anchor("Engine", CarAnchors.Engine(design)), Anchor("Accessories", CarAnchors.Accessories(design)));
        // Stretched sideways to the car's width, while height and depth keep the part scale.
        var spoiler = Anchor(body, "Spoiler", CarAnchors.Spoiler(design), PartScale with { X = design.HalfWidth * 0.95f });
        var pipes = Array.ConvertAll(Chassis.Tailpipes(design), mouth => Anchor("Muffler", mouth));
        // Bodies and painted meshes both run from the finest down, so index 0 feeds the near
        // renderer and the skipped rest feeds the far ones in step.
        return new CarVisualsController
        {
            CarType = car,
            Fitted = mounts.Fitted,
            GeneralCarCameraOffset = new(0f, (design.Height - OrdinaryHeight) * 0.7f, design.Nose - OrdinaryNose),
            CarMeshRenderer = bodies[0][0],
            FarCarMeshRenderers = [.. bodies.Skip(1).Select(shown => shown[0])],
            Materials = look.Materials,
            CarMeshVariantsOrNull = look.PaintedMeshes[0],
            FarCarMeshVariants = look.PaintedMeshes.Skip(1).ToList(),
            PaintJobExtraPropsOrNull = PaintProps(),
            Spoilers = Spoilers(spoiler),
            Mufflers =
            [
                [], .. MufflerModels.Select(model => Array.ConvertAll(pipes, pipe => model.AddTo(pipe.AddChild("Tip")).Hidden())),
            ],
            Tires = [[.. wheels.Select((wheel, i) => WheelModels.Of(design.Rims, HasSlicks && i >= 2).Instantiate(wheel))]],
            WheelParents = [.. wheels.Select(wheel => wheel.Transform)],
            AllowSecondaryTirePrefabForRearTires = HasSlicks,
            ExhaustFlamesParent = Array.ConvertAll(Chassis.Tailpipes(design), FlameAnchor),
            EngineParent = engine.Transform,
            HoodOrnamentParent = Anchor("Ornament", CarAnchors.Ornament(design)).Transform,
            FrontBumperParent = Anchor("Bumper", CarAnchors.Bumper(design)).Transform,
            AccessoriesParent = accessories.Transform,
            PaintJobParent = body.AddChild("Paint job", new(0f, design.TopAt(0f), 0f)).Transform,
            PalikkaPohja = mounts.MainBody.Parent!.GetInChildren<BlobShadow>(includeInactive: true)?.Object,
            UpgradeAnimator = new UpgradeReveal(body)
                .Drop(CarPart.Engine, engine).Drop(CarPart.Spoiler, spoiler).Drop(CarPart.Accessories, accessories)
                .Pop(CarPart.Exhaust, pipes).Pop(CarPart.Tire, wheels).Respray(),
        };
    }

    /// <summary>The painted shell first. A model that leaves out parts as thin as a glint on the windows has no glints.</summary>
    private MeshRenderer[] AddBody(SceneObject holder, CarBody meshes, ModelDetail detail)
    {
        // BuildVisuals takes the first renderer of each body as the one that changes paint, so
        // this one must stay at index 0 of the result.
        var paint = holder.AddChild("Paint").Add(new MeshRenderer(meshes.Paint, look.Materials[0]));
        var trim = holder.AddChild("Trim").Add(new MeshRenderer(meshes.Trim, PartMeshes.Polished));
        var lamps = holder.AddChild("Lamps").Add(new MeshRenderer(meshes.Lamps, Material.Glowing) { CastsShadow = false });
        // With a glint width of 0.1, the Farthest body (tolerance 0.08) still gets its glazing and
        // the Distant one (0.2) does not.
        if (!detail.Shows(CarGlazing.GlintWidth))
            return [paint, trim, lamps];
        var windows = holder.AddChild("Glazing");
        var glazing = windows.Add(new MeshRenderer(meshes.Glazing, CarGlazing.Material) { CastsShadow = false });
        windows.Add(new CarWindowMaterialOffsetter());
        return [paint, trim, glazing, lamps];
    }

    /// <summary>The reveal animates the inner object, so the outer one holds the place and size.</summary>
    private static SceneObject Anchor(SceneObject parent, string name, Vector3 position, Vector3 scale)
    {
        var mount = parent.AddChild($"{name} mount", position);
        mount.Transform.LocalScale = scale;
        return mount.AddChild(name);
    }

    private SceneObject Anchor(string name, Vector3 position) => Anchor(body, name, position, PartScale);

    private Transform FlameAnchor(Vector3 mouth) => flames.AddChild("Pipe", mouth, Fires.Backwards).AddChild("Flame").Transform;

    private SceneObject[] WheelAnchors() => [.. Enumerable.Range(0, 4).Select(i =>
    {
        // There are four anchors even for a bike, whose indices 0 to 3 fall on wheel models 0, 0,
        // 1 and 1. The second anchor on each wheel is hidden, so a wheel is not drawn twice.
        var (axle, isBike) = (i < 2 ? design.Front : design.Rear, design.Kind == CarKind.Bike);
        var anchor =
            Anchor(mounts.WheelModels[isBike ? i / 2 : i], "Wheel", Vector3.Zero, new(axle.TireWidth, axle.Radius, axle.Radius));
        return isBike && i % 2 == 1 ? anchor.Hidden() : anchor;
    })];

    private SceneObject[] Spoilers(SceneObject anchor) =>
    [
        .. new[] { design.Spoiler, SpoilerStyle.Ducktail, SpoilerStyle.Street, SpoilerStyle.Race }.Select((style, index) =>
        {
            // The design's own style comes first and is the one shown. It may appear again among
            // the three that follow, which keeps their indices the same for all cars.
            var spoiler = SpoilerModels.Of(style).AddTo(anchor.AddChild($"{style} spoiler"));
            spoiler.Get<CarPartPaintJobChanger>()?.ChangeBasedOnPaintJob(look.Materials[0]);
            return index == 0 ? spoiler : spoiler.Hidden();
        }),
    ];

    private SceneObject?[] PaintProps()
    {
        // One slot for each paint job, null where the job has no prop. Reading Count does not make
        // any of the materials.
        var props = new SceneObject?[look.Materials.Count];
        // The height is read at the same z as the foot, half a metre ahead of the tail, so the
        // pennant stands on the surface there.
        var foot = new Vector3(-design.HalfWidth * 0.65f, design.TopAt(design.Tail + 0.5f), design.Tail + 0.5f);
        props[PaintJobs.Champion] = Pennant.AddTo(body.AddChild("Pennant", foot)).Hidden();
        return props;
    }
}
