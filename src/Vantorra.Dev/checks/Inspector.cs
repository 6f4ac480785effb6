using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantorra.Dev.Checks;

/// <summary>Collects the problems that the checks find, and the types of component that they come across.</summary>
public sealed class Inspector
{
    private const int DeepestSetting = 4;
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly ConcurrentDictionary<string, bool> problems = new();
    private readonly ConcurrentDictionary<Type, bool> seen = new();
    private readonly ConcurrentDictionary<object, bool> opened = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyList<string> Problems => [.. problems.Keys.Order(StringComparer.Ordinal)];

    public bool HasSeen(Type component) => seen.ContainsKey(component);

    public void Report(string problem) => problems[problem] = true;

    /// <summary>Reports whatever is thrown, which includes any error in the game's log, and goes on.</summary>
    public void Try(string subject, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Report($"{subject}: {exception.Message}");
        }
    }

    /// <summary>Starts a player, inspects all that is loaded after the steps, and quits.</summary>
    public void Visit(string subject, Func<Player> start, Action<Player>? steps = null) => Try(subject, () =>
    {
        using var player = start();
        steps?.Invoke(player);
        InspectWorld();
    });

    /// <summary>Every object of the current world, switched on or off, and every template that their components hold.</summary>
    public void InspectWorld()
    {
        foreach (var root in World.Current.Scenes.Roots.ToList())
            Inspect(root);
    }

    /// <summary>Builds the template in the current world without bringing it to life.</summary>
    public void Inspect(Template template) => Try($"Template {template.Name}", () => new Template("Shelf", shelf =>
    {
        var copy = template.Instantiate(shelf);
        Inspect(copy);
        copy.DestroyNow();
    }).Instantiate().DestroyNow());

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(Component) ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    // A key cap is a child of the button; buttons that can not be seen, such as a scrim that skips, need none.
    private static bool ShowsItsKey(SceneObject button)
    {
        foreach (var child in button.Children)
        {
            if (child.Name == "Key")
                return true;
        }

        return false;
    }

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith("Vantorra.Game", StringComparison.Ordinal) == true;

    private void Inspect(SceneObject root)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            seen[component.GetType()] = true;
            if (component is Button { HasListeners: false, IsWiredLater: false })
                Report($"The button {component.Object.Path} does nothing.");
            if (component is Button { Shortcut: { } key, Reacts: true } && component.Object.Get<Image>() is not null
                && !ShowsItsKey(component.Object))
                Report($"The button {component.Object.Path} answers {key} without showing it.");
            if (!IsOurs(component.GetType()))
                continue;
            ReportUnsetReferences(component);
            FindTemplatesInFields(component, depth: 0);
        }
    }

    // The compiler sees to it that these are assigned, but not that the value was there by then.
    private void ReportUnsetReferences(Component component)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var property in component.GetType().GetProperties())
        {
            if (property.IsDefined(typeof(RequiredMemberAttribute))
                && property.GetValue(component) is null
                && nullability.Create(property).ReadState == NullabilityState.NotNull)
                Report($"{component} has no {property.Name}.");
        }
    }

    private void FindTemplatesInFields(object holder, int depth)
    {
        foreach (var field in FieldsOf(holder.GetType()))
            FindTemplates(field.GetValue(holder), depth + 1);
    }

    private void FindTemplates(object? value, int depth)
    {
        if (value is null or Entity or string || depth > DeepestSetting || value.GetType().IsValueType)
            return;

        if (value is Template template)
        {
            if (opened.TryAdd(template, true))
                Inspect(template);
        }
        else if (value is IEnumerable<object> or IDictionary)
        {
            foreach (var item in (value as IDictionary)?.Values ?? (IEnumerable)value)
                FindTemplates(item, depth + 1);
        }
        else if (IsOurs(value.GetType()))
        {
            FindTemplatesInFields(value, depth);
        }
    }
}
