/*
 * Builds the bar with the experience, the player's name and the balances, and ties them to one
 * MenuTopUI on the holder. Build makes the widgets first and that component last, so the buttons
 * look it up when clicked. A BalanceCounter for coins, gems and tickets joins it on the same
 * holder and pulses its pill when something arrives. Whether an action for the settings is given
 * decides between a bar that can be clicked and one that just shows figures.
 */
namespace Vantorra.Content.Screens.Menu;

/// <summary>The bar of balances across the top of the menu, the garage and the results.</summary>
internal static class TopBarScreen
{
    /// <summary>
    /// The room that other screens leave free at the top. The strip itself is 6 lower, so there is
    /// a margin below it; the sidebar, the sections and the menu's corner text all measure from
    /// this.
    /// </summary>
    public const float Height = 76f;

    /// <summary>Adds a bar on a canvas of its own. Without an action for the settings it has no buttons at all.</summary>
    public static MenuTopUI Build(SceneObject parent, Action? onSettings, bool isSuccessScreen = false, Action? onKeys = null)
    {
        var holder = parent.AddChild("Top bar");
        var root = holder.AsScreen(SortOrders.TopBar).Child("Bar", new SafeAreaHandler());
        var strip = root.Shape(Palette.Panel, new PanelStyle { Shade = 0.7f, Lip = 4f, Shadow = 8f })
            .Along(Anchor.Top, Height - 6f);
        // Stops clicks on the empty parts of the strip from reaching what lies behind it.
        strip.BlocksPointer = true;
        var row = strip.Row(22f).Fill(26f, 0f, 12f, 0f);

        var experience = Experience(row);
        var name = NameButton(row, () => Bar().OnChangeNameButtonPressed());
        row.Spacer();
        var keys = Balance(row, "Keys", Icons.Key, 138f, onMore: null);
        // Keys have no plus button, so the whole pill takes the click: it runs the caller's action
        // or, without one, shows a hint on where keys come from.
        if (onKeys is null)
            Hint(keys.Root, "Keys are hidden in the levels. Collect them to unlock cars!");
        else
            keys.Root.Clickable(onKeys);
        var tickets = Balance(row, "Tickets", Icons.Ticket, 138f, More(() => Bar().OnMoreTicketsButtonPressed()));
        var nitros = Balance(row, "Nitros", Icons.Nitro, 132f, More(() => Bar().OnMoreNitrosButtonPressed()));
        var gems = Balance(row, "Gems", Icons.Gem, 150f, More(() => Bar().OnMoreNotesButtonPressed()));
        var coins = Balance(row, "Coins", Icons.Coin, 182f, More(() => Bar().OnMoreCoinsButtonPressed()));
        // The group covers everything inside the strip, so the name and the hints stop taking
        // clicks too, not just the balances that have lost their plus.
        if (onSettings is null)
            strip.Object.Add(new CanvasGroup { BlocksPointer = false });
        else
            row.IconButton("Settings", Icons.Gear, Palette.Blue, onSettings, 54f);

        // Nitros and keys are passed as bare texts, without a counter. The tickets are hidden
        // here, after their counter's parts have been made.
        return holder.Add(new MenuTopUI
        {
            Root = root.Object,
            Coins = Counter(holder, Currency.Coin, coins, UiTextType.CoinAmount),
            Gems = Counter(holder, Currency.Gem, gems, UiTextType.GemAmount),
            Tickets = Counter(holder, Currency.Ticket, tickets, UiTextType.Default),
            TicketPanel = tickets.Root.Hidden().Object,
            SecretsPanel = keys.Root.Object,
            NitrosText = nitros.Text,
            SecretsText = keys.Text,
            ExperienceSlider = experience.Bar,
            ExperienceLevelText = experience.Level,
            PlayerNameText = name,
            ChangeNamePanel = NamePanel(holder.AddChild("Name panel")),
            IsSuccessScreen = isSuccessScreen,
        });

        MenuTopUI Bar() => holder.Require<MenuTopUI>();

        // Turns the plus action into null on a bar without settings, which makes Balance leave out
        // both the plus and the click.
        Action? More(Action onMore) => onSettings is null ? null : onMore;
    }

    private static (Slider Bar, Text Level) Experience(LineLayout row)
    {
        var panel = row.Box("Experience").Sized(160f, 54f);
        var bar = panel.Bar(Palette.Cyan).At(Anchor.Right).Sized(136f, 28f);
        var badge = panel.Icon(Ornaments.Burst, 60f).Tinted(Palette.Blue).At(Anchor.Left, -12f);
        Hint(panel, "Drive, win and upgrade to gain experience. Every new level pays coins and gems!");
        return (bar, badge.Label("1").Fill(11f));
    }

