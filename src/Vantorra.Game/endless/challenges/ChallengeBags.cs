namespace Vantorra.Game.Endless.Challenges;

/// <summary>Draws the types of a set from an easy and a hard bag. The higher the multiplier, the likelier the hard one.</summary>
public sealed class ChallengeBags(IReadOnlyList<challengeType> easyTypes, IReadOnlyList<challengeType> bannedTypes)
{
    private const float AlwaysHardMultiplier = 10f;

    private readonly List<challengeType> easy = [.. Enum.GetValues<challengeType>().Except(bannedTypes).Intersect(easyTypes)];
    private readonly List<challengeType> hard = [.. Enum.GetValues<challengeType>().Except(bannedTypes).Except(easyTypes)];

    /// <summary>No type comes twice while its bag has others.</summary>
    public IEnumerable<challengeType> DrawSet(int amount, float multiplier)
    {
        var (easyDraws, hardDraws) = (0, 0);
        for (var row = 0; row < amount; row++)
        {
            var isEasy = multiplier == 1f || hard.Count == 0 || Rng.Range(0f, AlwaysHardMultiplier) > multiplier;
            yield return isEasy ? easy.DrawAndMoveToEnd(sparing: easyDraws++) : hard.DrawAndMoveToEnd(sparing: hardDraws++);
        }
    }
}
