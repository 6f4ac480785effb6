namespace Vantorra.Game.Core.Diagnostics;

/// <summary>Logs the item ids of a car and of its engines, tires, spoilers and paint jobs when asked to.</summary>
public sealed class DEBUG_PrintItemList : Component
{
    private static readonly CarPart[] Kinds = [CarPart.Engine, CarPart.Tire, CarPart.Spoiler, CarPart.Paintjob];

    public required Car Car { get; init; }

    /// <summary>Asks for one printout.</summary>
    public bool Print { get; set; }

    protected override void OnFrame()
    {
        if (!Print)
            return;
        Print = false;

        var items = PlayfabDataManager.Instance.CarPartStorage;
        int[] ids = [items.IdOf(Car) ?? -1, .. Kinds.SelectMany(kind => items.PartIds(Car, kind))];
        if (ids.Any(id => id < 0))
            Log.Error($"An item of {Car} has no id.");
        Log.Info(string.Join(',', ids));
    }
}
