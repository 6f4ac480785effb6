namespace Vantorra.Game.UiShell.Tables;

/// <summary>Dresses the text on its object in the skin of a role.</summary>
public sealed class FlexibleUIText : Component
{
    public required FlexibleUiData FlexibleUiData { get; init; }

    public UiTextType TextType { get; init; }

    protected override void OnCreate()
    {
        if (FlexibleUiData.GetTextData(TextType) is { } skin)
            (Require<Text>().Style, Require<Text>().Color) = (skin.Style, skin.FontColor);
    }
}
