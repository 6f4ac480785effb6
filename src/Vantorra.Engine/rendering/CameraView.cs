namespace Vantorra.Engine.Rendering;

/// <summary>A camera's pose and lens at one moment, for a picture of some size in pixels.</summary>
public readonly record struct CameraView(
    Vector3 Position,
    Quaternion Rotation,
    Vector2 Size,
    float FieldOfView,
    float NearClip,
    float FarClip,
    LayerMask LayerMask,
    Color ClearColor,
    bool ShowsSky)
{
    /// <summary>Half the width and height of what is seen one metre ahead.</summary>
    public Vector2 Spread => new Vector2(Size.X / Size.Y, 1f) * MathF.Tan(FieldOfView * Scalar.DegToRad / 2f);

    /// <inheritdoc cref="Camera.WorldToScreen"/>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Rotation.Inverted * (point - Position);
        var centered = local.Z == 0f ? Vector2.Zero : local.AsVector2() / (Spread * local.Z);
        return new Vector3((centered + Vector2.One) / 2f * Size, local.Z);
    }

    /// <inheritdoc cref="Camera.ScreenToWorld"/>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Position + Rotation * (new Vector3((point.AsVector2() / Size * 2f - Vector2.One) * Spread, 1f) * point.Z);

    /// <summary>The share of the picture's height that something of a size takes up at a place.</summary>
    public float ScreenHeightOf(float size, Vector3 place) => size / (2f * Spread.Y * Vector3.Distance(place, Position));
}
