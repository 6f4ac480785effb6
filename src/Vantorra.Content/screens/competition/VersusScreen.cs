/*
 * Lays out the overlay of a versus screen: a heading banner at the top, two name plates near the
 * bottom, a "VS" burst between them and a continue button. Build gathers the name labels and flags
 * from Plate and hands them, with the heading and button parts, to one UIVersusView_Controller,
 * which it returns.
 */
namespace Vantorra.Content.Screens.Competition;

/// <summary>The names and the title that lie over the versus stage.</summary>
internal static class VersusScreen
{
    public static UIVersusView_Controller Build(RectTransform screen)
    {
        var heading = screen.Shape(Palette.Panel, Finishes.Banner).At(Anchor.Top, 0f, -18f).Sized(560f, 142f)
            .Appears(Entrance.FromTop).Column(0f).Fill(40f, 4f, 40f, 14f);
        var (title, round) = (heading.Title("", 66f), heading.Heading("").Tinted(Palette.Yellow));
        var (player, opponent) = (Plate(screen, -1f, Palette.Blue), Plate(screen, 1f, Palette.Red));
        var badge = screen.Icon(Ornaments.Burst, 150f).Tinted(Palette.Yellow).At(Anchor.Bottom, 0f, 118f)
            .Appears(Entrance.Stamp, 0.25f);
        badge.Title("VS", 58f).Fill(20f);

        var button = screen.Button(UIVersusView_Controller.ContinueWords, Palette.Green).ShowingKey(Key.Space, also: Key.Enter)
            .At(Anchor.Bottom, 0f, 46f).Sized(400f, 72f);
        var overlay = screen.Object.Add(new UIVersusView_Controller
        {
            TitleLabel = title,
            SubTitleLabel = round,
            LocalPlayer = player,
            Opponent = opponent,
            ContinueButtonAnimator = button.Animated(),
            ContinueButtonText = button.Label!,
            ContinueButtonExtraInfo = screen.Counter("", 19f).At(Anchor.Bottom, 0f, 0f).Sized(400f, 28f),
        });
        // The overlay needs the button's label and animator, and the click needs the overlay's
        // method, so the binding has to come last.
        button.Clicked.Bind(overlay.OnContinueClicked);
        return overlay;
    }

    private static (Text Name, Image Flag) Plate(RectTransform screen, float side, Color color)
    {
        // The side is -1 or 1 and mirrors the plate: offsets of -290 and 290 put the two 580
        // apart, and at 420 wide they leave 160 between them for the 150 burst.
        var row = screen.Shape(color, Finishes.Banner).At(Anchor.Bottom, side * 290f, 154f).Sized(420f, 78f)
            .Appears(side < 0f ? Entrance.FromLeft : Entrance.FromRight).Row(14f).Fill(34f, 10f, 34f, 16f);
        var flag = row.Child("Flag", new Image()).Sized(60f, 40f);
        return (row.Title("", 38f), flag);
    }
}
