namespace Vantorra.Tests.Game.Garage;

public sealed class CatalogueTests
{
    private static readonly CarPartStorageSO Items = ItemCatalogue.Items;

    private static readonly int First = Items.IdOf(CarDataManager.AllCars[0])!.Value;

    [Fact]
    public void Car_lists_pack_a_letter_a_car_and_a_damaged_list_is_not_read_at_all()
    {
        var cars = new[] { Car.Bugatti, Car.Charger, Car.Bugatti, Car.Cop }.Select(car => Items.IdOf(car)!.Value).ToList();
        var packed = string.Concat(cars.Select(Items.GetCharAccordingToCar));

        Assert.Equal(cars, Items.GetCarListAccordinToString(packed));
        Assert.Equal('q', Items.GetCharAccordingToCar(-5));
        Assert.Equal([First], Items.GetCarListAccordinToString("q"));
        Assert.Equal([], Items.GetCarListAccordinToString(""));
        // One letter outside the alphabet, and one inside it that no car has yet.
        Assert.All(["q#", "M" + packed], damaged => Assert.Null(Items.GetCarListAccordinToString(damaged)));
    }
}
