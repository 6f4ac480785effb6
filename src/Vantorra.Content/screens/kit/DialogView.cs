namespace Vantorra.Content.Screens.Kit;

/// <summary>The parts of a dialog. <paramref name="Root"/> is what to switch on and off.</summary>
public sealed record DialogView(SceneObject Root, Image Window, Text Title, RectTransform Body, LineLayout Buttons);
