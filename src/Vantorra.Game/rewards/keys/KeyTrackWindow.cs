namespace Vantorra.Game.Rewards.Keys;

/// <summary>The stretch of the key track that is in view. It pages, and glides on after a drag.</summary>
public sealed class KeyTrackWindow
{
    public const int VisibleSteps = 25;

    private const int LongestLeadIn = 2; // keys
    private const float SlidingSpeed = 2f;
    private const float SpeedCap = 0.2f;
    private const float SlowestSpeed = 0.001f;
    private const float SpeedDragStart = 0.01f;
    private const float SpeedDragEnd = 0.001f;
    private const float DragCurveTimeTillEnd = 1f; // s

    private readonly int opening;
    private readonly int found;
    private readonly int lastStart;
    private float speed;
    private float sinceDrag;

    public KeyTrackWindow(int lastShown, int found, int placed)
    {
        (this.found, lastStart) = (found, Math.Max(0, placed - VisibleSteps));
        Start = opening = lastShown <= LongestLeadIn ? 0 : lastShown;
    }

    /// <summary>The key total at the left end.</summary>
    public float Start { get; private set; }

    internal float End => Start + VisibleSteps;

    internal int OpeningEnd => opening + VisibleSteps;

    public void PreviousPage() => StopAt(MathF.Max(0f, Start - VisibleSteps));

    /// <summary>Stops at the last page, and goes back to it from a window that opened beyond it.</summary>
    public void NextPage() => StopAt(MathF.Min(Start + VisibleSteps, lastStart));

    public void GoToOpening() => StopAt(opening);

    /// <param name="share">How far the pointer has gone to the right, as a share of the track's width.</param>
    public void Drag(float share) => (speed, sinceDrag) = (Scalar.Clamp(speed - share, -SpeedCap, SpeedCap), 0f);

    /// <summary>One frame of the glide, which never leads back past the keys found. False while at rest.</summary>
    public bool Glide(float secondsSinceLastFrame)
    {
        if (MathF.Abs(speed) <= SlowestSpeed)
            return false;

        sinceDrag += secondsSinceLastFrame;
        Start += speed * SlidingSpeed;
        speed = Scalar.MoveTowards(speed, 0f, Scalar.Lerp(SpeedDragStart, SpeedDragEnd, sinceDrag / DragCurveTimeTillEnd));
        if (Start < found)
            StopAt(found);
        if (Start > lastStart)
            StopAt(lastStart);
        return true;
    }

    /// <summary>0 at the left end and 1 at the right.</summary>
    internal float ShareOf(float keys) => (keys - Start) / VisibleSteps;

    private void StopAt(float start) => (Start, speed) = (start, 0f);
}
