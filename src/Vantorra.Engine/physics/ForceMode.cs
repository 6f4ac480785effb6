namespace Vantorra.Engine.Physics;

/// <summary>How a push is measured.</summary>
public enum ForceMode
{
    /// <summary>Acts over one step and moves a heavy body less.</summary>
    Force,

    /// <summary>Acts over one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts all at once and moves a heavy body less.</summary>
    Impulse,

    /// <summary>Acts all at once, whatever the mass.</summary>
    VelocityChange,
}
