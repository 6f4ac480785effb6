/*
 * Builds one template with known mistakes beside sound counterparts, and checks that the inspector
 * reports just the mistakes.
 */
namespace Vantorra.Tests.Checks;

public sealed class InspectorTests
{
    [Fact]
    public void It_finds_dead_buttons_unset_references_and_broken_templates_inside_templates()
    {
        using var simulation = new Simulation();
        // Fails only when it is built, so the inspector must go into templates that components
        // refer to, and turn the exception into a problem.
        var broken = new Template("Smoke", _ => throw new InvalidDataException("no fire"));
        var inspector = new Inspector();

        inspector.Inspect(new Template("Level", root =>
        {
            // The first four lines each hold a mistake, except for the live button; the last two
            // must stay unreported. Told shows its key, and Unseen is a clickable box, not a
            // button.
            root.Add(new LevelMetaData { OverridedDriftingSmoke = broken });
            root.Add(new FrameRateDisplay { Label = null! });
            root.AddChild("Dead").Add(new Button());
            root.AddChild("Live").Add(new Button()).Clicked.Bind(() => { });
            root.AsScreen().Button("Silent", onClick: () => { }).OnKey(Key.Enter);
            root.AsScreen().Button("Told", onClick: () => { }).ShowingKey(Key.Enter);
            root.AsScreen().Box("Unseen").Clickable(() => { }).OnKey(Key.Enter);
        }));

        Assert.Equal(
            [
                "FrameRateDisplay on Shelf/Level has no Label.",
                "Template Smoke: no fire",
                "The button Shelf/Level/Dead does nothing.",
                "The button Shelf/Level/Silent answers Enter without showing it.",
            ],
            inspector.Problems);
        // Only component types met during the inspection count as seen.
        Assert.Equal((true, false), (inspector.HasSeen(typeof(LevelMetaData)), inspector.HasSeen(typeof(CarSpot))));
    }
}
