/*
 * Averages the frame rate while a drive runs and switches the quality level by it. LevelController
 * calls ApplyStoredChoice on creation, Measure for each running frame and Reset between drives.
 * After three seconds Measure hands over to TuneIos on iOS, or elsewhere to Tune while no choice
 * is stored.
 */
namespace Vantorra.Game.Core.Drive;

/// <summary>Measures the frame rate of the first drives, and from it decides once whether this machine gets shadows.</summary>
public sealed class QualityTuner
{
    private const float TrialAfter = 3f; // s
    private const float FpsForTrial = 56f;
    private const float VerdictAfter = 7f; // s
    private const float FpsToKeepShadows = 54f;

    private const float IosTooSlowFps = 35f;
    private const float IosVerdictAfter = 5f; // s
    private const float IosFastEnoughFps = 30f;

    private int frames;
    private float timeSinceStart;
    private bool isOnTrial;
    private bool hasDecidedOnIos;

    internal float AverageFps { get; private set; }

    // iPhones begin with shadows and may lose them. Everything else begins without and may earn them.
    private static bool IsIos => Helpers.GetPlatform() == Platform.iOS;

    /// <summary>Call it after changing <see cref="PlayerPrefsHelper.UseShadowsAndroid"/>.</summary>
    public static void ApplyStoredChoice()
    {
        var useShadows = PlayerPrefsHelper.HasSetShadowsAndroid ? PlayerPrefsHelper.UseShadowsAndroid : IsIos;
        Quality.Level = useShadows ? Quality.High : Quality.Low;
    }

    /// <summary>
    /// A trial under way is not cleared, so one that a short drive cuts off goes on to its verdict
    /// in the next.
    /// </summary>
    internal void Reset() => (frames, AverageFps, timeSinceStart, hasDecidedOnIos) = (0, 0f, 0f, false);

    internal void Measure()
    {
        if (Time.Delta <= 0f)
            return;
        // Running mean without a stored sum: 50 and then 60 frames per second give 50 + (60 - 50)
        // / 2 = 55.
        AverageFps += (1f / Time.UnscaledDelta - AverageFps) / ++frames;
        timeSinceStart += Time.UnscaledDelta;
        if (timeSinceStart <= TrialAfter)
            return;

        if (IsIos)
            TuneIos();
        else if (!PlayerPrefsHelper.HasSetShadowsAndroid)
            Tune();
    }

    private static void Decide(bool useShadows)
    {
        PlayerPrefsHelper.UseShadowsAndroid = useShadows;
        Quality.Level = useShadows ? Quality.High : Quality.Low;
    }

    /// <summary>
    /// An average of 58 after 3 s starts a trial with shadows, while 50 decides against them at
    /// once. After 7 s the trial keeps them only above 54.
    /// </summary>
    private void Tune()
    {
        if (!isOnTrial && AverageFps > FpsForTrial)
        {
            isOnTrial = true;
            Quality.Level = Quality.High;
        }
        else if (!isOnTrial || timeSinceStart > VerdictAfter)
        {
            Decide(isOnTrial && AverageFps > FpsToKeepShadows);
        }
    }

    /// <summary>
    /// Decides at most once between resets. Slow frames take the shadows away at once; a good
    /// average after 5 s only stores the choice and leaves the quality level alone.
    /// </summary>
    private void TuneIos()
    {
        if (hasDecidedOnIos)
            return;
        if (AverageFps < IosTooSlowFps && Quality.Level > Quality.Low)
        {
            hasDecidedOnIos = true;
            Decide(useShadows: false);
        }
        else if (timeSinceStart > IosVerdictAfter && AverageFps >= IosFastEnoughFps)
        {
            hasDecidedOnIos = true;
            PlayerPrefsHelper.UseShadowsAndroid = true;
        }
    }
}
