namespace Vantorra.Content.Screens.Kit;

/// <summary>A widget to place, and the text on it.</summary>
public sealed record Captioned<T>(T Root, Text Text) where T : Component;
