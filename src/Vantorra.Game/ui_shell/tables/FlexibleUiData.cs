namespace Vantorra.Game.UiShell.Tables;

/// <summary>The skins of all roles of text.</summary>
public sealed class FlexibleUiData(params FlexibleTextData[] skins)
{
    public FlexibleTextData? GetTextData(UiTextType type) => Array.Find(skins, skin => skin.TextType == type);
}
