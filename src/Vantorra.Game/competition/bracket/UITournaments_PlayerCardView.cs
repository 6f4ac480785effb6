/*
 * Switches a card between its states by turning its parts on and off. SetData only fills in the
 * entrant; ShowContent and ShowResult make the card visible, both through Reveal, which may wait
 * first. The frame, opacity and pump are set separately by the SetCurrent and SetDisabled methods,
 * which all end in SetStyle.
 */
using Vantorra.Game.Garage.CarList;

namespace Vantorra.Game.Competition.Bracket;

/// <summary>One entrant's card in the bracket: empty, loading, shown, or shown with its result.</summary>
public sealed class UITournaments_PlayerCardView : Component
{
    public const string AppearTrigger = "Appear";
    public const string PumpSwitch = "ShowPump";

    private const float DisabledOpacity = 0.5f;

    /// <summary>
    /// The reveal that is still waiting, if any. It is cancelled on reset, on destruction and
    /// before another reveal, so that it can't change a card that has moved on.
    /// </summary>
    private Tween? reveal;
    /// <summary>
    /// Kept by SetData for ShowResult. ShowContent ignores it, so an entrant's fate stays hidden
    /// until the results.
    /// </summary>
    private bool isEliminated;

    public required CanvasGroup PlayerContent { get; init; }

    public required Image CarImage { get; init; }

    public required Image FlagImage { get; init; }

    public required Text PlayerName { get; init; }

    public required SceneObject NoPlayerContent { get; init; }

    public required SceneObject LoadingGO { get; init; }

    public required SceneObject EliminatedGO { get; init; }

    public required SceneObject DefaultFrame { get; init; }

    public required SceneObject HighlightFrame { get; init; }

    public required CarUiIconHandler CarIcons { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>
    /// Name, flag and car keep their old values, hidden with PlayerContent until new data is shown.
    /// </summary>
    public void Reset()
    {
        reveal?.Cancel();
        SetContentShown(false);
        SetLoading(false);
        EliminatedGO.SetActive(false);
        SetStyle(isPlayer: false, isDimmed: false, pumps: false);
    }

    public void SetLoading(bool isLoading) => LoadingGO.SetActive(isLoading);

    public void SetData(PlayerCardData data)
    {
        (isEliminated, PlayerName.Value) = (data.Eliminated, data.Profile.Name ?? "");
        FlagImage.Sprite = GameData.Instance.GetFlagSprite(data.Profile.Flag);
        CarImage.Sprite = CarIcons.GetCarIconSpriteOrNullByCarType(data.Profile.Car);
    }

    public void ShowContent(float delay = 0f, Action? then = null) => Reveal(delay, showsMark: false, then);

    /// <summary>
    /// The entrant is visible at once, even with a delay; only the elimination mark, the Appear
    /// trigger and the callback wait.
    /// </summary>
    public void ShowResult(float delay = 0f, Action? then = null)
    {
        SetContentShown(true);
        Reveal(delay, isEliminated, then);
    }

    public void SetCurrentPlayer() => SetStyle(isPlayer: true, isDimmed: false, pumps: true);

    public void SetCurrentOpponent() => SetStyle(isPlayer: false, isDimmed: false, pumps: true);

    public void SetDisabled() => SetStyle(isPlayer: false, isDimmed: true, pumps: false);

    public void SetDisabledPlayer() => SetStyle(isPlayer: true, isDimmed: true, pumps: false);

    protected override void OnDestroy() => reveal?.Cancel();

    private void SetContentShown(bool isShown)
    {
        PlayerContent.Object.SetActive(isShown);
        NoPlayerContent.SetActive(!isShown);
    }

    private void SetStyle(bool isPlayer, bool isDimmed, bool pumps)
    {
        HighlightFrame.SetActive(isPlayer);
        DefaultFrame.SetActive(!isPlayer);
        PlayerContent.Alpha = isDimmed ? DisabledOpacity : 1f;
        Animator.SetBool(PumpSwitch, pumps);
    }

    /// <summary>
    /// With a delay of 2, the loading sign comes on and the method returns; when the delay is over
    /// it calls itself with 0, which takes the sign away, shows the card and runs the callback.
    /// With no delay all of that happens before the method returns.
    /// </summary>
    private void Reveal(float delay, bool showsMark, Action? then)
    {
        reveal?.Cancel();
        SetLoading(delay > 0f);
        if (delay > 0f)
        {
            reveal = Tween.DelayedCall(delay, () => Reveal(0f, showsMark, then));
            return;
        }

        SetContentShown(true);
        EliminatedGO.SetActive(showsMark);
        Animator.SetTrigger(AppearTrigger);
        then?.Invoke();
    }
}
