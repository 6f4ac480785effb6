namespace Vantorra.Game.Core.Diagnostics;

/// <summary>Shows notices in a box near the bottom of the screen. Space adds one, to try it.</summary>
public sealed class DebugLogger : Component, ISoleSingle
{
    private const float ShortestStay = 10f; // s, and one more for each notice already there

    // Shares of the screen's height.
    private const float BoxFloor = 0.15f;
    private const float RisePerLine = 0.05f;
    private const float LineHeight = 0.04f;

    private readonly List<(string Message, float ShowUntilTime)> log = [];

    public static DebugLogger? InstanceOrNull => World.Current.SingleOrNull<DebugLogger>();

    public required Image Box { get; init; }

    public required Text Label { get; init; }

    public void AddLog(string message)
    {
        log.Add((message, Time.Now + ShortestStay + log.Count));
        Rebuild();
    }

    protected override void OnCreate() => Rebuild();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space))
            D.ShowToastMessage("viesti", D.DebugMessageSource.Priority);
        if (log.RemoveAll(static notice => Time.Now > notice.ShowUntilTime) > 0)
            Rebuild();
    }

    private void Rebuild()
    {
        var top = BoxFloor + RisePerLine * log.Count;
        Box.Between(new Vector2(0f, top - LineHeight * log.Count), new Vector2(1f, top));
        Box.Object.SetActive(log.Count > 0);
        Label.Value = string.Join('\n', log.Select(notice => notice.Message));
    }
}
