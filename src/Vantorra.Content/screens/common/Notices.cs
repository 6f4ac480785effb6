/*
 * Defines the pop-ups that can appear over other screens. Most are templates: a name and a
 * function that fills a given root and returns the component in charge of it. Within such a
 * function the order follows the references, so a component is made after the widgets it holds and
 * before the buttons or clips that call it. AddSaveWarning works directly on a root instead. The
 * reward effects also use the flying icons, which RewardBurst picks by currency.
 */
namespace Vantorra.Content.Screens.Common;

/// <summary>What comes up over any screen: rewards, hints by the pointer and warnings.</summary>
internal static class Notices
{
    private static readonly Template<RewardParticle> FlyingCoin = Flying(Icons.Coin, Heaps.TurningCoin);
    private static readonly Template<RewardParticle> FlyingGem = Flying(Icons.Gem);
    private static readonly Template<RewardParticle> FlyingTicket = Flying(Icons.Ticket);

    /// <summary>
    /// Differs from CoinReward only in its picture: one icon here, a heap of three there.
    /// </summary>
    public static Template<CurrencyRewardEffect> Reward { get; } = RewardEffect(isHeap: false);

    public static Template<CurrencyRewardEffect> CoinReward { get; } = RewardEffect(isHeap: true);

    public static Template<AnimatedInfoUIText> InfoText { get; } = new("Notice", root =>
    {
        var notice = root.AsScreen(SortOrders.Notice).Box("Place").Sized(400f, 150f);
        var pill = notice.Shape(Palette.Ink.WithAlpha(0.92f), Finishes.Rimmed with { BorderColor = Palette.Yellow })
            .At(Anchor.Top).Sized(384f, 50f);
        var animator = root.Add(new Animator { Unscaled = true });
        var info = root.Add(new AnimatedInfoUIText
        {
            Notice = notice,
            InfoText = pill.Label("", 21f).Fill(16f, 0f, 16f, 0f),
            Animator = animator,
        });
        // "animate" leaves the pill 40 higher and faded out, so "reset" takes it back to zero for
        // the next run. The clips move the pill inside Notice, and so leave the position of Notice
        // alone.
        animator.Add(new Clip("reset").Enter(pill.Object).Move(pill.Object, (0f, Vector3.Zero)))
            .Add(new Clip("animate").Fade(pill.Object, (0f, 1f), (0.35f, 0f))
                .Move(pill.Object, (0f, Vector3.Zero), (0.35f, Vector3.UnitY * 40f, Ease.easeInQuad))
                .Event(0.35f, info.OnAnimationFinished));
        return info;
    });

    public static Template<RateMeDialog> RateMe { get; } = new("Rate me", root =>
    {
        var dialog = root.AsDialog("Enjoying Vantorra?", 720f, 400f);
        // Made before the buttons, which bind straight to its methods.
        var rateMe = root.Add(new RateMeDialog());
        dialog.Body.Stars(84f, lit: 5, count: 5).Root.At(Anchor.Top, 0f, -10f);
        dialog.Body.Paragraph("A rating in the store helps other drivers find the game.").Along(Anchor.Bottom, 110f);
        dialog.Buttons.Button("Never", Palette.Steel, rateMe.OnNeverClicked).Sized(190f, 68f);
        dialog.Buttons.Button("Not now", Palette.Blue, rateMe.OnNoClicked).Sized(200f, 68f);
        dialog.Buttons.Button("Rate it", Palette.Green, rateMe.OnYesClicked).Sized(220f, 68f);
        return rateMe;
    });

    public static Template<NotLoggedInReminderUI> SignInReminder { get; } = new("Sign-in reminder", root =>
    {
        // The reminder needs a label from this dialog and so cannot exist yet; the lambda looks it
        // up when the dialog is closed.
        var dialog = root.AsDialog("Not logged in", 720f, 400f, () => root.Require<NotLoggedInReminderUI>().CloseDialog());
        dialog.Body.Icon(Icons.User, 110f).At(Anchor.Top, 0f, -6f);
        var reminder = root.Add(new NotLoggedInReminderUI
        {
            InfoText = dialog.Body.Paragraph("").Along(Anchor.Bottom, 110f),
            ShowAccountSettings = () => MainMenuUI.InstanceOrNull?.OpenAccountSettings(),
        });
        dialog.Buttons.Button("Later", Palette.Steel, reminder.CloseDialog).Sized(200f, 68f).ShowingKey(Key.Escape);
        dialog.Buttons.Button("Log in", Palette.Green, reminder.OpenSettings).Sized(220f, 68f).ShowingKey(Key.Enter);
        return reminder;
    });

