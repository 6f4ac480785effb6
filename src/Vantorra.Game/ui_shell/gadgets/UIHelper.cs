namespace Vantorra.Game.UiShell.Gadgets;

/// <summary>Scales and recolours its widget for whoever is wired to it.</summary>
public sealed class UIHelper : Component
{
    private Vector3? originalScale;

    public IReadOnlyList<Color> Colors { get; init; } = [];

    public void SetScale(float factor) => Transform.LocalScale = (originalScale ??= Transform.LocalScale) * factor;

    public void SetImageColor(Color color) => Require<Image>().Color = color;

    public void SetImageColor(int index)
    {
        if (index < Colors.Count)
            SetImageColor(Colors[index]);
    }
}
