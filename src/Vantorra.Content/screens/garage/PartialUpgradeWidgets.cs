namespace Vantorra.Content.Screens.Garage;

/// <summary>The shares of an upgrade that several ads pay for, and the buttons that offer those ads.</summary>
public static class PartialUpgradeWidgets
{
    private const float ButtonHeight = 60f;

    extension(LineLayout column)
    {
        /// <summary>
        /// A title, a bar of so many sections and the button for the next ad; with <paramref name="buttons"/>, also a row of
        /// one button for each ad.
        /// </summary>
        public PartialUpgradeButtonHandler PartialUpgradeAds(int sections, int buttons = 0)
        {
            var title = column.Label("", 20f).Sized(0f, 26f);
            var bar = column.Row(6f).Named("Sections").Sized(0f, 22f);
            var row = buttons > 0 ? column.Row(6f).Named("Part buttons").Sized(0f, ButtonHeight) : null;
            var (watch, look) = AdButton(column, "Watch part", out var labels);
            return column.Object.Add(new PartialUpgradeButtonHandler
            {
                TitleText = title,
                PartialUpgradeSections = [.. Enumerable.Range(0, sections).Select(_ => AddSection(bar))],
                PartialUpgradeButtons = row is null ? [] : [.. Enumerable.Range(0, buttons).Select(_ => AddButton(row))],
                ButtonTexts = labels,
                WatchPartialAdButton = watch,
                WatchAdButtonLook = look,
            });
        }
    }

    /// <summary>A purple button that turns grey while there is no ad to show, and says so by its own sound.</summary>
    internal static (Button, ButtonActiveAndInactiveController) AdButton(Component parent, string words, out Text[] labels)
    {
        var button = parent.Box(words).Sized(0f, ButtonHeight).SilentlyClickable();
        var faces = Array.ConvertAll([Palette.Purple, Palette.Steel], color => button.Shape(color, Finishes.Button));
        labels = Array.ConvertAll(faces, face =>
        {
            var row = face.Row(10f).Between(new Vector2(0.06f, 0.24f), new Vector2(0.94f, 0.85f));
            row.Icon(Icons.AdVideo);
            return row.RowLabel(words, 0.68f);
        });
        return (button, button.Object.Add(new ButtonActiveAndInactiveController
        {
            ButtonActiveParent = faces[0].Object,
            ButtonInactiveParent = faces[1].Object,
        }));
    }

    private static PartialUpgradeSection AddSection(LineLayout row)
    {
        var section = row.Box("Section").Flexible();
        return section.Object.Add(new PartialUpgradeSection
        {
            DisabledParent = section.Shape(Palette.Well, Finishes.Rimmed).Object,
            PaidForParent = section.Shape(Palette.Green, Finishes.Rimmed).Object,
            ActiveParent = section.Shape(Palette.Well, Finishes.Rimmed with { BorderColor = Palette.Yellow }).Object,
        });
    }

    // A locked face, a ticked one and a live one, with the count over whichever shows.
    private static PartialUpgradeButton AddButton(LineLayout row)
    {
        var slot = row.Box("Part").Flexible();
        var active = slot.Shape(Palette.Purple, Finishes.Button).Named("Watch this part").SilentlyClickable();
        active.Icon(Icons.AdVideo).At(Anchor.Bottom, 0f, 10f).Sized(26f, 26f);
        return slot.Object.Add(new PartialUpgradeButton
        {
            ButtonDisabledParent = Face(Palette.Steel, Icons.Lock),
            ButtonPaidForParent = Face(Palette.Green, Icons.Tick),
            ButtonActiveParent = active.Object,
            ActiveButtonScript = active,
            ButtonTitle = slot.Label("", 17f).Along(Anchor.Top, 24f, 4f),
        });

        SceneObject Face(Color color, Sprite icon)
        {
            var face = slot.Shape(color, Finishes.Button);
            face.Icon(icon).At(Anchor.Bottom, 0f, 10f).Sized(26f, 26f);
            return face.Object;
        }
    }
}
