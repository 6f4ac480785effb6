using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Rewards.Ads;

/// <summary>
/// Asks whether ads may be offered. A yes holds for good, and a no for the rest of the day; the settings change either at
/// any time, and a choice made there is never asked about again.
/// </summary>
public sealed class AdConsent : Component
{
    private const string AllowedKey = "adsAllowed";
    private const string DeclinedOnKey = "adsDeclinedOnDay";
    private const string TurnedOffKey = "adsTurnedOff";

    public static bool CanRequestAds => Preferences.GetBool(AllowedKey);

    public required Template<UiWindow> Form { get; init; }

    private static int Day => DateOnly.FromDateTime(Calendar.Now).DayNumber;

    /// <summary>The answer to the question.</summary>
    public static void Record(bool isAllowed)
    {
        if (isAllowed)
            Preferences.SetBool(AllowedKey, true);
        else
            Preferences.SetInt(DeclinedOnKey, Day);
    }

    /// <summary>The player's own choice in the settings.</summary>
    internal static void Choose(bool isAllowed)
    {
        Preferences.SetBool(AllowedKey, isAllowed);
        Preferences.SetBool(TurnedOffKey, !isAllowed);
    }

    internal void ShowFormIfRequired(Action onDismissed)
    {
        if (Preferences.GetInt(DeclinedOnKey) == Day || Preferences.GetBool(TurnedOffKey))
            return;

        var form = Form.Instantiate(Object);
        form.ButtonAgree.SetListener(() => Answer(isAllowed: true));
        form.LeftButton.SetListener(() => Answer(isAllowed: false));
        BackStack.Instance.AddToBackStack(form.Object, () => Answer(isAllowed: false));

        void Answer(bool isAllowed)
        {
            Record(isAllowed);
            form.Object.Destroy();
            onDismissed();
        }
    }
}
