/*
 * Builds each bank section outward from the road's edge in steps that turn towards the bank's
 * angle, all drawn from one seeded generator, so a repeat needs the same order of calls and the
 * same parameters.
 */
namespace Vantorra.Game.Track.Roads;

/// <summary>Draws the cross-sections of a road's two banks from its seed.</summary>
internal sealed class RoadBanks(long seed, BankParameters right, BankParameters left)
{
    public const int MostSteps = 100;

    private readonly DeterministicRandomNumberGenerator random = new(seed);

    /// <summary>The section runs from left to right, as the road's does.</summary>
    public Vector3[] GetBankVertices(bool isLeft, Vector3 startPoint, Vector3 forward, Vector3 toRight)
    {
        var (bank, sign) = isLeft ? (left, 1f) : (right, -1f);
        var tilt = Draw(-right.RandomAngleAmount, right.RandomAngleAmount);
        var shares = DrawShares(bank);

        var points = new Vector3[shares.Length + 1];
        points[0] = startPoint;
        for (var i = 1; i < points.Length; i++)
        {
            // With Angle 90 and three steps, the slopes turn 30, 60 and 90 degrees, plus the tilt.
            var slope = (toRight * -sign).Turned(tilt + sign * bank.Angle * i / shares.Length, forward);
            points[i] = points[i - 1] + slope * (bank.Height * shares[i - 1]);
        }

        if (isLeft)
            Array.Reverse(points);
        return points;
    }

    private float[] DrawShares(BankParameters bank)
    {
        var steps = Math.Min(bank.TriCount, MostSteps);
        if (steps < 2)
            return [1f];
        var weights = Enumerable.Range(0, steps).Select(_ => 1f / steps + Draw(0f, bank.MaxRandomTriangleDeltaSize / bank.Height))
            .ToArray();
        var total = weights.Sum();
        // Scaled to sum to 1, so the steps together measure Height whatever was drawn.
        return Array.ConvertAll(weights, weight => weight / total);
    }

    /// <summary>
    /// An empty range would make NextFloat throw; skipping it also uses up no number, which shifts
    /// later draws.
    /// </summary>
    private float Draw(float min, float max) => min < max ? random.NextFloat(min, max) : 0f;
}
