using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Rewards.Ads;

/// <summary>Asks whether ads may be offered. A yes holds for good, and a no for the rest of the day.</summary>
public sealed class AdConsent : Component
{
    private const string AllowedKey = "adsAllowed";
    private const string DeclinedOnKey = "adsDeclinedOnDay";

    public static bool CanRequestAds => Preferences.GetBool(AllowedKey);

    public required Template<UiWindow> Form { get; init; }

    private static int Day => DateOnly.FromDateTime(Calendar.Now).DayNumber;

    public static void Record(bool isAllowed)
    {
        if (isAllowed)
            Preferences.SetBool(AllowedKey, true);
        else
            Preferences.SetInt(DeclinedOnKey, Day);
    }

    internal void ShowFormIfRequired(Action onDismissed)
    {
        if (Preferences.GetInt(DeclinedOnKey) == Day)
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
