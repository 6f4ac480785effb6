/*
 * Holds the panel styles that widgets are drawn with, some derived from others. Static fields are
 * set from top to bottom, so Card must stay above Button, Button above Banner and Pill above
 * Rimmed, or the copy would be taken from an unset style.
 */
namespace Vantorra.Content.Screens.Kit;

/// <summary>The cuts of all panels. Vary one with <c>with</c>.</summary>
public static class Finishes
{
    public static readonly PanelStyle Panel = new()
    {
        Radius = 24f, Border = 4f, BorderColor = Palette.Ink, Shade = 0.76f, Lip = 9f, Shadow = 14f,
    };

    public static readonly PanelStyle Card =
        new() { Radius = 16f, Border = 3f, BorderColor = Palette.Ink, Shade = 0.84f, Lip = 6f };

    public static readonly PanelStyle Button = Card with { Lip = 8f, Gloss = 0.3f, Shadow = 5f, Shade = 0.86f };

    public static readonly PanelStyle Well = new() { Radius = 14f };

    public static readonly PanelStyle Pill = new() { Radius = 999f };

    public static readonly PanelStyle Rimmed = Pill with { Border = 3f, BorderColor = Palette.Ink };

    public static readonly PanelStyle Banner = Button with { Radius = 10f, Slant = 0.18f, Lip = 7f, Border = 4f, Gloss = 0.2f };
}
