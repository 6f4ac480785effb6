namespace Vantorra.Game.UiShell.Gadgets;

/// <summary>A cover over the whole screen that plays the logo, fades away and switches itself off.</summary>
public sealed class FadeOut : Component
{
    private const float RateFromBlack = 0.3f; // alpha/s
    private const string LogoState = "LogoAnimation";

    private float stayFullTimer;
    private float? slowRate;
    private bool isFading;

    /// <summary>Holds the cover and the logo.</summary>
    public required CanvasGroup Cover { get; init; }

    public SceneObject? Umbrella { get; init; }

    public float RateToFade { get; init; } = 0.6f; // alpha/s

    public float StayFullTime { get; init; } = 0.5f; // s

    /// <summary>Covers the screen and fades slowly, without the logo's animation.</summary>
    public void SetFadeFromBlack()
    {
        (slowRate, isFading, Enabled) = (RateFromBlack, true, true);
        Object.SetActive(true);
        CoverUp();
        Get<Animator>()?.Enabled = false;
    }

    protected override void OnEnable()
    {
        if (slowRate is not null)
            return;
        (isFading, stayFullTimer) = (false, 0f);
        CoverUp();
        Get<Animator>()?.Enabled = true;
        Get<Animator>()?.Play(LogoState);
    }

    protected override void OnFrame()
    {
        stayFullTimer += Time.Delta;
        isFading |= stayFullTimer > StayFullTime;
        if (isFading)
            Cover.Alpha -= (slowRate ?? RateToFade) * Time.Delta;
        if (Cover.Alpha > 0f)
            return;
        slowRate = null;
        Object.SetActive(false);
    }

    private void CoverUp()
    {
        Umbrella?.SetActive(true);
        Cover.Alpha = 1f;
    }
}
