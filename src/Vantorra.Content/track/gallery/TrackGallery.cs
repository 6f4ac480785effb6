namespace Vantorra.Content.Track.Gallery;

/// <summary>
/// One of everything that the track can be built from. Exhibits run along +X and stand on the ground at height 0.
/// </summary>
public static class TrackGallery
{
    internal static readonly Quaternion AlongX = Quaternion.Euler(0f, 90f, 0f);

    public static IEnumerable<Template> Exhibits => [.. RampExhibits.All, .. StandExhibits.All, .. LandExhibits.All];

    /// <summary>Gives an exhibit a level path from the origin.</summary>
    internal static void AddPath(SceneObject root, Vector3 goal) => root.Add(new LevelPath
    {
        Start = root.AddChild("Start", localRotation: AlongX).Transform,
        Goal = root.AddChild("Goal", goal).Transform,
    });
}
