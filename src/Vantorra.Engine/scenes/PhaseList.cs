namespace Vantorra.Engine.Scenes;

/// <summary>The running components that want one phase, in the order in which they are called.</summary>
internal sealed class PhaseList(Phase phase)
{
    private readonly List<Component> components = [];
    private bool isUntidy;

    public Phase Phase => phase;

    public void Add(Component component)
    {
        if ((component.ListedIn & phase) != 0)
            return;
        component.ListedIn |= phase;
        components.Add(component);
        isUntidy = true;
    }

    /// <summary>Tells this list that one of its components has stopped running.</summary>
    public void Untidy() => isUntidy = true;

    /// <summary>Components added meanwhile wait for the next run.</summary>
    public void Run()
    {
        Tidy();
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i].IsActiveAndEnabled)
                components[i].Run(phase);
        }
    }

    /// <summary>
    /// Drops those switched off and sorts in the newcomers, keeping equals in their order. A list that has seen neither is
    /// tidy already: most frames change nothing, and walking hundreds of components each phase was a real cost.
    /// </summary>
    private void Tidy()
    {
        if (!isUntidy)
            return;
        isUntidy = false;
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled)
            {
                component.ListedIn &= ~phase;
                continue;
            }

            var slot = kept++;
            for (; slot > 0 && components[slot - 1].Order > component.Order; slot--)
                components[slot] = components[slot - 1];
            components[slot] = component;
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}
