namespace Vantorra.Content.Screens.Competition;

/// <summary>The strip of the player's cars under the bracket.</summary>
internal static class CarPicker
{
    // The list has ten buttons to go round, so the strip must stay narrower than nine of them on any screen.
    private const float Width = 930f;

    private static readonly Template<UICarSelectionButtonView> CarButton = new("Car button", root =>
    {
        var holder = root.Rect.Sized(164f, 108f);
        var face = holder.Box("Face");
        var button = face.BlankButton("Pick car", Palette.Card).WiredLater();
        var highlight = button.Shape(Palette.Orange, Finishes.Button).Hidden();
        return root.Add(new UICarSelectionButtonView
        {
            CarImage = button.Child("Car", new Image()).Fill(12f, 8f, 12f, 36f),
            NameLabel = button.Label("", 18f).Along(Anchor.Bottom, 26f, 12f, 8f),
            Highlight = highlight.Object,
            Button = button,
            CarIcons = CarIcons.Table,
            RevealTween = root.Add(new TweenAnimation_Scale { ScalingContainer = face.Object }),
            SelectionTween = root.Add(new TweenAnimation_Scale { ScalingContainer = face.Object, StartScale = 0.85f }),
        });
    });

    public static CarSelection Build(RectTransform strip)
    {
        var well = strip.Shape(Palette.Glass, Finishes.Well).At(Anchor.Left, 24f).Sized(Width, 132f);
        well.Badge("PICK YOUR CAR", Palette.Blue).Root.At(Anchor.TopLeft, 14f, 24f).Sized(176f, 30f);
        return strip.Object.Add(
            new CarSelection { ScrollRect = well.Scroller("Cars", Axis.Horizontal), ButtonTemplate = CarButton });
    }
}
