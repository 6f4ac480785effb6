namespace Vantorra.Content.Cars.Designs;

/// <summary>How a car's body sits on its wheels.</summary>
public enum CarKind
{
    /// <summary>The wheels stand in arches cut into the body.</summary>
    Ordinary,

    /// <summary>The wheels stand beside a narrow body.</summary>
    OpenWheeled,

    /// <summary>The body rides on a frame above huge wheels.</summary>
    Monster,

    Bike,
}
