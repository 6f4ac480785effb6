namespace Vantorra.Dev.Grounds;

/// <summary>The frame rate line, the notice box and the item printout, over a flat level.</summary>
public sealed class DiagnosticsGround : IProvingGround
{
    public void Build(LevelMetaData level)
    {
        level.Flat();
        level.Object.Add(new DEBUG_PrintItemList { Car = Car.Charger, Print = true });

        var overlay = level.Object.AddChild("Overlay");
        overlay.Add(new Canvas { SortOrder = short.MaxValue });

        var rate = overlay.AddChild("Frame rate").Add(new Text { FontSize = 28f, Color = new Color(0f, 0f, 0.5f), Alignment = Anchor.TopLeft });
        overlay.Add(new FrameRateDisplay { Label = rate.Between(new Vector2(0.125f, 0.95f), Vector2.One) });

        var box = overlay.AddChild("Notices").Add(new Image { Color = Color.Black });
        var notices = box.Object.AddChild("Text").Add(new Text { FontSize = 28f, Alignment = Anchor.Bottom });
        overlay.Add(new DebugLogger { Box = box, Label = notices.Fill() });
    }
}
