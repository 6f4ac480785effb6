namespace Vantorra.Game.Cars.Visuals;

/// <summary>The models of one kind of part that a car has worn: each is made once and then only shown or hidden.</summary>
internal sealed class PartShelf
{
    private readonly Dictionary<int, SceneObject[]> models = [];

    public IEnumerable<SceneObject> All => models.Values.SelectMany(set => set);

    public SceneObject? FirstOf(int index) => models.GetValueOrDefault(index)?.FirstOrDefault();

    public void Show(int index, Template template, params IEnumerable<Transform> anchors) =>
        Show(index, anchors.Select(anchor => (template, anchor)));

    public void Show(int index, IEnumerable<(Template Template, Transform Anchor)> places)
    {
        if (!models.ContainsKey(index))
            models[index] = [.. places.Select(place => Create(place.Template, place.Anchor.Object))];
        ShowOnly(index);
    }

    public void ShowOnly(int? index)
    {
        foreach (var (kept, set) in models)
        {
            // A severed wheel takes its tyres with it.
            foreach (var model in set)
                model.OrNull()?.SetActive(kept == index);
        }
    }

    private static SceneObject Create(Template template, SceneObject anchor)
    {
        var model = template.Instantiate(anchor);
        model.SetLayerRecursively(anchor.Layer);
        return model;
    }
}
