/*
 * Builds the two video offers and the windows that ask for consent to each. Pressing an offer's
 * button and agreeing in its window are separate calls to the offer held by the HUD, and
 * Confirmation supplies the window for both. The test drive card slides in and out through named
 * clips, while the bonus has a second panel in the same place for what was received. The methods
 * return plain wiring, which HudScreen puts into the GameUI.
 */
namespace Vantorra.Content.Screens.Hud;

/// <summary>The two videos that a drive can offer: a test drive before it, and a bonus after it.</summary>
internal static class HudOffers
{
    /// <summary>
    /// Read at each press, because the GameUI does not exist yet while these offers are being
    /// built.
    /// </summary>
    private static GameUI Hud => GameUI.Instance;

    public static TestDriveOffer TestDrive(SceneObject root, RectTransform gauges)
    {
        const float slideSeconds = 0.35f;
        // The animator sits on this holder and not on the card, since its clips switch the card
        // off and on.
        var holder = gauges.Box("Offer");
        var card = holder.BlankButton("Test drive", Palette.Purple, () => Hud.TestDriveOffer.OnRewardedAdStartOfLevelPressed())
            .At(Anchor.Bottom, 220f, 30f).Sized(230f, 190f).ShowingKey(Key.T);
        var heading = card.Row(8f).Along(Anchor.Top, 36f, 10f, 10f);
        heading.Icon(Icons.AdVideo);
        heading.Title("Test drive", 26f);
        // The card's top is at 30 + 190 = 220 above the bottom edge, so a shift of -240 takes it
        // 20 below the screen.
        var (shown, away) = (card.Object, Vector3.UnitY * -240f);
        // The card starts switched off. "disappear" only slides it, then hands over to
        // "instaHide", which switches it off again.
        return new TestDriveOffer
        {
            TestDriveCarImage = card.Icon(null).Fill(14f, 48f, 14f, 52f),
            TestDriveCarNameText = card.Label("", 22f).Tinted(Palette.Yellow).Along(Anchor.Bottom, 30f, 20f, 12f),
            CarUiIconHandler = CarIcons.Table,
            ConfirmationWindow = Confirmation(root, () => Hud.TestDriveOffer.OnRewardedAdStartOfLevelAgreed()),
            Banner = holder.Object.Add(new Animator())
                .StartWith(new Clip("instaHide").Active(shown, (0f, false)))
                .Add(new Clip("appear").Active(shown, (0f, true))
                    .Move(shown, (0f, away), (slideSeconds, default, Ease.easeOutBack)))
                .Add(
                    new Clip("disappear").Move(shown, (0f, Vector3.Zero), (slideSeconds, away, Ease.easeInBack)),
                    then: "instaHide"),
        };
    }

    public static SuccessBonusOffer SuccessBonus(SceneObject results)
    {
        var column = results.Rect.Box("Bonus").At(-466f, 10f).Sized(220f, 210f);
        // The entrance plays on the holder and the pulse on the button inside, so the two motions
        // do not overwrite each other.
        var holder = column.Box("Offer").Appears(Entrance.FromLeft, delay: 2.6f);
        var button = holder
            .BlankButton("Bonus video", Palette.Purple, () => Hud.SuccessBonus.OnRewardedAdForSuccessBonusPressed())
            .ShowingKey(Key.B).Pulses(1.03f);
        var lines = button.Column(6f).Fill(14f, 12f, 14f, 26f);
        var heading = lines.Row(8f).Sized(0f, 56f);
        heading.Icon(Icons.AdVideo);
        heading.Heading("Bonus");
        var (coins, gems) = (lines.Amount(Icons.Coin, ""), lines.Amount(Icons.Gem, ""));

        // Fills the same column as the offer and begins hidden, so the one can take the other's
        // place without moving anything.
        var received = column.Panel("Received").Appears().Hidden();
        received.Heading("Yours!").Tinted(Palette.Yellow).Along(Anchor.Top, 50f, 18f, 10f);
        var gains = received.Column(8f).Fill(14f, 72f, 14f, 26f);
        var (gainedCoins, gainedGems) = (gains.Amount(Icons.Coin, ""), gains.Amount(Icons.Gem, ""));
        return new SuccessBonusOffer
        {
            SuccessBonusAdButton = holder.Object,
            Amounts = button.Object.Add(new SuccessAdBonus { CoinsAmountText = coins.Text, GemsAmountText = gems.Text }),
            ConfirmationWindow = Confirmation(results, () => Hud.SuccessBonus.OnRewardedAdForSuccessBonusAgreed()),
            RewardReceived = received.Object.Add(new RewardReceived
            {
                CoinsParent = gainedCoins.Root.Object,
                CoinsAmountText = gainedCoins.Text,
                GemsParent = gainedGems.Root.Object,
                GemsAmountText = gainedGems.Text,
            }),
        };
    }

    private static UiWindow Confirmation(SceneObject parent, Action onAgreed)
    {
        // Hangs from the given parent rather than from the offer, so hiding the offer does not
        // take an open window with it.
        var window = parent.AddChild("Confirmation").AsWindow(width: 620f, height: 400f).Hidden();
        window.HeaderIcon.Sprite = Icons.AdVideo;
        // Declining only closes the window and tells nobody, so the offer itself stays as it was.
        window.LeftButton.ShowingKey(Key.Escape).Clicked.Bind(() => window.Object.SetActive(false));
        window.ButtonAgree.ShowingKey(Key.Space, also: Key.Enter).Clicked.Bind(onAgreed);
        window.ButtonAgree.Label!.Value = "Watch";
        return window;
    }
}
