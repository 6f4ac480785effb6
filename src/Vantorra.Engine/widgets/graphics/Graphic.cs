namespace Vantorra.Engine.Widgets.Graphics;

/// <summary>Something drawn in a widget's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Keeps the pointer from whatever lies behind. Controls do so by themselves.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(WidgetMesh mesh, Rect area);
}