    /// <summary>The place from which a reward's icons burst.</summary>
    public static RewardClaimUI RewardBurst(this Component parent) => parent.Child("Particles", new RewardClaimUI
    {
        ParticleOf = currency => currency switch { Currency.Coin => FlyingCoin, Currency.Ticket => FlyingTicket, _ => FlyingGem },
    });

    public static void AddSaveWarning(SceneObject root)
    {
        var banner = root.AsScreen(SortOrders.Notice).Card("Banner", Palette.Red).At(Anchor.Top, 0f, -84f).Sized(700f, 88f)
            .Appears(Entrance.FromTop).Hidden();
        banner.Icon(Icons.Warning, 54f).At(Anchor.Left, 16f, 3f);
        // The margins split the card's height of 88: this line takes 6 to 38, and the reason
        // starts at 38 and leaves 9 below.
        banner.Label("Your progress cannot be saved. Still trying...", 22f).Aligned(Anchor.Left).Fill(84f, 6f, 16f, 50f);
        var reason = banner.Paragraph("", 15f).Aligned(Anchor.Left).Fill(84f, 38f, 16f, 9f);
        // The reason is filled in later and shown as it stands, without reading tags in it.
        reason.AllowsTags = false;
        root.Add(new SaveErrorBanner { Banner = banner.Object, Reason = reason });
    }

    /// <summary>
    /// Without further arguments sheet is an empty array, not null; only the coin passes frames for
    /// turning.
    /// </summary>
    private static Template<RewardParticle> Flying(Sprite icon, params Sprite[] sheet) => new("Flying icon", root =>
    {
        root.Add(new Image(icon)).Sized(54f, 54f);
        return root.Add(new RewardParticle { SpriteSheet = sheet });
    });

    private static Template<CurrencyRewardEffect> RewardEffect(bool isHeap) => new("Reward effect", root =>
    {
        var screen = root.AsScreen(SortOrders.Effects);
        var scrim = screen.Scrim(0.62f);
        var prize = screen.Box("Prize").Sized(760f, 480f);
        var rays = prize.Sunburst(640f);
        // The icons start without a sprite, since the currency is not known yet. In the heap the
        // large one is added last, to lie over the two smaller ones.
        Image[] icons = isHeap
            ? [prize.Icon(null, 130f).At(-78f, -14f), prize.Icon(null, 130f).At(78f, -14f), prize.Icon(null, 180f)]
            : [prize.Icon(null, 190f)];
        var effect = root.Add(new CurrencyRewardEffect
        {
            RewardParticles = screen.RewardBurst(),
            TitleText = prize.Title("", 52f).Along(Anchor.Top, 76f, 30f),
            RewardText = prize.Title("", TypeScale.Hero).Along(Anchor.Bottom, 112f, 20f),
            OwnAnimator = root.Add(new Animator { Unscaled = true }),
            ResourceImages = icons,
            ColorTheseAccordingToCurrency = [rays],
            LookOf = currency => currency switch
            {
                Currency.Coin => (Icons.Coin, Palette.Yellow),
                Currency.Ticket => (Icons.Ticket, Palette.Orange),
                _ => (Icons.Gem, Palette.Pink),
            },
        });
        // Enter and Space do the same as a click.
        screen.Box("Skip").Clickable(effect.OnEffectClicked).OnKey(Key.Enter).SecondShortcut = Key.Space;
        // Prize and scrim are invisible while waiting. In "prizeWon" the prize pops up within 0.4
        // s and fades from 2.1 to 2.4, and the scrim thins out from 1.1, so the screen below is
        // clearer when the top animation starts at 1.4. OnEffectFinished comes at 2.4, with the
        // last keys of both fades; if these get longer, it has to move too, or the effect ends
        // while still in view.
        effect.OwnAnimator
            .StartWith(new Clip("Waiting").Fade(prize.Object, (0f, 0f)).Fade(scrim.Object, (0f, 0f)))
            .Add(new Clip("prizeWon")
                .Scale(prize.Object, (0f, 0.3f), (0.4f, 1f, Ease.easeOutBack))
                .Fade(prize.Object, (0f, 0f), (0.15f, 1f), (2.1f, 1f), (2.4f, 0f))
                .Fade(scrim.Object, (0f, 0f), (0.15f, 1f), (1.1f, 1f), (1.6f, 0.35f), (2.4f, 0f))
                .Event(0.05f, () => SoundController.Instance.PlayRewardClaimSound())
                .Event(0.6f, effect.StartParticleSpriteEffect)
                .Event(1.4f, effect.StartTopUIAnimation)
                .Event(2.4f, effect.OnEffectFinished));
        return effect;
    });
}
