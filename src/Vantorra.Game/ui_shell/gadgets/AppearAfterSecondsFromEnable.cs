/*
 * Each enabling hides the listed objects and restarts a countdown, which the frame callback runs
 * down before showing them.
 */
namespace Vantorra.Game.UiShell.Gadgets;

/// <summary>Keeps some objects off for a while each time that it is enabled.</summary>
public sealed class AppearAfterSecondsFromEnable : Component
{
    private float timeCounter;

    public float SecondsToAppear { get; init; }

    public required SceneObject[] GameObjectsToAppear { get; init; }

    protected override void OnEnable()
    {
        timeCounter = SecondsToAppear;
        Show(false);
    }

    protected override void OnFrame()
    {
        // Once the countdown is spent, the objects are switched on again each frame for as long as
        // this stays enabled.
        if (timeCounter > 0f)
            timeCounter -= Time.Delta;
        else
            Show(true);
    }

    private void Show(bool isShown)
    {
        foreach (var item in GameObjectsToAppear)
            item.SetActive(isShown);
    }
}
