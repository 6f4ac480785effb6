namespace Vantorra.Game.LevelObjects.Movers;

/// <summary>
/// An endless belt: its children, evenly spaced along +X, roll towards -X, and the first comes round as the last.
/// </summary>
public sealed class RollingEnvironment : Component
{
    private SceneObject[] pieces = [];
    private float spacing;
    private float firstX;

    public float MovingSpeed { get; init; } = 50f; // m/s

    protected override void OnStart()
    {
        if (Object.Children is not [var first, var second, ..])
            throw new InvalidOperationException($"{this} needs at least two children.");
        pieces = [.. Object.Children];
        (spacing, firstX) = (Vector3.Distance(first.Transform.Position, second.Transform.Position), first.Transform.Position.X);
    }

    protected override void OnFrame()
    {
        foreach (var piece in pieces)
        {
            piece.Transform.Position += Vector3.Left * (MovingSpeed * Time.Delta);
            if (piece.Transform.Position.X >= firstX - spacing)
                continue;
            piece.Transform.Position += Vector3.Right * (spacing * pieces.Length);
            piece.Get<RandomizeContents>()?.Randomize();
        }
    }
}
