namespace Vantorra.Content.Screens.Rewards;

/// <summary>The bar that drops in to count experience, and the ceremony for a new level.</summary>
public static class ExperienceScreen
{
    private const float PrizeSeconds = 0.9f;

    /// <summary>
    /// Gives a screen its bar, which counts only while that screen is on. By itself it drops in from the top bar; a screen
    /// with words of its own there gives a <paramref name="top"/> where nothing lies, and an entrance that passes over nothing,
    /// or puts it in the top bar's left corner, over the top bar's own level and bar.
    /// </summary>
    public static ExperienceLevelSlider AddTo(
        SceneObject screen, UiState state, MenuTopUI? topBar = null, float top = -84f, Entrance entrance = Entrance.FromTop,
        Anchor side = Anchor.Top)
    {
        var root = screen.AddChild("Experience");
        var card = root.AddChild("Bar").AsScreen(SortOrders.TopBar + 20).Card("Card", Palette.Panel);
        card.At(side, side == Anchor.TopLeft ? 40f : 0f, top).Sized(440f, 64f);
        var bar = card.Bar(Palette.White).Fill(62f, 14f, 112f, 20f);
        var before = bar.Bar(Palette.Cyan).Fill();
        before.Require<Image>().Enabled = false;
        var badge = card.Box("Badge").At(Anchor.Left, -24f, 2f).Sized(84f, 84f);
        var glow = badge.Sunburst(150f, Palette.Cyan).Hidden();
        var star = badge.Icon(Ornaments.Burst).Tinted(Palette.Blue);
        bar.FillImage.Color = Palette.Cyan.Lighter(0.7f);
        var slider = root.Add(new ExperienceLevelSlider
        {
            WorksInThisUiState = state,
            ExperienceSlider = bar,
            PreviousExperienceSlider = before,
            ExperienceLevelText = badge.Label("", 32f).Fill(16f),
            ExperienceAmountText = card.Label("", 26f).Tinted(Palette.Cyan).At(Anchor.Right, -12f, 3f).Sized(94f, 40f),
            RotatesWithSlider = [star.Transform],
            EffectWhileCounting = glow.Object,
            Animator = card.Object.Add(new Animator { Unscaled = true })
                .StartWith(new Clip("hidden").Fade(card.Object, (0f, 0f)))
                .Add(new Clip("appear").Enter(card.Object, entrance))
                .Add(new Clip("levelup").Pop(badge.Object, scale: 1.5f)
                    .Fade(card.Object, (0f, 1f)).Move(card.Object, (0f, Vector3.Zero)))
                .Add(new Clip("disappear").Fade(card.Object, (0.7f, 1f), (1f, 0f)).Move(card.Object, (0f, Vector3.Zero))),
            Ceremony = Ceremony(root.AddChild("Level up")),
        });
        if (topBar is not null)
            slider.OnShown.Listen(topBar, topBar.UpdateExperienceSlider);
        return slider;
    }

    private static ExperienceLevelUpUI Ceremony(SceneObject root)
    {
        var screen = root.AsScreen(SortOrders.Dialog + 20).Hidden();
        var scrim = screen.Scrim(0.86f).Appears(Entrance.Fade);
        var badge = screen.Box("Badge").At(0f, 70f).Sized(230f, 230f);
        var rays = badge.Sunburst(640f, Palette.Cyan);
        var confetti = badge.Burst(Icons.Star, reach: 380f, count: 16);
        badge.Icon(Ornaments.Burst).Tinted(Palette.Blue);
        var banner = screen.Banner("Level up!").Root.At(0f, 260f).Sized(460f, 84f).Appears(Entrance.Stamp);
        var summary = screen.GainedAmounts().At(0f, -130f).Appears(Entrance.FromBottom);
        var hint = ContinueHint(screen.Box("Continue").At(0f, -230f).Sized(400f, 44f).Pulses());
        var ceremony = root.Add(new ExperienceLevelUpUI
        {
            LevelNumberText = badge.Title("", TypeScale.Hero).Fill(44f),
            CoinCeremony = screen.PrizeTile().At(0f, -180f),
            GemCeremony = screen.PrizeTile().At(0f, -180f),
            EnabledAtCelebration = [rays.Object, confetti, banner.Object],
            EnabledAtSummary = [summary.Object, hint.Object],
            RewardReceived = summary,
            Animator = root.Add(new Animator { Unscaled = true }),
        });
        ceremony.Animator
            .Add(new Clip("default").Scale(badge.Object, (0f, 0.3f), (0.35f, 0.85f, Ease.easeOutBack), (0.7f, 0.75f)))
            .Add(new Clip("celebrate").Pop(badge.Object, scale: 1.4f).Event(0.5f, ceremony.ShowCoinCeremony));
        Present(ceremony.CoinCeremony.Object, ceremony.OnCoinsRewardClaimed);
        Present(ceremony.GemCeremony.Object, ceremony.OnGemsRewardClaimed);
        var skip = scrim.Named("Skip ceremony").Clickable(ceremony.OnSkipButtonClick).OnKey(Key.Enter);
        (skip.SecondShortcut, skip.Reacts) = (Key.Space, false);
        return ceremony;
    }

    // Shows the key, as every other card of the game does; without a keyboard a tap anywhere goes on.
    private static RectTransform ContinueHint(RectTransform hint)
    {
        if (!KeyHints.HasKeyboard)
        {
            hint.Label("Tap to continue").Tinted(Palette.Mist).Fill();
            return hint;
        }

        var row = hint.Row(10f).Fill();
        row.Label("Press").Tinted(Palette.Mist);
        row.KeyCap("Space");
        row.Label("to continue").Tinted(Palette.Mist);
        return hint;
    }

    private static void Present(SceneObject prize, Action then) =>
        prize.Add(new Animator { Unscaled = true }).StartWith(new Clip("appear").Enter(prize).Event(PrizeSeconds, then));
}
