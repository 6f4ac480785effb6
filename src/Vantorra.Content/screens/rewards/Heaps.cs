/*
 * Draws heaps of coins and gems in four sizes, and the frames of a turning coin. The pictures are
 * made once, when the class is first used, and Of then looks them up. Heap combines a layout and a
 * radius with the method that draws one piece, either Coin or Gem.
 */
namespace Vantorra.Content.Screens.Rewards;

/// <summary>Pictures of coins and gems by the handful, for prizes and the store.</summary>
internal static class Heaps
{
    /// <summary>
    /// Layouts and Radii need an entry for each size. Raising this alone would make Heap index past
    /// their ends.
    /// </summary>
    public const int Sizes = 4;

    // From the back of the heap to its front: the middles of the pieces, on a sheet of 100.
    private static readonly (float X, float Y)[][] Layouts =
    [
        [(38, 46), (62, 58)],
        [(50, 36), (30, 64), (70, 64)],
        [(50, 26), (35, 48), (65, 48), (21, 72), (79, 72), (50, 74)],
        [(50, 18), (38, 37), (62, 37), (26, 57), (74, 57), (50, 57), (16, 78), (84, 78), (38, 80), (62, 80)],
    ];

    /// <summary>
    /// The more pieces, the smaller they are. Static fields are initialised from top to bottom, so
    /// Layouts and Radii must stay above Coins and Gems, which read them.
    /// </summary>
    private static readonly float[] Radii = [27f, 23f, 18f, 14f];
    private static readonly Sprite[] Coins = [.. Enumerable.Range(0, Sizes).Select(size => Heap(size, Coin))];
    private static readonly Sprite[] Gems = [.. Enumerable.Range(0, Sizes).Select(size => Heap(size, Gem))];

    /// <summary>A coin from face on to edge on and back.</summary>
    public static Sprite[] TurningCoin { get; } =
        [Icons.Coin, CoinOfWidth(74f), CoinOfWidth(46f), CoinOfWidth(18f), CoinOfWidth(46f), CoinOfWidth(74f)];

    /// <summary>
    /// Size runs from 0 to 3, and a value outside that throws. Any currency other than Gem gets
    /// coins.
    /// </summary>
    public static Sprite Of(Currency currency, int size) => (currency == Currency.Gem ? Gems : Coins)[size];

    /// <summary>
    /// Only the width changes, so the coin seems to turn: at 18 the outer oval is 9 by 43 in radius
    /// and the inner one 6.3 by 31.
    /// </summary>
    private static Sprite CoinOfWidth(float width) => Icons.Draw(art => art
        .Fill(Figure.Oval(50f, 50f, width / 2f, 43f), Palette.Yellow.Lighter(0.3f), Palette.Orange)
        .Fill(Figure.Oval(50f, 50f, width * 0.35f, 31f), Palette.Orange, Palette.Yellow));

    private static Sprite Heap(int size, Action<Drawing, float, float, float> drawPiece) => Icons.Draw(art =>
    {
        // Drawn in the order of the layout, so front pieces cover those behind.
        foreach (var (x, y) in Layouts[size])
            drawPiece(art, x, y, Radii[size]);
        return art;
    });

    private static void Coin(Drawing art, float x, float y, float radius) => art
        .Fill(Figure.Circle(x, y, radius + 1.5f), Palette.Ink)
        .Fill(Figure.Circle(x, y, radius), Palette.Yellow.Lighter(0.3f), Palette.Orange)
        .Fill(Figure.Circle(x, y, radius * 0.72f), Palette.Orange, Palette.Yellow)
        .Fill(Figure.Star(x, y, radius * 0.52f, radius * 0.24f), Palette.Yellow.Lighter(0.6f));

    private static void Gem(Drawing art, float x, float y, float radius)
    {
        // Corners are x, y pairs in units of the radius, measured from the middle of the gem.
        var cut = Shape(-0.55f, -0.8f, 0.55f, -0.8f, 1f, -0.2f, 0f, 1f, -1f, -0.2f);
        art.Fill(cut.Grown(1.5f), Palette.Ink)
            .Fill(cut, Palette.Pink, Palette.Purple)
            .Fill(Shape(-0.55f, -0.8f, 0.55f, -0.8f, 1f, -0.2f, -1f, -0.2f), Palette.Pink.Lighter(0.45f))
            .Fill(Shape(-0.4f, -0.2f, 0.4f, -0.2f, 0f, 1f), Palette.Pink.Lighter(0.2f), Palette.Pink);

        // Even positions are x and odd ones y. With radius 27 at (38, 46), the corner (-0.55,
        // -0.8) lands at (23.15, 24.4).
        Figure Shape(params float[] corners) =>
            Figure.Polygon([.. corners.Select((at, i) => at * radius + (i % 2 == 0 ? x : y))]);
    }
}
