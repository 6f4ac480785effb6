namespace Vantorra.Content.Cars.Designs;

public enum LampStyle
{
    Round,
    Twin,
    Square,
    Strip,
    PopUp,

    /// <summary>Lenses sunk into the tops of the wings.</summary>
    Teardrop,

    /// <summary>Free-standing bowls beside the radiator.</summary>
    Pods,
}
