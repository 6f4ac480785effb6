/*
 * Builds two covers from the same base: the general loading screen, with a bar and two dialogs,
 * and a plain one for the garage. Cover turns the root into a screen with backdrop, logo and tips,
 * and both builders call it before they add anything else.
 */
namespace Vantorra.Content.Screens.Common;

/// <summary>What covers the game while something loads.</summary>
internal static class LoadingScreens
{
    public static void Build(SceneObject root)
    {
        // Has to come first, because the Canvas required on the next line is made by Cover, and
        // the bar and title belong on top of its backdrop.
        var tips = Cover(root);
        var screen = root.Require<Canvas>();
        root.Add(new LoadingScreenUI
        {
            LoadingBar = screen.Bar(Palette.Yellow).At(0f, -130f).Sized(560f, 34f),
            LoadingTitleText = screen.Heading("Loading").Aligned(Anchor.Left).At(46f, -80f).Sized(220f, 46f),
            ErrorDialog = Dialog(root.AddChild("Error dialog"), Palette.Red),
            InfoDialog = Dialog(root.AddChild("Info dialog"), Palette.Green),
            LoadingScreenTipsHandler = tips,
        });
    }

    public static LoadingScreenTipsHandler BuildForGarage(SceneObject root)
    {
        var tips = Cover(root);
        root.Require<Canvas>().Heading("Opening the garage").At(0f, -100f).Sized(520f, 46f);
        // Starts hidden, unlike the general screen; the caller switches it on and has the tips
        // handler to work with.
        root.SetActive(false);
        return tips;
    }

    private static LoadingScreenTipsHandler Cover(SceneObject root)
    {
        var screen = root.AsScreen(SortOrders.Loading);
        screen.Backdrop(Palette.Panel, Palette.Ink);
        Logo.AddTo(screen).At(0f, 110f);
        return root.Add(new LoadingScreenTipsHandler
        {
            TipText = screen.Paragraph("").Tinted(Palette.Mist).At(0f, -215f).Sized(900f, 70f),
            TipsDefault =
            [
                "Hold left or right in the air to flip.", "Land on all four wheels to keep your speed.",
                "Upgrades in the garage make every level easier.", "Hidden keys unlock new cars.",
                "Daily tasks pay coins and gems.", "Every car drives differently. Try another when you are stuck.",
            ],
            RacingLevelTips = ["Races have no checkpoints, so land safely.", "Save your nitro for the straights."],
            TrainRaceLevelTips = ["The train never brakes. Neither should you.", "Low jumps are faster than high ones."],
            BasicLevelTips =
            [
                "Coins show the best line through the air.", "Full throttle is not always the answer.",
                "Three stars pay gems, once for every car.",
            ],
        });
    }

    private static LoadingDialog Dialog(SceneObject root, Color accent)
    {
        var dialog = root.AsDialog("", 640f, 340f, accent: accent);
        // One above the cover, or the cover would hide the dialog it belongs to.
        root.Require<Canvas>().SortOrder = SortOrders.Loading + 1;
        // Instance is read only on the press, since both dialogs are built before LoadingScreenUI
        // is added. The two share this handler.
        var button = dialog.Buttons.Button("OK", Palette.Green, () => LoadingScreenUI.Instance.OnConnectionDialogButtonClicked());
        root.SetActive(false);
        var words = dialog.Body.Paragraph("", TypeScale.Label);
        // Title, text and button label are passed on so that they can be set for each message;
        // "OK" is just the first label.
        return new LoadingDialog(root, dialog.Title, words, button.ShowingKey(Key.Enter).Label!);
    }
}
