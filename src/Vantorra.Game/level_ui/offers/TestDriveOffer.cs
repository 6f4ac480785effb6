
/*
 * Leads from a banner to a confirmation and then to a video. Appear names and pictures the car in
 * the banner and words the question, so it must run before the player can press. Pressing swaps
 * the banner for the confirmation, and agreeing closes that and requests the video; granting the
 * car is not done here.
 */
using Vantorra.Game.Garage.CarList;
using Vantorra.Game.LevelUi.Display;
using Vantorra.Game.Rewards.Ads;
using Vantorra.Game.UiShell.Popups;

namespace Vantorra.Game.LevelUi.Offers;

/// <summary>The banner that offers a locked car for a video at the start of a level.</summary>
public sealed class TestDriveOffer
{
    /// <summary>Takes the triggers "appear", "instaHide" and "disappear".</summary>
    public required Animator Banner { get; init; }

    public required Text TestDriveCarNameText { get; init; }

    public required Image TestDriveCarImage { get; init; }

    public required CarUiIconHandler CarUiIconHandler { get; init; }

    public required UiWindow ConfirmationWindow { get; init; }

    public void OnRewardedAdStartOfLevelPressed()
    {
        Disappear();
        ConfirmationWindow.Object.SetActive(true);
    }

    public void OnRewardedAdStartOfLevelAgreed()
    {
        ConfirmationWindow.Object.SetActive(false);
        IronSourceManager.Instance.TryToShowTestDriveRewardedAd();
    }

    internal void Appear(Car car)
    {
        // May be null when the car has no icon, and the image then gets no sprite.
        var picture = CarUiIconHandler.GetCarIconSpriteOrNullByCarType(car);
        (TestDriveCarNameText.Value, TestDriveCarImage.Sprite) = (car.GetName(), picture);
        ConfirmationWindow.SetupUiWindow(DriveWords.WatchAVideo, "", $"Watch a short video to test drive the {car.GetName()}?");
        Banner.SetTrigger("appear");
    }

    internal void Disappear() => Banner.SetTrigger("disappear");

    /// <summary>
    /// Clears the offer at whatever stage it stands, whereas Disappear leaves the confirmation
    /// alone.
    /// </summary>
    internal void Hide()
    {
        Banner.SetTrigger("instaHide");
        ConfirmationWindow.Object.SetActive(false);
    }
}
