namespace Vantorra.Game.Sound;

/// <summary>The pitch of a series of sounds, which climbs for as long as each follows the last within a window of seconds.</summary>
public sealed class RisingPitch(float step, float window)
{
    private float lastTime = float.NegativeInfinity;
    private float pitch;

    public float Next(bool restart = false)
    {
        pitch = !restart && Time.Now < lastTime + window ? pitch + step : 1f;
        lastTime = Time.Now;
        return pitch;
    }
}
