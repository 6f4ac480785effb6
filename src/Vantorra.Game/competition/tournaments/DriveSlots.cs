namespace Vantorra.Game.Competition.Tournaments;

/// <summary>The one drive slot and one profile slot that this device writes, and the others' slots that it reads.</summary>
public sealed class DriveSlots
{
    public const int NumberOfSlotsPerRound = 10;

    private const int NumberOfProfiles = 1000;
    private const string DriveSlotKey = "dofkposdfkps";
    private const string ProfileSlotKey = "dsdfsdfs";

    private int? lastDriveSlot;

    public int SaveIndex { get; } = DrawOnce(DriveSlotKey, NumberOfSlotsPerRound);

    public int ProfileSaveIndex { get; } = DrawOnce(ProfileSlotKey, NumberOfProfiles);

    public int GetRandomProfileIndex() => GetIndex(ProfileSaveIndex, NumberOfProfiles);

    /// <summary>Walks on from a random slot, so that the drives of one tournament all differ.</summary>
    public int GetRandomDriveSlot()
    {
        var slot = (lastDriveSlot ?? GetIndex(SaveIndex, NumberOfSlotsPerRound)) + 1;
        if (slot == SaveIndex)
            slot++;
        return (lastDriveSlot = slot < NumberOfSlotsPerRound ? slot : 0).Value;
    }

    private static int GetIndex(int avoided, int count) => (avoided + Rng.Range(1, count)) % count;

    private static int DrawOnce(string key, int count)
    {
        if (Preferences.GetInt(key, -1) is var stored && (stored < 0 || stored >= count))
            Preferences.SetInt(key, stored = Rng.Range(0, count));
        return stored;
    }
}
