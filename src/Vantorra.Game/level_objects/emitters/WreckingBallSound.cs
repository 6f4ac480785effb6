namespace Vantorra.Game.LevelObjects.Emitters;

/// <summary>Booms whenever its object hits something, but not more than ten times a second.</summary>
public sealed class WreckingBallSound : Component
{
    private const float ShortestInterval = 0.1f; // s
    private const int HeavyCrash = 2;

    private float lastTime;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Time.Now - lastTime <= ShortestInterval)
            return;
        lastTime = Time.Now;
        SoundController.Instance.PlayCrashSound(HeavyCrash);
        SoundController.Instance.PlayExplosionSound();
    }
}
