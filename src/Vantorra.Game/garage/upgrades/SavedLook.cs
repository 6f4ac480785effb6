namespace Vantorra.Game.Garage.Upgrades;

/// <summary>Remembers the parts that the shown car wears, and puts them back one by one.</summary>
public static class SavedLook
{
    private const char Separator = '!';

    private static Car Car => GarageUI.Instance.CarType;

    public static void Save() =>
        LocalDataManager.Instance.PlayerSavedCarSet(Car, string.Join(Separator, CarDataManager.Instance.GetFittedPartIDs(Car)));

    public static void Restore()
    {
        if (LocalDataManager.Instance.PlayerSavedCarGet(Car) is { Length: > 0 } look)
            GarageUI.Instance.Reveal.Start([.. look.Split(Separator).Select(piece => int.TryParse(piece, out var id) ? id : -1)]);
    }
}
