namespace Vantorra.Engine.Widgets;

/// <summary>
/// The root of some widgets. It always covers the screen and is at least <see cref="ReferenceSize"/> units large: wider on
/// a wide screen, taller on a square one. Disabling it hides its widgets without switching their objects off.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    /// <summary>Higher numbers are drawn later and asked first about the pointer.</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels per unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>In pixels.</summary>
    public static Rect Screen => new(Vector2.Zero, Vector2.Max(World.Current.Host.ScreenSize, Vector2.One));

    protected override void OnEnable() => WidgetStage.Current.Canvases.Add(this);

    protected override void OnDisable() => WidgetStage.Current.Canvases.Remove(this);
}
