/*
 * Choices for CarDesign.Grille; a design that names none gets Wide, the zero value.
 */
namespace Vantorra.Content.Cars.Designs;

public enum GrilleStyle
{
    Wide,
    Split,
    Teeth,
    Tall,
    Mouth,
    Slot,
}
