/*
 * Builds the hidden-key reward track and the window for having found every key, and ties both to
 * the main menu. AddTo makes the prize window and the checker that the menu's set-menu event
 * calls, and has BuildTrack fill the track object. BuildTrack creates the bar, a fixed set of
 * markers and the paging controls, hands them to a SecretKeyProgressUI and leaves the track
 * switched off. Marker and NextCar supply the smaller pieces, with their texts and car pictures
 * still empty.
 */
namespace Vantorra.Content.Screens.Rewards;

/// <summary>The reward track of the hidden keys, and the prize for finding them all.</summary>
public static class KeyTrackScreen
{
    public static readonly SecretKeyRewardSettingsSO Milestones = new(
        Every5Reward: new(300, Currency.Coin),
        Every10Reward: new(5, Currency.Gem),
        Every25Reward: new(1500, Currency.Coin),
        Every50Reward: new(25, Currency.Gem),
        Every100Reward: new(60, Currency.Gem));

    /// <summary>
    /// The markers are made once and handed over as a list, so this is how many milestones the
    /// track has widgets for.
    /// </summary>
    private const int MarkerCount = 6;

    /// <summary>
    /// Expects a track object that is still empty, as BuildTrack adds the dialog and the component
    /// to it.
    /// </summary>
    internal static void AddTo(MainMenuUI menu, SceneObject track)
    {
        var prize = menu.Object.AddChild("All keys").AsWindow(width: 620f).Hidden();
        BuildTrack(track);
        menu.Object.Add(new SecretKeyRewardCheck { SecretKeyProgressUi = track });

        // Added to the order the window already has, so it lies above windows of the ordinary
        // order.
        prize.Require<Canvas>().SortOrder += 10;
        prize.SetupUiWindow("", "", "", Icons.Key);
        // There is nothing to decline, so Collect is the one choice left of the two.
        prize.LeftButton.Hidden();
        prize.ButtonAgree.ShowingKey(Key.Enter).Label!.Value = "Collect";
        var checker = menu.Object.Add(new SecretKeyAmountChecker
        {
            AllAvailableKeysCollectedUiWindow = prize,
            Prizes = prize.RewardsParent.Parent!.Rect.GainedAmounts(),
        });
        menu.BoundEventAtSetMenu.Bind(checker.ChekcIfAllKeysAreCollected);
    }

    private static void BuildTrack(SceneObject root)
    {
        var dialog = root.AsDialog("Hidden keys", 1120f, 590f);
        var window = dialog.Window;
        // Closing just switches the track off. Its widgets and bindings remain for the next time.
        window.CloseButton(() => root.SetActive(false)).At(Anchor.TopRight, 16f, 18f).ShowingBackKey();
        var found = window.Amount(Icons.Key, "", Anchor.Left);
        found.Root.At(Anchor.TopLeft, 40f, -50f).Sized(420f, 64f);

        var well = window.Well("Track").Fill(28f, 164f, 28f, 116f);
        var bar = well.Bar(Palette.Yellow).Along(Anchor.Bottom, 34f, 42f, 90f);
        // Goes from the colour of the well to clear across the left 40 units, so the bar seems to
        // run on beyond the edge.
        var fade = bar.Shape(Palette.Well, new PanelStyle { FadeTo = Palette.Well.WithAlpha(0f), FadesSideways = true });
        // The key total where the track begins, written under it as the milestones are, so that it reads as a mark
        // on the scale and not as a count of keys.
        var start = well.Label("", 22f).Tinted(Palette.Mist).At(Anchor.BottomLeft, 60f, 5f).Sized(70f, 32f);
        // ToList builds the markers here, once. A bare Select would create new ones each time the
        // sequence was read.
        var markers = Enumerable.Range(0, MarkerCount).Select(_ => Marker(bar)).ToList();
        var here = dialog.Buttons.Button("Now", Palette.Blue, icon: Icons.Key).Named("Current page").ShowingKey(Key.Down);
        var track = root.Add(new SecretKeyProgressUI
        {
            RewardSettings = Milestones,
            Markers = markers,
            NextCarRewardWindow = NextCar(window),
            ProgressSlider = bar,
            SliderLeftSideGradientParent = fade.Along(Anchor.Left, 40f).Object,
            CurrentKeyAmountText = here.Label!,
            CurrentVsMaxKeyAmountText = found.Text,
            SubTitleText = window.Label("").Aligned(Anchor.Left).At(Anchor.TopLeft, 42f, -118f).Sized(640f, 34f),
            SliderStartingPointKeyAmountText = start,
            SliderAnimationCurve = KeyCurve.EaseInOut((0f, 0f), (1f, 1f)),
        });
        here.Clicked.Bind(track.GoToCurrentRewardsPage);
        // The Now button was added earlier, so this one is moved to the front. The row then reads
        // previous, now, next.
        dialog.Buttons.IconButton("Previous page", Icons.ChevronLeft, onClick: track.PreviousRewardsPage).ShowingKey(Key.Left)
            .Object.SiblingIndex = 0;
        dialog.Buttons.IconButton("Next page", Icons.ChevronRight, onClick: track.NextRewardsPage).ShowingKey(Key.Right);
        well.Child("Drag the track", new DragArea()).Dragged.Bind(track.OnRewardScrolled);
        // Comes last, so the track is complete before it is switched off.
        root.SetActive(false);
    }

