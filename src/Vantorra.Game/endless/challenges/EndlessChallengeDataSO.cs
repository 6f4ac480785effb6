/*
 * Holds the texts, colours and icon data that the endless mode shows, together with the list of
 * banned trick types. Values are set at construction and only read afterwards. The lookups by type
 * tolerate missing entries, so a new trick type needs no entry here to be displayed.
 */
namespace Vantorra.Game.Endless.Challenges;

/// <summary>The words, pictures and colours of the endless mode and its challenges.</summary>
public sealed record EndlessChallengeDataSO
{
    public required IReadOnlyDictionary<challengeType, EndlessChallengeIconSliderDataSO> ChallengeIconSliderDatas { get; init; }
    public required EndlessChallengeIconSliderDataSO DefaultChallengeIconSliderData { get; init; }
    public required IReadOnlyDictionary<challengeType, string> ChallengeNames { get; init; }
    public required Color ChallengeFinishedColor { get; init; }
    public required Color ChallengeActiveColor { get; init; }
    public required string EndlessGameModeName { get; init; }
    public required string EndlessGameModeLevelNumber { get; init; }
    public required string EndlessChallengePartCompletedString { get; init; }
    public required string EndlessChallengeSetCompletedString { get; init; }
    public required string EndlessChallengeFailedString { get; init; }
    public required string EndlessMissionResetOnNewLifeString { get; init; }
    public required string EndlessBiomeGenericName { get; init; }

    /// <summary>By <see cref="EndlessBiome"/>.</summary>
    public required IReadOnlyList<string> EndlessBiomeNames { get; init; }

    /// <summary>Never drawn in an endless run.</summary>
    public IReadOnlyList<challengeType> BannedChallenges { get; init; } = [];

    /// <summary>
    /// A type without an entry gets the default icon data.
    /// </summary>
    public EndlessChallengeIconSliderDataSO GetEndlessChallengeIconSliderDataArrayByChallengeType(challengeType type) =>
        ChallengeIconSliderDatas.GetValueOrDefault(type, DefaultChallengeIconSliderData);

    public string GetNameByChallengeType(challengeType type) => ChallengeNames.GetValueOrDefault(type, "");

    /// <summary>
    /// Sorting by type makes the order independent of the dictionary's. Distinct then keeps the
    /// first of equal entries, and as these are records, two separate instances with equal values
    /// count as one.
    /// </summary>
    public IEnumerable<EndlessChallengeIconSliderDataSO> GetAllUniqueIconSliderDataSOsInUse() => ChallengeIconSliderDatas
        .Where(entry => !BannedChallenges.Contains(entry.Key)).OrderBy(entry => entry.Key).Select(entry => entry.Value)
        .Distinct();
}
