namespace Vantorra.Game.Competition.DailyRaces;

/// <summary>Photographs any car by building it for a moment at a hidden spot. Requests take turns, one a frame.</summary>
public sealed class TakeCarPhoto : Component, ISingle
{
    private const int Width = 682, Height = 512; // pixels
    private const float TireCompression = 0.25f;

    private readonly Queue<(Car Car, int[] Parts, Action<Sprite> Deliver)> requests = [];
    private Routine? session;

    public static TakeCarPhoto? InstanceOrNull => World.Current.SingleOrNull<TakeCarPhoto>();

    /// <summary>The spot, its light and its camera, which are switched on only while pictures are taken.</summary>
    public required SceneObject Studio { get; init; }

    public required Transform CarSpotTransform { get; init; }

    public required Camera Cam { get; init; }

    public required CameraParameters DefaultCameraParameters { get; init; }

    /// <summary>Of two entries for one car, the later holds.</summary>
    public IReadOnlyList<CameraParameters> OverrideCameraParameters { get; init; } = [];

    /// <summary>Frees a photo that is no longer shown.</summary>
    public static void Discard(Sprite? photo) => photo?.PictureFor(Height).Dispose();

    public void TakePhoto(Car car, int[] parts, Action<Sprite> callback)
    {
        requests.Enqueue((car, parts, callback));
        if (session is not { IsRunning: true })
            session = StartRoutine(TakeAll());
    }

    private IEnumerator<Wait> TakeAll()
    {
        while (requests.TryDequeue(out var request))
        {
            var (template, hasAnswered) = (default(Template), false);
            GameData.Instance.GetCarPrefabAsync(request.Car, found => (template, hasAnswered) = (found, true), () => hasAnswered = true);
            yield return Wait.Until(() => hasAnswered);
            if (template is null)
                continue;

            Studio.SetActive(true);
            var model = ShowCar.Stand(template, request.Car, request.Parts, CarSpotTransform);
            model.OverrideTireCompression(TireCompression);
            SetCameraPos(request.Car);
            var picture = new Texture(Width, Height) { Repeats = false };
            Cam.Capture(picture);
            yield return Wait.Frame;

            model.Root.DestroyNow();
            Studio.SetActive(false);
            request.Deliver(new Sprite(picture));
        }
    }

    private void SetCameraPos(Car car)
    {
        var view = OverrideCameraParameters.LastOrDefault(entry => entry.Car == car) ?? DefaultCameraParameters;
        Cam.Transform.LocalPosition = Quaternion.Euler(90f - view.XAngle, view.YAngle, 0f) * Vector3.Up * view.Distance;
        Cam.Transform.LookAt(CarSpotTransform.Position + Vector3.Down * view.OffsetY + CarSpotTransform.Right * view.OffsetX);
    }

    /// <summary>Where the camera stands, in degrees and metres from the spot, and how far off the spot it aims.</summary>
    public sealed record CameraParameters(Car Car, float YAngle, float XAngle, float Distance, float OffsetY, float OffsetX);
}
