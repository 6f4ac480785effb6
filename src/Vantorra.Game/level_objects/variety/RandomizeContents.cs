namespace Vantorra.Game.LevelObjects.Variety;

/// <summary>Shows or hides each of some objects at even odds, whenever it is asked to.</summary>
public sealed class RandomizeContents : Component
{
    public required SceneObject[] ObjectsToRandomize { get; init; }

    public void Randomize()
    {
        foreach (var target in ObjectsToRandomize)
            target.SetActive(Helpers.RandomBool());
    }
}
