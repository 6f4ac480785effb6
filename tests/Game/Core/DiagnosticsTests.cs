/*
 * Shows notices through a DebugLogger on a small overlay built by hand, and checks their text,
 * lifetime and box. The test class is created anew for each test, so no notice passes from one to
 * the next. Time moves only when the simulation is stepped or run.
 */
namespace Vantorra.Tests.Game.Core;

public sealed class DiagnosticsTests : IDisposable
{
    private readonly Simulation simulation = new();
    private readonly Image box;
    private readonly Text label;

    public DiagnosticsTests()
    {
        var overlay = new SceneObject("Overlay");
        overlay.Add(new Canvas());
        box = overlay.AddChild("Notices").Add(new Image());
        label = box.Object.AddChild("Text").Add(new Text());
        overlay.Add(new DebugLogger { Box = box, Label = label });
        // One step lets the logger start before a test sends its first notice.
        simulation.Step();
    }

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void Only_urgent_notices_show_and_each_later_one_stays_a_second_longer()
    {
        D.ShowToastMessage("not for the screen", D.DebugMessageSource.Game);
        Assert.False(box.Object.IsActive);

        // All three arrive in the same frame. The first is gone by 10.5 s, the second by 11.5 s
        // and the third by 12.5 s, so they leave one by one.
        foreach (var message in new[] { "a", "b", "c" })
            D.ShowToastMessage(message, D.DebugMessageSource.Priority);
        Assert.Equal("a\nb\nc", label.Value);

        // Two notices: the box rises to 75 % of the screen from the top, two twenty-fifths tall.
        simulation.Run(10.5f);
        Assert.Equal("b\nc", label.Value);
        Assert.Equal((0f, 1f), (box.Rect.AnchorMin.X, box.Rect.AnchorMax.X));
        Assert.Equal(0.25f, box.Rect.AnchorMax.Y, 0.0001f);
        Assert.Equal(0.25f - 0.08f, box.Rect.AnchorMin.Y, 0.0001f);

        simulation.Run(1f);
        Assert.Equal("c", label.Value);
        simulation.Run(1f);
        Assert.Equal("", label.Value);
        Assert.False(box.Object.IsActive);
    }

    [Fact]
    public void Space_adds_the_test_notice()
    {
        simulation.Input.SetKey(Key.Space, isDown: true);
        simulation.Step();

        Assert.Equal("viesti", label.Value);
        Assert.True(box.Object.IsActive);
    }
}
