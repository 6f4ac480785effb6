namespace Vantorra.Dev.Grounds;

/// <summary>The frame rate line, the notice box and the item printout, over a flat level.</summary>
public sealed class DiagnosticsGround : IProvingGround
{
    public void Build(LevelMetaData level)
    {
        level.Flat();
        GameManager.Instance.SHOW_FPS_ON_SCREEN = true;
        level.Object.Add(new DEBUG_PrintItemList { Car = Car.Charger, Print = true });

        var overlay = level.Object.AddChild("Overlay");
        overlay.Add(new Canvas { SortOrder = short.MaxValue });

        var box = overlay.AddChild("Notices").Add(new Image { Color = Color.Black });
        var notices = box.Object.AddChild("Text").Add(new Text { FontSize = 28f, Alignment = Anchor.Bottom });
        overlay.Add(new DebugLogger { Box = box, Label = notices.Fill() });
    }
}
