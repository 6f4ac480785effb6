namespace Vantorra.Dev.Shots;

/// <summary>The track gallery, an exhibit a picture.</summary>
internal sealed class TrackShots : IShotGroup
{
    private static readonly Vector3 ViewDirection = new Vector3(0.3f, -0.36f, 1f).Normalized;

    public string Name => "track";

    public void Take(Photographer photographer)
    {
        foreach (var exhibit in TrackGallery.Exhibits.Where(exhibit => photographer.Wants(exhibit.Name)))
        {
            using var workshop = new TrackWorkshop();
            var studio = new Studio();
            Atmosphere.Current.IsFogEnabled = false;

            var all = workshop.Build(exhibit).GetAllInChildren<MeshRenderer>().Where(shown => shown.Mesh.Vertices.Length > 0)
                .Select(shown => shown.Bounds).Aggregate((sum, next) => sum.Including(next));
            var aboveGround = all with { Min = all.Min with { Y = 0f } };
            var distance = MathF.Max(aboveGround.Size.Flat.Length() * 1.05f, aboveGround.Size.Y * 2f);
            studio.Look(aboveGround.Center - ViewDirection * distance, aboveGround.Center);
            photographer.Shoot(exhibit.Name, workshop.Simulation.World);
        }
    }
}
