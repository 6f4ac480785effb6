/*
 * Compares, for each pair of car and part kind, the number of catalogue parts with the number on
 * sale, and gathers the parts' models in a set. The models are inspected after that walk, so one
 * shared by several parts is built once.
 */
namespace Vantorra.Dev.Checks;

/// <summary>Every part on sale has a display record, and its model can be built.</summary>
internal sealed class CarPartsCheck : ICheck
{
    public void Run(Inspector inspector)
    {
        using var simulation = new Simulation();
        HashSet<Template> models = [];
        var shelves = CarDataManager.AllCars.SelectMany(car => CarDataManager.PartKinds.Select(kind => (car, kind)));
        foreach (var (car, kind) in shelves)
        {
            var (parts, onSale) = (PartCatalogue.PartsOf(car, kind), ItemCatalogue.Items.PartIds(car, kind).Count);
            if (parts.Count != onSale)
                inspector.Report($"{car} has {parts.Count} parts of the kind {kind}, but {onSale} are on sale.");
            // OfType drops the null of a part that lacks a model.
            models.UnionWith(parts.SelectMany(part => new[] { part.Model, part.SecondModel }).OfType<Template>());
        }

        foreach (var model in models)
            inspector.Inspect(model);
    }
}
