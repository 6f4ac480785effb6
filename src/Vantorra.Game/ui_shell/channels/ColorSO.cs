namespace Vantorra.Game.UiShell.Channels;

/// <summary>A colour that several screens share.</summary>
public sealed record ColorSO(Color Color);
