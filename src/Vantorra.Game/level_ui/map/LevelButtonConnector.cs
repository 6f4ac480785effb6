namespace Vantorra.Game.LevelUi.Map;

/// <summary>The piece of road from a button of the map to the next.</summary>
public sealed class LevelButtonConnector : Component
{
    public required SceneObject PathIsOpenParent { get; init; }

    public required SceneObject PathIsClosedParent { get; init; }

    public void SetPathIsOpen(bool isOpen)
    {
        PathIsOpenParent.SetActive(isOpen);
        PathIsClosedParent.SetActive(!isOpen);
    }
}
