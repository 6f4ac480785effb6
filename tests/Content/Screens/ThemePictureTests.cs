/*
 * Compares the postcards of all themes pair by pair and fails if the two most alike differ by 5 %
 * or less. Only the closest pair is kept, so the message names the themes to look at.
 */
namespace Vantorra.Tests.Content.Screens;

public sealed class ThemePictureTests
{
    [Fact]
    public void Each_theme_has_a_postcard_that_no_other_theme_s_could_be_taken_for()
    {
        var themes = Enum.GetValues<Theme>();
        var pictures = Array.ConvertAll(themes, theme => ThemePictures.Table.GetBasicLevelSpriteByTheme(theme).PictureFor(48f));

        var (closest, between) = (float.MaxValue, "");
        for (var i = 0; i < themes.Length; i++)
        {
            // Starting after i skips a picture's comparison with itself and takes each pair once.
            for (var j = i + 1; j < themes.Length; j++)
            {
                var difference = Difference(pictures[i], pictures[j]);
                if (difference < closest)
                    (closest, between) = (difference, $"{themes[i]} and {themes[j]}");
            }
        }

        Assert.True(closest > 0.05f, $"The postcards of {between} differ by only {closest:P1}.");
    }

    /// <summary>The mean difference of the colour channels, from 0 for alike to 1.</summary>
    private static float Difference(Texture a, Texture b)
    {
        // One index walks both pixel arrays, so the sizes must agree first.
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var sum = 0L;
        for (var i = 0; i < a.Pixels.Length; i++)
            sum += Math.Abs(a.Pixels[i] - b.Pixels[i]);
        // With channels 255, 0 against 204, 0 the sum is 51, and 51 / (255 * 2) gives 0.1.
        return sum / (255f * a.Pixels.Length);
    }
}
