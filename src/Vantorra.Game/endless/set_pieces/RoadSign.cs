namespace Vantorra.Game.Endless.SetPieces;

/// <summary>One sign of a chain of guide arrows. The first few glide along the chain, and the rest only mark its way.</summary>
public sealed class RoadSign : Component
{
    private (Vector3 Position, Quaternion Rotation)? home;

    public required MeshRenderer Arrow { get; init; }

    private (Vector3 Position, Quaternion Rotation) Home => home ??= (Transform.LocalPosition, Transform.LocalRotation);

    internal void ShowBetween(RoadSign from, RoadSign to, float t, float alpha)
    {
        _ = Home;
        Transform.LocalPosition = Vector3.Lerp(from.Home.Position, to.Home.Position, t);
        Transform.LocalRotation = Quaternion.Lerp(from.Home.Rotation, to.Home.Rotation, t);
        (Arrow.Enabled, Arrow.Tint) = (true, Arrow.Tint.WithAlpha(alpha));
    }

    internal void Hide() => Arrow.Enabled = false;
}
