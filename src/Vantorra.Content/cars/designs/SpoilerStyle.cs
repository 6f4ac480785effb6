/*
 * Choices for CarDesign.Spoiler; None comes first so that it is the default.
 */
namespace Vantorra.Content.Cars.Designs;

public enum SpoilerStyle
{
    None,
    Lip,
    Hoop,
    Tower,
    Ducktail,
    Street,
    Race,
}
