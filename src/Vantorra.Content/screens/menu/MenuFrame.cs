namespace Vantorra.Content.Screens.Menu;

/// <summary>Hands out the panels of the menu's sections. A panel is active only while its section is up.</summary>
internal sealed class MenuFrame(RectTransform sections)
{
    private const float TitleHeight = 72f;

    /// <summary>
    /// The room right of the sidebar and below the top bar, at least 1148 by 644. A title, with its back button, takes 72 of
    /// that. Escape leaves the section.
    /// </summary>
    public RectTransform Section(MainMenuSection section, string? title = null)
    {
        var panel = Panel(section);
        var room =
            panel.EnabledParent.Rect.Fill(Sidebar.Width, section == MainMenuSection.STORE ? 0f : TopBarScreen.Height, 0f, 0f);
        if (title is null)
            return room;

        var header = room.Box("Header").Along(Anchor.Top, TitleHeight).Appears(Entrance.Fade);
        header.BackButton(MainMenuStateHandler.Current.OnBackButtonPressed).At(Anchor.Left, 16f).Sized(58f, 58f)
            .ShowingBackKey();
        header.Title(title).Aligned(Anchor.Left).At(Anchor.Left, 90f, 2f).Sized(520f, 60f);
        return room.Box("Body").Fill(0f, TitleHeight, 0f, 0f);
    }

    /// <summary>The whole screen, for a section that hides the sidebar.</summary>
    public RectTransform FullScreen(MainMenuSection section) => Panel(section).EnabledParent.Rect;

    private EnableBasedOnMainMenuState Panel(MainMenuSection section)
    {
        var holder = sections.Box(section.ToString());
        var panel = holder.Object.Add(
            new EnableBasedOnMainMenuState { EnabledIfThisState = section, EnabledParent = holder.Box("Panel").Hidden().Object });
        panel.OnSectionSwitch(panel.CheckIfMainMenuStateMatches);
        return panel;
    }
}
