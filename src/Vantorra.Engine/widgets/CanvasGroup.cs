namespace Vantorra.Engine.Widgets;

/// <summary>Fades, greys or disarms every widget at and below its object. At alpha 0 they take no clicks either.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false the controls still stop the pointer, but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Drains the colour, as of something locked.</summary>
    public bool IsGrey { get; set; }
}
