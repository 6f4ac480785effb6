/*
 * Picks at most four point lights for a picture and packs them for the shaders. Choose has to run
 * first for each view, since ShineOn and Uniforms answer from its latest result.
 */
namespace Vantorra.Desktop.Drawing;

/// <summary>The few point lights that matter most to one picture.</summary>
internal sealed class Lamps
{
    private const int Most = 4;

    private readonly List<Light> chosen = [];
    private readonly Vector4[] uniforms = new Vector4[2 * Most];

    /// <summary>For each lamp its place as seen from the camera with the inverse of its range, then its colour.</summary>
    public ReadOnlySpan<Vector4> Uniforms => uniforms;

    public void Choose(IReadOnlyList<Light> lights, Vector3 eye, in Frustum frustum)
    {
        chosen.Clear();
        for (var i = 0; i < lights.Count; i++)
        {
            if (lights[i] is { Kind: LightKind.Point, Intensity: > 0f, Range: > 0f } lamp && frustum.Touches(Reach(lamp)))
                KeepIfNear(lamp, eye);
        }

        // With fewer than four lamps the remaining slots stay zero, so nothing of the previous
        // picture's lamps shines on.
        Array.Clear(uniforms);
        for (var i = 0; i < chosen.Count; i++)
        {
            uniforms[2 * i] = new Vector4(chosen[i].Transform.Position - eye, 1f / chosen[i].Range);
            uniforms[2 * i + 1] = chosen[i].Color.AsVector4() * chosen[i].Intensity;
        }
    }

    public bool ShineOn(in Bounds bounds)
    {
        foreach (var lamp in chosen)
        {
            if (Reach(lamp).Intersects(bounds))
                return true;
        }

        return false;
    }

    private static Bounds Reach(Light lamp) => Bounds.Centered(lamp.Transform.Position, new Vector3(2f * lamp.Range));

    /// <summary>
    /// Keeps the list sorted by the distance from the eye to the edge of each lamp's range, and
    /// drops the last once there are five. A lamp 12 away with range 10 has a gap of 2 and goes
    /// before one 5 away with range 1, whose gap is 4.
    /// </summary>
    private void KeepIfNear(Light lamp, Vector3 eye)
    {
        var place = chosen.Count;
        while (place > 0 && Gap(chosen[place - 1]) > Gap(lamp))
            place--;
        chosen.Insert(place, lamp);
        if (chosen.Count > Most)
            chosen.RemoveAt(Most);

        float Gap(Light light) => Vector3.Distance(light.Transform.Position, eye) - light.Range;
    }
}
