
namespace Vantorra.Game.UiShell.Popups;

/// <summary>Offers the terms of service and the privacy policy.</summary>
public sealed class GDPRDialog : Component
{
    public static void LaunchTermsOfService() => Links.Open(Links.Current.TermsOfService);

    public static void LaunchPrivacyPolicy() => Links.Open(Links.Current.PrivacyPolicy);

    protected override void OnEnable() => BackStack.Instance.AddToBackStack(Object);
}
