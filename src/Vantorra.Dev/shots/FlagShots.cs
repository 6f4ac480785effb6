/*
 * Lays out an image for each entry of CountryFlags.All in a grid on one screen, and shoots that as
 * a single picture.
 */
namespace Vantorra.Dev.Shots;

/// <summary>Every country's flag on one sheet.</summary>
internal sealed class FlagShots : IShotGroup
{
    private const int FlagsPerRow = 14;

    public string Name => "flags";

    public void Take(Photographer photographer) => photographer.Shoot("all", _ =>
    {
        var screen = new SceneObject("Flags").AsScreen();
        screen.Backdrop(Palette.Blue, Palette.Cyan);
        foreach (var (i, flag) in CountryFlags.All.Index())
        {
            var picture = screen.Object.AddChild(flag.Code).Add(new Image(flag.Sprite));
            // Integer division picks the row: index 15 is column 1 of row 1, so it lands at (104,
            // -84).
            picture.At(Anchor.TopLeft, 14f + i % FlagsPerRow * 90f, -14f - i / FlagsPerRow * 70f).Sized(81f, 54f);
        }
    });
}
