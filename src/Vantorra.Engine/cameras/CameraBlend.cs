namespace Vantorra.Engine.Cameras;

/// <summary>
/// The way to one virtual camera from whatever was shown before it, which may be another blend still under way.
/// </summary>
internal sealed class CameraBlend(VirtualCamera to, CameraBlend? from, float duration)
{
    private float elapsed;

    public VirtualCamera To => to;

    public bool IsUnderWay => from is not null;

    public void Finish() => from = null;

    public Shot Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed >= duration)
            Finish();

        // A camera that was switched off on the way goes on following; one that was destroyed keeps its last shot.
        if (to.Exists())
            to.Update();
        return from is null ? to.Shot : Shot.Blend(from.Advance(seconds), to.Shot, Scalar.SmoothStep(0f, 1f, elapsed / duration));
    }
}
