/*
 * Switches a tab between its highlighted and plain look; GarageViewController calls it for every
 * tab it holds on each change of view, which clears the earlier highlight.
 */
namespace Vantorra.Game.Garage.Customizing;

/// <summary>The tab of one kind of part.</summary>
public sealed class CarCustomizationTab : Component
{
    public required CarPart CarPart { get; init; }

    public required Image IconImage { get; init; }

    public required Color IconNormalColor { get; init; }

    public required SceneObject HighLightParent { get; init; }

    internal void SetHighLighted(bool isOn)
    {
        IconImage.Color = isOn ? Color.White : IconNormalColor;
        HighLightParent.SetActive(isOn);
    }
}
