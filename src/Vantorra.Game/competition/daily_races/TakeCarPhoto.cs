using Vantorra.Game.Competition.Ghosts;

namespace Vantorra.Game.Competition.DailyRaces;

/// <summary>Photographs any car by building it for a moment at a hidden spot. Requests take turns, one a frame.</summary>
public sealed class TakeCarPhoto : Component, ISingle
{
    private const int Width = 682, Height = 512; // pixels
    private const float TireCompression = 0.25f;

    private readonly Queue<(Car Car, int[] Parts, Action<Sprite> Deliver)> requests = [];
    private Routine? shot;

    public static TakeCarPhoto? InstanceOrNull => World.Current.SingleOrNull<TakeCarPhoto>();

    public required Transform CarSpotTransform { get; init; }

    /// <summary>Stays disabled, so that it never takes over the screen.</summary>
    public required Camera Cam { get; init; }

    public required CameraParameters DefaultCameraParameters { get; init; }

    /// <summary>Of two entries for one car, the later holds.</summary>
    public IReadOnlyList<CameraParameters> OverrideCameraParameters { get; init; } = [];

    public bool IsBusy => requests.Count > 0 && IsActiveAndEnabled;

    /// <summary>Frees a photo that is no longer shown.</summary>
    public static void Discard(Sprite? photo) => photo?.PictureFor(Height).Dispose();

    /// <summary>While the menu's scenery is off, the picture waits until it is back.</summary>
    public void TakePhoto(Car car, int[] parts, Action<Sprite> callback) => requests.Enqueue((car, parts, callback));

    protected override void OnFrame()
    {
        if (requests.Count > 0 && shot is not { IsRunning: true })
            shot = StartRoutine(TakeNext());
    }

    private IEnumerator<Wait> TakeNext()
    {
        var (car, parts, deliver) = requests.Peek();
        Template? template = null;
        GameData.Instance.GetCarPrefabAsync(car, loaded => template = loaded);
        while (template is null)
            yield return Wait.Frame;

        CarSpotTransform.Object.DestroyChildrenNow();
        ShowCar.Stand(template, car, parts, CarSpotTransform).OverrideTireCompression(TireCompression);
        SetCameraPos(car);
        GameManager.Instance.Screens.LightCarPortrait(true);
        var picture = new Texture(Width, Height) { Repeats = false };
        Cam.Capture(picture);

        // The picture is painted with this frame.
        for (var frame = Time.FrameCount; Time.FrameCount == frame;)
            yield return Wait.Frame;
        GameManager.Instance.Screens.LightCarPortrait(false);
        CarSpotTransform.Object.DestroyChildrenNow();
        requests.Dequeue();
        deliver(new Sprite(picture));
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
