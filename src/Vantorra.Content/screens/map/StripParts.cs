namespace Vantorra.Content.Screens.Map;

/// <summary>The scroll view of a map and the layers in it.</summary>
internal sealed record StripParts(
    ScrollView View, ScrollRectFocus Focus, RectTransform FocusPoint, SceneObject Roads, SceneObject Buttons)
{
    public static StripParts AddTo(RectTransform panel, string name)
    {
        var view = panel.Scroller(name, Axis.Horizontal).Appears(Entrance.Fade);
        return new StripParts(
            view,
            view.Object.Add(new ScrollRectFocus { ScrollRect = view }),
            view.Content.Box("Focus").Sized(0f, 0f),
            view.Content.Box("Roads").Object,
            view.Content.Box("Buttons").Object);
    }
}
