namespace Vantorra.Dev.Bot;

/// <summary>
/// What a newcomer knows of the road ahead: only what the camera has shown. A place that lies beyond the edge of the
/// picture is not known until it comes into it, however much sooner an expert would have acted on it.
/// </summary>
internal sealed class NoviceEyes
{
    private readonly HashSet<BotHint> seen = [];

    /// <summary>Call it once a frame, with the places that matter.</summary>
    public void Look(List<BotHint> places)
    {
        if (Camera.Main is not { } camera)
            return;
        var view = camera.View;
        foreach (var place in places)
        {
            if (IsInPicture(view, place.Transform.Position))
                seen.Add(place);
        }
    }

    public bool HasSeen(BotHint place) => seen.Contains(place);

    /// <summary>A new try begins with a fresh look.</summary>
    public void Forget() => seen.Clear();

    private static bool IsInPicture(CameraView view, Vector3 place)
    {
        var pixel = view.WorldToScreen(place);
        return pixel.Z > 0f && pixel.X >= 0f && pixel.X <= view.Size.X && pixel.Y >= 0f && pixel.Y <= view.Size.Y;
    }
}
