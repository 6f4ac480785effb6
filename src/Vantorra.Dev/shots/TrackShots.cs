/*
 * Takes pictures of track in three passes: single exhibits, one level with its path drawn over it,
 * and sections to drive through. Every picture's name is checked with the photographer before its
 * workshop or player is made, so an unwanted picture costs no building. Each picture has a
 * workshop or player of its own, disposed before the next one is made.
 */
namespace Vantorra.Dev.Shots;

/// <summary>
/// The track gallery, an exhibit a picture, each kind of track as a player sees it, and a winding level with its line
/// drawn over it.
/// </summary>
internal sealed class TrackShots : IShotGroup
{
    // The snaking road of the first world.
    private const int WindingLevel = 1;

    private static readonly Vector3 ViewDirection = new Vector3(0.3f, -0.36f, 1f).Normalized;

    public string Name => "track";

    public void Take(Photographer photographer)
    {
        TakeGallery(photographer);
        if (photographer.Wants("level-path"))
            TakePath(photographer);
        foreach (var (name, lines) in TrackTour.Sections.Where(section => photographer.Wants($"drive-{section.Key}")))
        {
            using var player = Player.InLevel(SceneController.FirstLevelIndex, TrackTour.Through(lines).InPlaceOfFirstLevel());
            player.Hold(Key.W).WaitUntil(() => player.Car.Position.X > 95f);
            photographer.Shoot($"drive-{name}", player.Game.World);
        }
    }

    private static void TakePath(Photographer photographer)
    {
        using var player = Player.InLevel(WindingLevel);
        player.Single<LevelPath>().DrawVerticalDebug = true;
        player.Hold(Key.W).Wait(5f);
        photographer.Shoot("level-path", player.Game.World);
    }

    private static void TakeGallery(Photographer photographer)
    {
        foreach (var exhibit in TrackGallery.Exhibits.Where(exhibit => photographer.Wants(exhibit.Name)))
        {
            using var workshop = new TrackWorkshop();
            var studio = new Studio();
            Atmosphere.Current.IsFogEnabled = false;

            // Meshes without vertices are left out so that their bounds can't stretch the sum.
            // Aggregate has no seed, so an exhibit with nothing left to show throws here.
            var all = workshop.Build(exhibit).GetAllInChildren<MeshRenderer>().Where(shown => shown.Mesh.Vertices.Length > 0)
                .Select(shown => shown.Bounds).Aggregate((sum, next) => sum.Including(next));
            var aboveGround = all with { Min = all.Min with { Y = 0f } };
            // The larger need wins: a box 30 by 40 on the ground and 10 high gives 52.5, from the
            // diagonal of 50, not 20.
            var distance = MathF.Max(aboveGround.Size.Flat.Length() * 1.05f, aboveGround.Size.Y * 2f);
            studio.Look(aboveGround.Center - ViewDirection * distance, aboveGround.Center);
            photographer.Shoot(exhibit.Name, workshop.Simulation.World);
        }
    }
}
