/*
 * Keeps one bulb lit and moves it down the index each time the wait runs out, by switching paired
 * lit and unlit renderers.
 */
namespace Vantorra.Game.Endless.SetPieces;

/// <summary>A sign whose light runs from its last bulb to its first.</summary>
public sealed class BulbArrowEndless : Component
{
    private float waitTime;
    private float waited;
    private int lit;

    public required IReadOnlyList<MeshRenderer> LitBulbs { get; init; }
    public required IReadOnlyList<MeshRenderer> UnlitBulbs { get; init; }

    protected override void OnEnable()
    {
        waitTime = Rng.Range(0.3f, 0.35f);
        Light(0);
    }

    protected override void OnFrame()
    {
        // Repeat wraps below zero: with 5 bulbs, 0 is followed by 4, then 3. Light also restarts
        // the wait.
        if ((waited += Time.Delta) >= waitTime)
            Light(Scalar.Repeat(lit - 1, LitBulbs.Count));
    }

    private void Light(int bulb)
    {
        (lit, waited) = (bulb, 0f);
        for (var i = 0; i < LitBulbs.Count; i++)
            (LitBulbs[i].Enabled, UnlitBulbs[i].Enabled) = (i == bulb, i != bulb);
    }
}
