/*
 * Checks the car and part catalogue from two sides. The packed text form of a car list, one letter
 * a car, is written and read back through the shared ItemCatalogue.Items. The part counts run on a
 * small catalogue built inside their own test, so its ids and contents touch nothing else.
 */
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
        // An id of -5 packs as 'q', and 'q' reads back as the first car, so such an id does not
        // survive the round trip.
        Assert.Equal('q', Items.GetCharAccordingToCar(-5));
        Assert.Equal([First], Items.GetCarListAccordinToString("q"));
        // Empty text means no cars and gives an empty list, while damaged text gives null, so a
        // caller can tell the two apart.
        Assert.Equal([], Items.GetCarListAccordinToString(""));
        // One letter outside the alphabet, and one inside it that no car has yet.
        Assert.All(["q#", "M" + packed], damaged => Assert.Null(Items.GetCarListAccordinToString(damaged)));
    }

    [Fact]
    public void A_car_with_parts_counts_one_paint_job_and_one_set_of_tyres_even_when_none_is_listed()
    {
        using var simulation = new Simulation();
        var items = new CarPartStorageSO { DefaultItems = [] };
        items.AddCar(1, Car.Charger);
        items.AddCar(2, Car.Camaro);
        items.AddPart(10, Car.Charger, CarPart.Spoiler, CarPartTier.COINS_200);
        items.AddPart(11, Car.Charger, CarPart.Spoiler, CarPartTier.COINS_500);
        var cars = new SceneObject("cars").Add(new CarDataManager { CarPartStorageSO = items });

        int[] charger = [.. CarDataManager.PartKinds.Select(kind => cars.GetNumberOfCarParts(Car.Charger, kind))];
        // The 2 is the two listed spoilers. The two 1s are the paint job and the tyres, counted
        // though neither is listed. The Camaro has no part at all, so it gets 0 for these kinds as
        // well.
        Assert.Equal([0, 1, 2, 0, 1, 0, 0, 0], charger);
        Assert.All(CarDataManager.PartKinds, kind => Assert.Equal(0, cars.GetNumberOfCarParts(Car.Camaro, kind)));
    }
}
