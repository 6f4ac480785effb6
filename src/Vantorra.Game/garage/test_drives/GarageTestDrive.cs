using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.Garage.TestDrives;

/// <summary>Lends the shown car for the chosen drive in return for an ad, and points out the cars to borrow.</summary>
public sealed class GarageTestDrive : Component
{
    private const int SpotlightCandidates = 4;

    private Car spotLightedCar;
    private bool testDriveNotificationShown;

    public required CarTestDriveUnlockAtLevel CarTestDriveUnlocks { get; init; }

    public required Button TestDriveButton { get; init; }

    public required Animator TestDriveButtonAnimator { get; init; }

    public required UiWindow TestDriveAreYouSureUIWindow { get; init; }

    public required SceneObject TestDriveNotificationIfAdCapped { get; init; }

    public required TestDriveSpotLightUI SpotLight { get; init; }

    private static GarageUI Garage => GarageUI.Instance;

    private static IronSourceManager Ads => IronSourceManager.Instance;

    private int UnlockLevel => CarTestDriveUnlocks.GetCarTestDriveLevel(Garage.CarType);

    public void OnTestDriveButtonPressed()
    {
        SetTestDriveConfirmationWindow();
        GaragePanels.OpenWindow(TestDriveAreYouSureUIWindow.Object);
    }

    public void OnTestDriveAdAgreedUpon()
    {
        if (!Ads.IsTestDriveGarageRewardedAdAvailable)
            return;
        TestDriveAreYouSureUIWindow.Object.SetActive(false);
        FirebaseAnalytics.SetCarTestDriveAdWatched(Garage.CarType);
        Ads.TryToShowTestDriveGarageRewardedAd();
    }

    /// <summary>Cups have no test drives.</summary>
    internal static bool CanBeLent(Car car) =>
        !GameManager.Instance.IsCup && !CarDataManager.Instance.GetIsCarOpen(car) && !CarDataManager.Instance.GetCarIsHidden(car);

    internal void CheckIfWeShouldShowTestDriveButton()
    {
        var isApproved = CarIsApprovedForTestDrive(Garage.CarType);
        TestDriveButton.Object.SetActive(CanBeLent(Garage.CarType) && UnlockLevel >= 0);
        TestDriveButton.Label!.Value = isApproved ? "Test drive" : $"Try at level {UnlockLevel}";
        TestDriveButtonAnimator.Enabled = isApproved;
        TestDriveButtonAnimator.Transform.LocalScale = Vector3.One;
        foreach (var button in Garage.List.Buttons)
            button.SetTestDriveAvailable(CanBeLent(button.Car) && CarIsApprovedForTestDrive(button.Car));
        // A free drive is paid for by a video, so the card waits while the player has turned ads off. Its car is kept for
        // when they are on again; only a car that can no longer be lent gives way to another.
        var adsAreOn = Ads.IsInitialized && AdConsent.CanRequestAds;
        if (!SpotLight.InitSpotLight(spotLightedCar, adsAreOn) && adsAreOn)
            DrawSpotlightCar();
        if (!testDriveNotificationShown && !GameManager.Instance.IsCup && Ads.IsTestDriveGarageRewardAdCapped)
        {
            testDriveNotificationShown = true;
            TestDriveNotificationIfAdCapped.SetActive(true);
        }
    }

    protected override void OnCreate() => DrawSpotlightCar();

    protected override void OnEnable()
    {
        Ads.OnTestDriveGarageRewardAdWatched.ListenWhileEnabled(this, OnTestDriveAdSuccessfullyWatched);
        Ads.OnRewardedAvailabilityChanged.ListenWhileEnabled(this, CheckIfWeShouldShowTestDriveButton);
        Ads.OnRewardedAvailabilityChanged.ListenWhileEnabled(this, SetTestDriveConfirmationWindow);
    }

    private static void OnTestDriveAdSuccessfullyWatched()
    {
        (TestDrive.TestDriveCar, TestDrive.TestDrivePaintjob, TestDrive.IsTestDriving) = (Garage.CarType, 0, true);
        FirebaseAnalytics.SetTestDriveGarageEvent("watched", Garage.CarType);
        // An earlier press of Play on a locked car must not make this drive cost a ticket.
        GameManager.Instance.StartLevelFromGarage = false;
        Garage.Starter.Start();
    }

    private void DrawSpotlightCar() => spotLightedCar = CarTestDriveUnlocks.GetHighestAvailableTestDrives(SpotlightCandidates);

    private bool CarIsApprovedForTestDrive(Car car) => CarTestDriveUnlocks.GetCarTestDriveLevel(car) is >= 0 and var level
        && LevelDataManager.Instance.GetLargestUnlockedColumnNumber() + 1 >= level;

    private void SetTestDriveConfirmationWindow()
    {
        var (name, window) = (Garage.CarType.GetName(), TestDriveAreYouSureUIWindow);
        var (isApproved, hasAd) = (CarIsApprovedForTestDrive(Garage.CarType), Ads.IsTestDriveGarageRewardedAdAvailable);
        var whyNoAd = hasAd ? "" : Ads.WhyNoAd(IronSourceManager.RewardedTypeTestDriveGarage);
        var (header, subtitle, body) = (isApproved, hasAd) switch
        {
            (true, true) => ($"Test drive {name}?", "Today's test drive", $"Watch a video to drive {name}?"),
            // A connection is worth checking only while ads are on and none has come; ads turned off or used up say so.
            // The reason is said once, and the body says what a video would have brought.
            (true, false) => (whyNoAd == IronSourceManager.NoAdLoaded ? "Check connection" : $"Test drive {name}?",
                whyNoAd, $"A short video lends you {name} for one drive."),
            (false, true) =>
                ($"Test drive {name}?", $"Reach level {UnlockLevel} to unlock",
                    $"Reach level {UnlockLevel} to test drive {name}"),
            (false, false) => ("Test drive locked", whyNoAd, $"Reach level {UnlockLevel} to test drive {name}"),
        };
        window.SetupUiWindow(
            header, subtitle, body, SpotLight.CarUiIconHandlerSO.GetCarIconSpriteOrNullByCarType(Garage.CarType));
        window.ButtonAgree.Object.SetActive(isApproved && hasAd);
    }
}
