namespace Vantorra.Engine.Physics.Detection;

/// <summary>
/// A search for each collider that moves. The searches only read, so from some number of them on they are shared out
/// among several cores; either way what each found is handed on in the colliders' order, and any number gives the same
/// steps.
/// </summary>
internal sealed class MoverSearches<TSearch>
    where TSearch : new()
{
    private readonly List<TSearch> searches = [];
    private readonly Action<int> searchOne;

    public MoverSearches(Action<PlacedCollider, TSearch> search) => searchOne = i => search(Movers[i], searches[i]);

    /// <summary>Refilled before each run.</summary>
    public List<PlacedCollider> Movers { get; } = [];

    public int SharedFrom { get; set; } = 8;

    public bool AreShared => Movers.Count >= SharedFrom;

    public void Run(Action<TSearch> handOn)
    {
        while (searches.Count < Movers.Count)
            searches.Add(new TSearch());
        if (AreShared)
        {
            WorkCrew.ForEach(Movers.Count, searchOne);
            for (var i = 0; i < Movers.Count; i++)
                handOn(searches[i]);
            return;
        }

        for (var i = 0; i < Movers.Count; i++)
        {
            searchOne(i);
            handOn(searches[i]);
        }
    }
}
