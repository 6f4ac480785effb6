/*
 * Checks how tricks are shown on screen, from the challenge table to the bar, its fill and the
 * completed mark. Tests set CurrTime on a trick and pass it to UpdateSlider, after
 * SetUpNewChallenge has tied the row to the challenge. Row builds a row by hand where a test needs
 * an altered table; otherwise the ready-made one from the screen serves.
 */
namespace Vantorra.Tests.Game.Endless;

public sealed class ChallengeDisplayTests : IDisposable
{
    private readonly Simulation game = new();
    private readonly Canvas screen = new SceneObject("Screen").AsScreen();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_kind_of_trick_on_the_road_has_its_bar()
    {
        Assert.All(Enum.GetValues<challengeType>(), type =>
            Assert.True(ChallengeData.Table.GetEndlessChallengeIconSliderDataArrayByChallengeType(type).UsesSlider, $"{type}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_without_a_bar_hides_it_and_leaves_it_empty_to_the_end(bool usesSlider)
    {
        var airtime = ChallengeData.Table.GetEndlessChallengeIconSliderDataArrayByChallengeType(challengeType.airtime);
        // The copy made by with leaves the shared table as it was for other tests.
        var data = ChallengeData.Table with
        {
            ChallengeIconSliderDatas = new Dictionary<challengeType, EndlessChallengeIconSliderDataSO>
            {
                [challengeType.airtime] = airtime with { UsesSlider = usesSlider },
            },
        };
        var row = Row(data);
        var shown = new challenge().SetupNewTrick(challengeType.airtime, goalTime: 2f);
        var trick = shown.Tricks[0];
        trick.CurrTime = 0.5f;

        row.SetUpNewChallenge(shown);
        row.UpdateSlider(trick);
        var slider = row.IconSliders[0].Slider;
        // 0.5 s of a 2 s goal fills a quarter. Without a bar the value must stay 0, even on
        // completion below.
        Assert.Equal((usesSlider, usesSlider ? 0.25f : 0f), (slider.Object.IsActive, slider.Value));

        row.IconSliders[0].SetIsComplete(isCompleted: true, hideText: false);
        Assert.Equal(usesSlider ? 1f : 0f, slider.Value);
        Assert.True(row.IconSliders[0].ChallengeCompleteMark.IsActive);
    }

    [Fact]
    public void A_bar_rises_with_its_lit_fill_and_a_done_trick_pops_again_each_time_it_is_shown_after_its_pop()
    {
        var row = screen.ChallengeRow();
        var shown = new challenge().SetupNewTrick(challengeType.airtime, goalTime: 2f);
        var (trick, icon) = (shown.Tricks[0], row.IconSliders[0]);
        row.SetUpNewChallenge(shown);

        List<Sprite?> fills = [];
        // Only a fall gives the steady fill: 1 to 0.4 does, while 0.4 to 0.4 counts as rising.
        foreach (var seconds in (float[])[0.5f, 1f, 0.4f, 0.4f, 0.6f])
        {
            trick.CurrTime = seconds;
            row.UpdateSlider(trick);
            fills.Add(icon.Slider.FillImage.Sprite);
        }

        var (rising, steady) = (ChallengeData.RisingFill, ChallengeData.SteadyFill);
        Assert.Equal([rising, rising, steady, rising, rising], fills);

        List<bool> popping = [];
        // Each entry waits, then perhaps shows the trick again. The third looks 0.35 s after the
        // start: had the second showing restarted the pop, it would be only 0.15 s old and still
        // playing.
        foreach (var (seconds, shownAgain) in ((float, bool)[])[(0f, true), (0.2f, true), (0.15f, false), (0f, true)])
        {
            for (var waited = 0f; waited < seconds; waited += 1f / 60f)
                game.Step(1f / 60f);
            if (shownAgain)
                icon.SetIsComplete(isCompleted: true, hideText: true);
            popping.Add(icon.Animator is { IsPlaying: true, CurrentState: EndlessChallengeIconSlider.CompleteClip });
        }

        // Shown again while popping, it pops on and is done by 0.3 s; shown after that, it pops again.
        Assert.Equal([true, true, false, true], popping);
        // hideText removes the amount, and completion fills the bar although the last time was 0.6
        // s of 2.
        Assert.Equal((1f, false), (icon.Slider.Value, icon.AmountText.Object.IsActive));
    }

    /// <summary>
    /// The same table goes to the icon and to the row, since each has its own Data; a different one
    /// in either would mix two tables.
    /// </summary>
    private EndlessChallengeUI Row(EndlessChallengeDataSO data)
    {
        var trick = screen.Box("Trick").Sized(260f, 56f);
        var slider = trick.Object.Add(new EndlessChallengeIconSlider
        {
            Data = data,
            IconImage = trick.Icon(null),
            IconMultiplierText = trick.Label(""),
            AmountText = trick.Label(""),
            Slider = trick.Bar(),
            SliderSpriteNormally = ChallengeData.SteadyFill,
            SliderSpriteWhenIncreasing = ChallengeData.RisingFill,
            ChallengeCompleteMark = trick.Box("Tick").Hidden().Object,
            Animator = trick.Object.Add(new Animator())
                .Add(new Clip(EndlessChallengeIconSlider.DefaultClip))
                .Add(new Clip(EndlessChallengeIconSlider.CompleteClip)),
        });
        return screen.Object.Add(new EndlessChallengeUI { Data = data, IconSliders = [slider], ChallengeNameText = screen.Label("") });
    }
}
