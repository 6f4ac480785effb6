namespace Vantorra.Content.Screens.Kit;

/// <summary>Which canvases lie over which. Add a few to order canvases of one kind.</summary>
public static class SortOrders
{
    public const int Screen = 0;
    public const int Results = 100;
    public const int TopBar = 200;
    public const int Dialog = 300;
    public const int Effects = 400;
    public const int Loading = 500;
    public const int Ad = 600;
    public const int Notice = 700;
}
