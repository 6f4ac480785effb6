/*
 * Puts a coin balance and an experience dial on one screen over a flat level, and wires each to
 * the component that works with it.
 */
namespace Vantorra.Dev.Grounds;

/// <summary>The ticking coin counter and the round experience dial, over a flat level.</summary>
public sealed class CountersGround : IProvingGround
{
    public void Build(LevelMetaData level)
    {
        var screen = level.Flat().Object.AddChild("Counters").AsScreen();
        var coins = screen.Balance(Icons.Coin, "0");
        coins.Root.At(0f, 220f).Object.Add(new CoinInfo { AmountText = coins.Text, ShowIncreaseAnimation = true });

        var dial = screen.Box("Experience dial").Sized(240f, 240f);
        var ring = dial.Dial(Palette.Cyan);
        // The ring serves as the slider's fill, and the number of spokes comes from
        // LevelUpUI.Borders, so the array follows that constant if it changes.
        dial.Object.Add(new LevelUpUI
        {
            XpSlider = ring.Object.Add(new Slider { FillImage = ring }),
            SegmentBorderRectTransforms = [.. Enumerable.Range(0, LevelUpUI.Borders).Select(_ => Border(dial))],
        });
    }

    /// <summary>
    /// Each call makes a new spoke at the same spot, the top of the dial.
    /// </summary>
    private static RectTransform Border(RectTransform dial)
    {
        var spoke = dial.Box("Border");
        spoke.Shape(Palette.White).At(Anchor.Top).Sized(4f, 40f);
        return spoke;
    }
}
