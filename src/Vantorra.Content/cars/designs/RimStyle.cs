/*
 * Choices for CarDesign.Rims; FiveSpoke, the zero value, applies where a design names none.
 */
namespace Vantorra.Content.Cars.Designs;

public enum RimStyle
{
    FiveSpoke,
    Hubcap,
    Whitewall,
    Wire,
    Turbine,
    Dial,
    Knobbly,
    Circuit,
    Sport,
    Gold,
    Neon,
    Peppermint,
    Lantern,
    Sweetheart,
}
