namespace Vantorra.Engine.Widgets.Graphics;

/// <summary>
/// The cut and finish of a panel. Its shades follow from the image's colour, so that one style serves all colours.
/// </summary>
public sealed record PanelStyle
{
    public static readonly PanelStyle Flat = new();

    /// <summary>Anything above half the shorter side makes a pill or a disc.</summary>
    public float Radius { get; init; }

    public float Border { get; init; }

    public Color BorderColor { get; init; } = Color.Black;

    /// <summary>The brightness at the bottom, where the top has 1.</summary>
    public float Shade { get; init; } = 1f;

    /// <summary>A second colour for the bottom, in place of the shade.</summary>
    public Color? FadeTo { get; init; }

    /// <summary>Runs the gradient from left to right.</summary>
    public bool FadesSideways { get; init; }

    /// <summary>The height of the darker edge that makes it look thick.</summary>
    public float Lip { get; init; }

    /// <summary>The strength of the shine on its upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>The width of the soft shadow beneath.</summary>
    public float Shadow { get; init; }

    /// <summary>The width over which its own edge fades, for glows.</summary>
    public float Blur { get; init; }

    /// <summary>How far it leans right for each unit of height.</summary>
    public float Slant { get; init; }
}
