namespace Vantorra.Game.UiShell.Tables;

/// <summary>The lettering, shadow and colour of one role of text.</summary>
public sealed record FlexibleTextData(UiTextType TextType, TextStyle Style, Color FontColor);
