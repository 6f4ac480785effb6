namespace Vantorra.Dev.Checks;

/// <summary>Every exhibit of the track gallery can be built.</summary>
internal sealed class TrackGalleryCheck : ICheck
{
    public void Run(Inspector inspector) => Lanes.ForEach(TrackGallery.Exhibits, exhibit => inspector.Try(exhibit.Name, () =>
    {
        using var workshop = new TrackWorkshop();
        workshop.Build(exhibit);
        inspector.InspectWorld();
    }));
}
