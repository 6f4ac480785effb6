namespace Vantorra.Engine.Widgets.Interaction;

/// <summary>A control that is clicked or held.</summary>
public sealed class Button : Control
{
    private Action? listeners;

    public Button() => Reacts = true;

    /// <summary>For the wiring that stays. <see cref="RemoveAllListeners"/> leaves it alone.</summary>
    public Signal Clicked { get; } = new();

    public Signal PointerDown { get; } = new();

    /// <summary>Follows every <see cref="PointerDown"/>, also when the pointer has left or the button was switched off.</summary>
    public Signal PointerUp { get; } = new();

    /// <summary>The words on it, if it has any.</summary>
    public Text? Label { get; set; }

    /// <summary>A key that clicks it whenever the pointer could.</summary>
    public Key? Shortcut { get; set; }

    public Key? SecondShortcut { get; set; }

    /// <summary>Says that it gets its listeners only while the game runs, so that the content check does not miss them.</summary>
    public bool IsWiredLater { get; set; }

    public bool HasListeners =>
        listeners is not null || Clicked.HasListeners || PointerDown.HasListeners || PointerUp.HasListeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveAllListeners() => listeners = null;

    /// <summary>Replaces the listeners that were added while the game ran.</summary>
    public void SetListener(Action listener) => listeners = listener;

    /// <summary>Does what a click does, whatever the button's state.</summary>
    public void Click()
    {
        var added = listeners;
        Clicked.Raise();
        Guard.Run(added, static action => action?.Invoke(), this);
    }

    internal override void OnPointerDown() => PointerDown.Raise();

    internal override void OnPointerUp() => PointerUp.Raise();

    internal override void OnClick()
    {
        Used.Raise();
        Click();
    }

    protected override void OnFrame()
    {
        if (!(WasPressed(Shortcut) || WasPressed(SecondShortcut)) || !IsUsable)
            return;
        var dispatcher = World.Current.State<PointerDispatcher>();
        if (dispatcher.AreKeysSpent || WidgetStage.Current.TopAt(this.Rect.ScreenPosition)?.IsWithin(Object) != true)
            return;
        dispatcher.AreKeysSpent = true;
        dispatcher.UsedKey = WasPressed(Shortcut) ? Shortcut : SecondShortcut;
        OnClick();
    }

    /// <summary>Whether a button was pressed by this key in this frame, so that nothing else answers the same press.</summary>
    public static bool WasKeyUsed(Key key) => World.Current.State<PointerDispatcher>().UsedKey == key;

    private static bool WasPressed(Key? shortcut) => shortcut is { } key && Input.WasPressed(key);
}
