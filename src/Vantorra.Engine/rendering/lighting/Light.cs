namespace Vantorra.Engine.Rendering.Lighting;

/// <summary>The sun, which shines along its object's forward axis, or a lamp, which shines all around.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; init; }

    public Color Color { get; set; } = Color.Hex(0xFFF1D6);

    /// <summary>From 1 to 1.5 is a sunny day.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>How far a lamp reaches, in metres.</summary>
    public float Range { get; set; } = 10f;

    protected override void OnEnable() => Stage.Current.LightList.Add(this);

    protected override void OnDisable() => Stage.Current.LightList.Remove(this);
}
