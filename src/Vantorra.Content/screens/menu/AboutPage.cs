namespace Vantorra.Content.Screens.Menu;

/// <summary>The settings' page of legal notices and links.</summary>
internal static class AboutPage
{
    /// <summary>Fills the page, and returns its copyright line.</summary>
    public static Text Build(RectTransform page)
    {
        Logo.AddTo(page).At(Anchor.Top, 0f, 26f).Transform.LocalScale = new Vector3(0.62f);
        page.Caption("Set in Inter, under the SIL Open Font License 1.1.").Along(Anchor.Top, 26f, 204f);
        var (links, grid) = (Links.Current, page.Grid(250f, 54f, 10f, columns: 2).Fill(63f, 246f, 63f, 70f));
        if (links.WebSite != "")
            grid.Button("Web site", Palette.Card, SettingsPanel.OnQuillmoorDotComButtonPressed);
        if (links.SupportMail != "")
            grid.Button("Report a bug", Palette.Card, SettingsPanel.OnBugReportSupportEmailButtonPressed);
        if (IAReviewManager.IsAvailable)
            grid.Button("Rate the game", Palette.Card, IAReviewManager.StartRequest);
        if (links.TermsOfService + links.PrivacyPolicy != "")
        {
            var consent = ConsentDialog(page.Object.AddChild("Consent dialog"), links);
            grid.Button("Legal", Palette.Card, () => consent.SetActive(true));
        }

        return page.Paragraph("").At(Anchor.Top, 0f, -168f).Sized(460f, 32f).Hiding(CheatMenuUI.UnlockNext10Levels);
    }

    private static SceneObject ConsentDialog(SceneObject root, Links links)
    {
        var dialog = root.AsDialog("Terms and privacy", 700f, 330f, () => root.SetActive(false), Palette.Blue);
        dialog.Body.Paragraph("By playing you agree to our terms. Read what they say, and how your data is looked after.");
        if (links.TermsOfService != "")
            dialog.Buttons.Button("Terms of service", Palette.Blue, GDPRDialog.LaunchTermsOfService).Sized(300f, 68f);
        if (links.PrivacyPolicy != "")
            dialog.Buttons.Button("Privacy policy", Palette.Blue, GDPRDialog.LaunchPrivacyPolicy).Sized(300f, 68f);
        return root.Add(new GDPRDialog()).Hidden().Object;
    }
}
