namespace Vantorra.Game.Garage.CarList;

/// <summary>The picture of each car, for lists, cards and offers.</summary>
public sealed class CarUiIconHandler(IReadOnlyDictionary<Car, Sprite> carIcons)
{
    public Sprite? GetCarIconSpriteOrNullByCarType(Car car) => carIcons.GetValueOrDefault(car);
}
