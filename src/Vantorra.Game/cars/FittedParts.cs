namespace Vantorra.Game.Cars;

/// <summary>The number of the part of each kind that one car is fitted with: its drive and its looks read the same.</summary>
public sealed class FittedParts
{
    private readonly int[] numbers = new int[CarDataManager.PartKinds.Count];

    public int this[CarPart part]
    {
        get => numbers[(int)part];
        set => numbers[(int)part] = value;
    }

    public int Engine => this[CarPart.Engine];
}
