namespace Vantorra.Engine.Widgets.Interaction;

/// <summary>A control that a click turns on and off.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public Toggle() => Reacts = true;

    public Signal<bool> Changed { get; } = new();

    /// <summary>Toggles that share a list turn each other off, and a click cannot turn the last one off.</summary>
    public IReadOnlyList<Toggle>? Group { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notifies: true);
    }

    public void SetWithoutNotify(bool value) => Set(value, notifies: false);

    internal override void OnClick()
    {
        Used.Raise();
        IsOn = !IsOn || Group is not null;
    }

    private void Set(bool value, bool notifies)
    {
        if (isOn == value)
            return;
        isOn = value;
        foreach (var other in value ? Group ?? [] : [])
        {
            if (other != this)
                other.Set(false, notifies);
        }

        if (notifies)
            Changed.Raise(value);
    }
}
