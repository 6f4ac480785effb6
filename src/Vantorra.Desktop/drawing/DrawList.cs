/*
 * Sorts what is on a stage into three queues for one camera: solid things, translucent things and
 * shadow casters. Each Collect empties the queues, walks the loose renderers and those held by
 * culling spheres, and sends each to the method for its kind. Meshes become one drawable each,
 * while sprites and lines write quads into a shared stream and become a drawable that names a run
 * of them. At the end the quads are uploaded and the queues sorted, and the result stands until
 * the next Collect.
 */
using System.Runtime.InteropServices;

namespace Vantorra.Desktop.Drawing;

/// <summary>Goes through a stage and collects what one camera sees and what throws a shadow into its view.</summary>
internal sealed class DrawList : IDisposable
{
    private readonly GpuAssets assets;
    private readonly Lamps lamps;
    /// <summary>
    /// All three queues draw from this stream, and drawables refer to its quads by index, so it
    /// must be cleared only together with the queues.
    /// </summary>
    private readonly QuadStream quads = new();
    /// <summary>
    /// Set at the start of Collect; the Add methods rely on both fields belonging to the camera
    /// being collected.
    /// </summary>
    private CameraView view;
    private Frustum frustum;

    public DrawList(GpuAssets assets, Lamps lamps)
    {
        (this.assets, this.lamps) = (assets, lamps);
        (Solid, Translucent, Casters) = (new DrawQueue(quads), new DrawQueue(quads), new DrawQueue(quads));
    }

    public DrawQueue Solid { get; }

    public DrawQueue Translucent { get; }

    public DrawQueue Casters { get; }

    /// <summary>Marks and blobs lie on a surface, so they are sorted as if behind all else that is translucent.</summary>
    private Vector3 BeneathAll => view.Position + Vector3.Down * view.FarClip;

    /// <summary>
    /// Without a shadow map nothing enters Casters, and blob shadows are collected instead.
    /// </summary>
    public void Collect(Stage stage, in CameraView cameraView, in Frustum seen, ShadowMap? shadows)
    {
        (view, frustum) = (cameraView, seen);
        quads.Clear();
        Solid.Clear();
        Translucent.Clear();
        Casters.Clear();

        foreach (var renderer in stage.LooseRenderers)
            AddRenderer(renderer, shadows);
        foreach (var sphere in stage.CullingSpheres)
        {
            if (!IsInSight(sphere, shadows, out var distance))
                continue;
            // This is also reached when only a shadow from the sphere may fall into sight.
            sphere.MarkInSight(distance);
            foreach (var renderer in sphere.Held)
                AddRenderer(renderer, shadows);
        }

        // One upload serves all runs, so it has to wait until the last renderer has added its
        // quads.
        quads.Upload();
        Solid.SortNearestFirst();
        Translucent.SortFarthestFirst();
        Casters.SortNearestFirst();
    }

    /// <summary>
    /// The assets and lamps come from outside and are left alone.
    /// </summary>
    public void Dispose()
    {
        Solid.Dispose();
        Translucent.Dispose();
        Casters.Dispose();
        quads.Dispose();
    }

    private static Bounds Spot(Vector3 point) => new(point, point);

    /// <summary>
    /// Both must hold: an opaque material tinted to an alpha of 0.5 is queued as translucent and
    /// casts no shadow.
    /// </summary>
    private static bool IsSolid(Material material, Color tint) => material.Blend == BlendMode.Opaque && tint.A >= 1f;

    private void AddRenderer(Renderer renderer, ShadowMap? shadows)
    {
        // Renderers that match no case are skipped, such as an emitter without particles or a line
        // of a single point. Meshes have no guard here because AddMesh must also consider those
        // out of sight that cast a shadow.
        switch (renderer)
        {
            case MeshRenderer mesh:
                AddMesh(mesh, shadows);
                break;
            case ParticleEmitter { Count: > 0 } emitter when emitter.IsShownIn(view):
                AddParticles(emitter);
                break;
            case LineRenderer { Points.Count: > 1 } line when line.IsShownIn(view):
                AddLine(line);
                break;
            case BlobShadow blob when shadows is null && frustum.Touches(blob.Bounds) && blob.IsShownIn(view):
                AddBlob(blob);
                break;
        }
    }

    /// <summary>Whether the camera may see anything inside a sphere, or the sun may cast a shadow from it into sight.</summary>
    private bool IsInSight(CullingSphere sphere, ShadowMap? shadows, out float distance)
    {
        var bounds = sphere.WorldBounds;
        distance = Vector3.Distance(bounds.Center, view.Position);
        // The sphere is tested as unfogged, since it may hold things that fog does not hide;
        // AddMesh tests again with the mesh's own material. HoldsCaster comes last because it
        // walks the held renderers.
        return frustum.Touches(bounds, isFogged: false)
            || shadows is not null && shadows.ShadesSight(bounds, frustum) && HoldsCaster(sphere);
    }

    private static bool HoldsCaster(CullingSphere sphere)
    {
        foreach (var renderer in sphere.Held)
        {
            if (renderer is MeshRenderer { CastsShadow: true })
                return true;
        }

        return false;
    }

