namespace Vantorra.Game.Track.Stands;

/// <summary>Where a row of stands is being built, and the beams that it has so far.</summary>
internal sealed class StandSite(SceneObject owner, UniversalParameters size)
{
    private const float ShortestBeam = 0.001f;

    private readonly Messi beams = new() { Material = GameData.Instance.GetMaterial(size.Material) };

    public SceneObject Owner => owner;

    public UniversalParameters Size => size;

    public Vector3 Right { get; } = owner.Transform.Right;

    public Vector3 Up { get; } = owner.Transform.Up;

    public Vector3 Forward { get; } = owner.Transform.Forward;

    /// <summary>From one stand of the row to the next.</summary>
    public Vector3 Step => Forward * size.DistanceBetweenStands;

    /// <summary>The top centre of each stand, and whether there is one before it to be linked to.</summary>
    public IEnumerable<(Vector3 Top, bool IsLinked)> Row =>
        Enumerable.Range(0, Math.Max(size.Count, 0)).Select(i => (owner.Transform.Position + Step * i, i > 0));

    public void SpawnCube(BoxBeam beam, bool drawEnds) => SpawnCube(beam, drawEnds, addCollider: false);

    public void SpawnCube(BoxBeam beam, bool drawEnds, bool addCollider, float uvScale = 1f)
    {
        if (beam.Size.Z < ShortestBeam)
            Log.Error("A beam of this stand has no length.", owner);
        beam.AddWrapped(beams, drawEnds, uvScale);
        if (!addCollider)
            return;

        var box = owner.AddChild("Collider");
        box.Transform.SetPose((beam.Start + beam.End) / 2f, beam.Rotation);
        box.Add(new BoxCollider { Size = beam.Size });
    }

    public void CreateMesh() => beams.CreateMesh(owner, "SupportStands");
}
