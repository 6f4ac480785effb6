namespace Vantorra.Game.UiShell.Gadgets;

/// <summary>The line of text in the menu's top right corner.</summary>
public sealed class UITopRightTextContainer : Component
{
    private Func<string>? textProvider;
    private bool wasShown;

    public required Text Label { get; init; }

    public bool IsVisible => Object.IsActive;

    public void SetVisible(bool isVisible)
    {
        wasShown |= isVisible;
        Object.SetActive(isVisible);
        if (!isVisible)
            textProvider = null;
    }

    public void SetText(string text) => Label.Value = text;

    /// <summary>Asks for the text every frame until the line is hidden.</summary>
    public void SetDynamicText(Func<string> provider) => textProvider = provider;

    protected override void OnCreate()
    {
        if (!wasShown)
            SetVisible(false);
    }

    protected override void OnFrame()
    {
        if (textProvider is not null)
            SetText(textProvider());
    }
}
