namespace Vantorra.Engine.Cameras;

/// <summary>What a virtual camera would show, and how hard it shakes.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, Lens Lens, Vector3? Subject, float Shake)
{
    /// <summary>Where both shots have a subject, it stays in the picture all the way from one to the other.</summary>
    public static Shot Blend(in Shot from, in Shot to, float t)
    {
        var position = Vector3.Lerp(from.Position, to.Position, t);
        var (lens, shake) = (Lens.Lerp(from.Lens, to.Lens, t), float.Lerp(from.Shake, to.Shake, t));
        if (from.Subject is not { } first || to.Subject is not { } second)
            return new Shot(position, Quaternion.Slerp(from.Rotation, to.Rotation, t), lens, null, shake);

        var subject = Vector3.Lerp(first, second, t);
        var framing = Quaternion.Slerp(from.TurnFrom(first), to.TurnFrom(second), t);
        return new Shot(position, Quaternion.LookRotation(subject - position) * framing, lens, subject, shake);
    }

    private Quaternion TurnFrom(Vector3 subject) => Quaternion.LookRotation(subject - Position).Inverted * Rotation;
}
