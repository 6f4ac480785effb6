/*
 * Choices for CarDesign.Bumpers; Chrome, the zero value, applies unless a design says otherwise.
 */
namespace Vantorra.Content.Cars.Designs;

public enum BumperStyle
{
    Chrome,
    Rubber,
    Splitter,
    None,
}