    private static Text NameButton(LineLayout row, Action onClick)
    {
        var pill = row.Pill("Change name").Sized(186f, 42f).Clickable(onClick);
        pill.Icon(Icons.Pencil, 26f).At(Anchor.Right, -10f);
        var name = pill.Label("", 21f).Skinned(UiTextType.PlayerName).Fill(14f, 0f, 40f, 0f);
        // Players choose this name themselves, so markup in it is shown as typed instead of
        // changing the look of the bar.
        name.AllowsTags = false;
        return name;
    }

    /// <summary>
    /// Without an action the result is a plain figure with its icon. With one, the whole pill can
    /// be clicked and the plus at its right end is just the sign for it.
    /// </summary>
    private static AmountView Balance(LineLayout row, string name, Sprite icon, float width, Action? onMore)
    {
        var balance = row.Balance(icon, "0");
        balance.Root.Named(name).Sized(width, 42f);
        if (onMore is null)
            return balance;

        // Equal insets of 42 keep the figure centred and clear of the plus, which is 38 wide and
        // stands 2 from the edge.
        balance.Text.Fill(42f, 0f, 42f, 0f);
        balance.Root.Clickable(onMore).Shape(Palette.Green, Finishes.Rimmed with { Shade = 0.8f, Gloss = 0.3f })
            .At(Anchor.Right, -2f).Sized(38f, 38f).Icon(Icons.Plus).Fill(7f);
        return balance;
    }

    /// <summary>
    /// The animator comes first because the counter takes it, and the clip comes last because its
    /// events call the counter.
    /// </summary>
    private static BalanceCounter Counter(SceneObject holder, Currency currency, AmountView view, UiTextType role)
    {
        // Unscaled time lets the pulse run even while the game's time is slowed or stopped.
        var animator = view.Root.Object.Add(new Animator { Unscaled = true });
        var counter = holder.Add(
            new BalanceCounter { Currency = currency, Text = view.Text.Skinned(role), Target = view.Icon.Rect,
                PanelAnimator = animator });
        // The figure changes at 0.05 seconds, just as the pill is at its largest, 1.14, so the
        // pulse seems to come from the new amount. The counter hears of the end at 0.15, when the
        // size is back to 1.
        animator.Add(new Clip("ResourceGot")
            .Scale(view.Root.Object, (0f, 1f), (0.05f, 1.14f, Ease.easeOutQuad), (0.15f, 1f))
            .Event(0.05f, counter.UpdateResourceTextDuringAnimation)
            .Event(0.15f, counter.OnResourceGotAnimationFinished));
        return counter;
    }

    /// <summary>
    /// Gives the owner a bubble that a click toggles. The bubble is a child placed below the owner,
    /// so it moves along with it.
    /// </summary>
    private static void Hint(RectTransform owner, string words)
    {
        var bubble = owner.Box("Tooltip").At(Anchor.TopLeft, -14f, -64f).Sized(330f, 100f);
        bubble.Card("Bubble", Palette.White).Paragraph(words, 19f).Tinted(Palette.Ink).Fill(16f, 8f, 16f, 14f);
        // Fading out leaves the bubble active but invisible, so that clip goes on to Hidden, which
        // switches it off. The next appear switches it on again before its entrance plays.
        var animator = owner.Object.Add(new Animator { Unscaled = true })
            .StartWith(new Clip("Hidden").Active(bubble.Object, (0f, false)))
            .Add(new Clip("appear").Active(bubble.Object, (0f, true)).Enter(bubble.Object))
            .Add(new Clip("disappear").Fade(bubble.Object, (0f, 1f), (0.15f, 0f)), then: "Hidden");
        // The owner takes clicks without reacting like a button, since it merely explains itself.
        owner.Clickable(owner.Object.Add(new Tooltip { Animator = animator }).Toggle).Reacts = false;
        bubble.Hidden();
    }

    private static ChangeNamePanel NamePanel(SceneObject root)
    {
        var dialog = root.AsDialog("Your name", 600f, 350f, () => root.SetActive(false), Palette.Blue);
        dialog.Body.Caption("This is how other drivers see you.").Along(Anchor.Top, 30f);
        var field = dialog.Body.Field("Name", "Type a name", PlayerNames.LongestName).At(0f, 8f);
        var error = dialog.Body.Paragraph("", 20f).Tinted(Palette.Yellow).Along(Anchor.Bottom, 44f);
        error.AllowsTags = false;
        var panel = root.Add(new ChangeNamePanel { NameInputField = field, ErrorMessage = error });
        // Each edit checks the name again, and typing against the length limit has a message of
        // its own. Enter and the button share one handler, so both ways of confirming follow the
        // same rules.
        field.Changed.Bind(_ => panel.ShowFault());
        field.Full.Bind(panel.ShowTooLong);
        field.Submitted.Bind(_ => panel.OnSetNameButtonPressed());
        dialog.Buttons.Button("Set name", Palette.Green, panel.OnSetNameButtonPressed);
        return panel.Hidden();
    }
}