    private void AddMesh(MeshRenderer renderer, ShadowMap? shadows)
    {
        // First, so that the levels of detail not in use cost no bounds, nor the poses of their objects.
        if (!renderer.IsShownIn(view))
            return;
        var (bounds, material) = (renderer.Bounds, renderer.Material);
        var isSeen = frustum.Touches(bounds, material.IsFogged);
        var casts = shadows is not null && renderer.CastsShadow && IsSolid(material, renderer.Tint)
            && shadows.ShadesSight(bounds, frustum);
        // A mesh out of sight goes on if it casts, and then ends up in Casters alone.
        if (!(isSeen || casts) || renderer.Tint.A <= 0f || renderer.Mesh.Indices.Length == 0)
            return;

        var item = new Drawable { Mesh = assets.Meshes[renderer.Mesh], Pose = renderer.Transform.LocalToWorld };
        if (casts)
        {
            // The copy made by "with" may carry a simpler mesh for the shadow, while the visible
            // item keeps its own.
            var caster = renderer.ShadowMesh is { } standIn ? assets.Meshes[standIn] : item.Mesh;
            Casters.Add(item with { Mesh = caster, Material = Material.Plain });
        }

        // Holds the difference from the material's tiling, then the offset: a renderer tiling of
        // (3, 1) on a material of (1, 1) gives (2, 0) in the first two places.
        var shift = new Vector4(renderer.Tiling - material.Tiling, renderer.TextureOffset.X, renderer.TextureOffset.Y);
        if (isSeen)
            Add(item with { TextureShift = shift }, material, renderer.Tint, bounds);
    }

    private void AddParticles(ParticleEmitter emitter)
    {
        var (first, middle) = (quads.Count, Vector3.Zero);
        for (var i = 0; i < emitter.Count; i++)
        {
            var particle = emitter[i];
            // A generous reach that covers any turn of the particle: a sprite of size 0.5 at speed
            // 4 with a stretch of 0.1 reaches 0.5 + 0.4 = 0.9, so its box is given 1.8 a side.
            var reach = particle.Size * (emitter.Mesh?.Bounds.Size.Length() ?? 1f) + particle.Velocity.Length() * emitter.Stretch;
            var bounds = Bounds.Centered(particle.Position, new Vector3(2f * reach));
            if (particle.Size <= 0f || particle.Color.A <= 0f || !frustum.Touches(bounds, emitter.Material.IsFogged))
                continue;
            if (emitter.Mesh is { } mesh)
            {
                var turn = Quaternion.AngleAxis(particle.Angle, particle.Axis);
                var pose = Matrix4x4.Pose(particle.Position, turn, new Vector3(particle.Size));
                // Mesh particles are queued one by one with their own depth, whereas an emitter's
                // sprites share one run and one depth.
                Add(new Drawable { Mesh = assets.Meshes[mesh], Pose = pose }, emitter.Material, particle.Color, bounds);
                continue;
            }

            quads.AddSprite(particle, emitter.Stretch, view);
            middle += particle.Position;
        }

        // The run is sorted by the mean position of the sprites kept, counting one quad for each.
        // If none were kept, Max avoids a division by zero and AddQuadsSince drops the empty run.
        AddQuadsSince(first, emitter.Material, middle / Math.Max(1, quads.Count - first));
    }

    private void AddLine(LineRenderer line)
    {
        var first = quads.Count;
        quads.AddRibbon(CollectionsMarshal.AsSpan(line.Points), view.Position, frustum);

        // A normal on the last point means that the line lies on a surface. BeneathAll is FarClip
        // away from the camera, so marks are drawn early among the translucent; other lines sort
        // by their middle point, index 2 of 5.
        var isMark = line.Points[^1].Normal != Vector3.Zero;
        AddQuadsSince(first, line.Material, isMark ? BeneathAll : line.Points[line.Points.Count / 2].Position);
    }

    private void AddBlob(BlobShadow blob)
    {
        if (blob.Cast() is var (pose, color))
            Add(new Drawable { Mesh = assets.Meshes[Sprites.Quad], Pose = pose }, Sprites.Blot, color, Spot(BeneathAll));
    }

    private void AddQuadsSince(int first, Material material, Vector3 middle)
    {
        // The quads are already placed in the world, hence the identity pose, and white leaves the
        // material's colour unchanged.
        var run = new Drawable { Quads = (first, quads.Count - first), Pose = Matrix4x4.Identity };
        if (run.Quads.Count > 0)
            Add(run, material, Color.White, Spot(middle));
    }

    private void Add(Drawable item, Material material, Color tint, in Bounds bounds)
    {
        // Decided on the tint as given, before the material's colour is multiplied in. For a solid
        // ground 10 away with a Z extent of 200 the depth becomes 210, so a car at 15 is drawn
        // first.
        var isSolid = IsSolid(material, tint);
        item.Material = material;
        item.Tint = material.Color * tint;
        item.IsLamplit = material.IsLit && lamps.ShineOn(bounds);

        // Wide solids such as the ground count as far away, since the small things stand in front of them.
        item.Depth = Vector3.Distance(bounds.Center, view.Position) + (isSolid ? bounds.Extents.Z : 0f);
        (isSolid ? Solid : Translucent).Add(item);
    }
}
