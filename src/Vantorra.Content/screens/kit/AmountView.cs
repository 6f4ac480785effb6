namespace Vantorra.Content.Screens.Kit;

/// <summary>The parts of an amount of something.</summary>
public sealed record AmountView(RectTransform Root, Image Icon, Text Text);
