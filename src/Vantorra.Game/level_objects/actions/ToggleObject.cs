namespace Vantorra.Game.LevelObjects.Actions;

/// <summary>Switches an object on and off for ever: from the first car's entry if it has a box, or else from the start.</summary>
public sealed class ToggleObject : Component
{
    private bool isTriggered;

    public required SceneObject Target { get; init; }

    public float ToggleOnTime { get; init; } = 1f; // s

    public float ToggleOffTime { get; init; } = 1f; // s

    protected override void OnStart()
    {
        if (Get<BoxCollider>() is null)
            Begin();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isTriggered && other.HasTag(Tags.Car))
            Begin();
    }

    private void Begin()
    {
        isTriggered = true;
        if (Target.Exists() && ToggleOnTime > 0f && ToggleOffTime > 0f)
            StartRoutine(Blink());
        else
            Log.Error("Set times and object", this);
    }

    private IEnumerator<Wait> Blink()
    {
        for (var isOn = true; Target.Exists(); isOn = !isOn)
        {
            Target.SetActive(isOn);
            yield return Wait.Seconds(isOn ? ToggleOnTime : ToggleOffTime);
        }
    }
}
