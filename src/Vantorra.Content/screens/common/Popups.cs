/*
 * Builds the dialogs and price buttons that other screens reuse, leaving words empty and listeners
 * unset where the opener supplies them. AsWindow lays out one fixed set of parts and hands them to
 * a UiWindow, with the less common parts hidden. It takes its price buttons from PriceButton and
 * its two reward pills from Prize, so a change to either reaches every window made here.
 */
namespace Vantorra.Content.Screens.Common;

/// <summary>The popups and price buttons that many screens share.</summary>
public static class Popups
{
    public static readonly ColorSO CannotAfford = new(Palette.Red.Lighter(0.15f));

    /// <summary>Only the agree and left buttons are on. Whoever opens it gives them their words and listeners.</summary>
    public static Template<UiWindow> Window { get; } = new("Window", root => root.AsWindow());

    public static Template<InfoDialogUI> Info { get; } = new("Info dialog", root =>
    {
        var dialog = root.AsDialog("", 600f, 340f, accent: Palette.Blue);
        // The component needs the dialog's texts and the OK button needs the component's handler,
        // so the order must stay dialog, component, button.
        var info = root.Add(new InfoDialogUI { TopicText = dialog.Title, InfoText = dialog.Body.Paragraph("", TypeScale.Label) });
        dialog.Buttons.Button("OK", Palette.Green, info.OnInfoButtonClicked).ShowingKey(Key.Enter);
        return info;
    });

    /// <summary>Makes an object a popup window. With a closing action it gets a cross in its corner.</summary>
    public static UiWindow AsWindow(this SceneObject root, Action? onClose = null, float width = 720f, float height = 450f)
    {
        var dialog = root.AsDialog("", width, height, onClose);
        var column = dialog.Body.Column(12f);
        // Tuple parts are evaluated from left to right and each call adds to the column, so this
        // is also the order down the window: icon, subtitle, body, then the rewards row.
        var (icon, subtitle, body) = (column.Icon(null).Sized(104f, 104f).Hidden(), column.Label("", 30f), column.Paragraph(""));
        var rewards = column.Row(18f).Named("Rewards").Sized(0f, 54f).Hidden();
        // Two pills of 200, an arrow of 40 and two gaps of 18 take 476 across, which the width
        // passed in has to leave room for.
        var plain = Prize(rewards);
        rewards.Icon(Icons.ArrowRight, 40f);
        var boosted = Prize(rewards);
        // Object initialisers run in the order written, so the button members below join the
        // footer in that order: left, middle, the two prices, agree. Moving one of these lines
        // moves its button.
        return root.Add(new UiWindow
        {
            HeaderIcon = icon,
            HeaderText = dialog.Title,
            SubTitleText = subtitle.Tinted(Palette.Yellow),
            DefaultTextBody = body,
            RewardsParent = rewards.Object,
            NoAdRewardText = plain.Text,
            AdRewardText = boosted.Text.Tinted(Palette.Yellow),
            CoinsPrizeParent = [plain.Coin, boosted.Coin],
            GemsPrizeParent = [plain.Gem, boosted.Gem],
            LeftButton = Choice("No thanks", Palette.Steel).Named("Left"),
            MiddleButton = Choice("Continue", Palette.Blue).Named("Middle").Hidden(),
            BuyButton = dialog.Buttons.PriceButton().Sized(204f, 68f).Hidden(),
            BuyButton2 = dialog.Buttons.PriceButton().Named("Second price").Sized(204f, 68f).Hidden(),
            ButtonAgree = Choice("OK", Palette.Green).Named("Agree"),
        });

        Button Choice(string text, Color color) => dialog.Buttons.Button(text, color).Sized(204f, 68f).WiredLater();
    }

    /// <summary>A button with a caption and a price, 240 by 68 until sized.</summary>
    public static BuyButton PriceButton(this Component parent, Color? color = null)
    {
        var button = parent.Button("Buy", color ?? Palette.Green).Named("Price").Sized(240f, 68f).WiredLater();
        // The caption's parent is the row inside the button, so the coin and the price added to it
        // line up beside the caption.
        var face = button.Label!.Object.Parent!.Rect;
        button.Label.RowShare = 0.55f;
        return button.Object.Add(new BuyButton
        {
            Button = button,
            PurchaseText = button.Label,
            MoneyImage = face.Icon(Icons.Coin),
            PriceText = face.RowLabel("0", 0.68f),
            CurrencySprites = Icons.Of,
            NotEnoughCurrencyPriceColorSO = CannotAfford,
        });
    }

    private static (SceneObject Coin, SceneObject Gem, Text Text) Prize(LineLayout row)
    {
        // Both currency icons are made, with the gem hidden, and their objects are returned so
        // that the window can switch from one to the other.
        var prize = row.Pill("Prize", Palette.Well).Sized(200f, 54f).Row(6f).Fill(14f, 6f, 14f, 6f);
        return (prize.Icon(Icons.Coin).Object, prize.Icon(Icons.Gem).Hidden().Object, prize.RowLabel("", 0.7f));
    }
}