    /// <summary>
    /// The box has no size, so the parts are placed around a single point, and moving that point
    /// along the bar moves the whole milestone.
    /// </summary>
    private static SecretKeyRewardUI Marker(Slider bar)
    {
        var root = bar.Box("Milestone").At(Anchor.Left).Sized(0f, 0f);
        root.Shape(Palette.White, Finishes.Rimmed).At(0f, 12f).Sized(14f, 64f);
        var (coins, gems) = (Prize(Currency.Coin, Palette.Orange), Prize(Currency.Gem, Palette.Purple));
        // Shares its place and size with the coin and gem signs, so the three are alternatives and
        // would cover one another if shown together.
        var collected = Sign(Palette.Green);
        collected.Icon(Icons.Tick, 72f).At(0f, 3f);
        var paid = root.Card("Yours", Palette.Green).At(52f, 146f).Sized(50f, 50f);
        paid.Icon(Icons.Tick, 36f);
        var car = root.Box("Car").At(0f, 196f).Sized(160f, 90f);
        car.Sunburst(170f);
        // The three RewardType arrays are parallel: 0 is collected, 1 coins, 2 gems. The collected
        // sign has neither amount nor burst, hence the nulls, which keep the other indexes in
        // step.
        return root.Object.Add(new SecretKeyRewardUI
        {
            CarIcons = CarIcons.Table,
            CarRewardParent = car.Object,
            CarIcon = car.Icon(null),
            KeyAmountNeededText = root.Label("").At(0f, -38f).Sized(70f, 32f),
            RewardTypeParents = [collected.Object, coins.Sign.Object, gems.Sign.Object],
            RewardTypeAmountTexts = [null, coins.Amount, gems.Amount],
            RewardTypeClaimEffectsParents = [null, coins.Sign.Burst(Icons.Coin), gems.Sign.Burst(Icons.Gem)],
            CollectedMark = paid.Object,
        });

        Image Sign(Color color) => root.Card("Sign", color).At(0f, 92f).Sized(116f, 120f);

        (Image Sign, Text Amount) Prize(Currency currency, Color color)
        {
            // Size 1 is the heap of three pieces. The sign is returned along with its label
            // because the caller also hangs the claim burst on it.
            var sign = Sign(color);
            sign.Icon(Heaps.Of(currency, size: 1), 72f).At(0f, 18f);
            return (sign, sign.Label("").At(0f, -34f).Sized(100f, 32f));
        }
    }

    private static SecretKeyNextCarRewardUI NextCar(Image window)
    {
        var card = window.Card("Next car").At(Anchor.TopRight, -28f, -52f).Sized(330f, 100f);
        card.Label("Next car at", 20f).Tinted(Palette.Mist).At(Anchor.Left, 16f, 24f).Sized(120f, 28f);
        var keys = card.Amount(Icons.Key, "");
        keys.Root.At(Anchor.Left, 16f, -14f).Sized(120f, 44f);
        // Uses the same table of car pictures as the markers, and starts without a picture or a
        // number.
        return card.Object.Add(new SecretKeyNextCarRewardUI
        {
            CarIcons = CarIcons.Table,
            CarIcon = card.Icon(null).At(Anchor.Right, -12f, 3f).Sized(170f, 90f),
            KeyAmountNeededText = keys.Text,
        });
    }
}
