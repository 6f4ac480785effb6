namespace Vantorra.Engine.Widgets.Graphics;

/// <summary>Something drawn in a widget's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Redraw(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Keeps the pointer from whatever lies behind. Controls do so by themselves.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Rises whenever something that the graphic is drawn from changes.</summary>
    internal int Revision { get; private set; }

    internal DrawnGraphic Drawn => field ??= new DrawnGraphic();

    internal abstract void Draw(WidgetMesh mesh, Rect area);

    private protected void Redraw<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Revision++;
    }

    private protected void Redraw() => Revision++;
}
