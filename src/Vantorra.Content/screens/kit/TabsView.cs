namespace Vantorra.Content.Screens.Kit;

/// <summary>A strip of tabs, of which one is always on.</summary>
public sealed record TabsView(RectTransform Root, IReadOnlyList<Toggle> Tabs);
