using static Vantorra.Engine.Widgets.Sprites.Figure;

namespace Vantorra.Content.Screens.Map;

/// <summary>The crew chief, who leans into the map now and then to point out a goal.</summary>
internal static class CrewChief
{
    private static readonly Color Skin = Color.Hex(0xE8A877);
    private static readonly Color Hair = Color.Hex(0x5A2E1E);

    private static readonly Sprite Portrait = new(art => art
        .Fill(Oval(27, 56, 9, 17).Turned(18, 27, 56) + Circle(50, 42, 26), Hair)
        .Fill(Box(16, 74, 68, 40, 20), Palette.Blue, Palette.Panel).Fill(Polygon(38, 73, 62, 73, 50, 93), Palette.White)
        .Fill(Box(43, 60, 14, 19, 6), Skin.Shaded(0.85f)).Fill(Oval(51, 46, 21, 23), Skin.Lighter(0.15f), Skin)
        .Fill(Circle(50, 34, 25) & Box(0, 0, 100, 33), Palette.Orange, Palette.Red).Fill(Line(6, 40, 32, 84, 32), Palette.Red)
        .Fill(Star(53, 20, 7, 3), Palette.White)
        .Fill(Oval(45, 45, 2.6f, 3.8f) + Oval(62, 45, 2.6f, 3.8f), Palette.Ink)
        .Fill(Circle(53, 54, 9) & Box(0, 55, 100, 20), Palette.Ink).Fill(Box(46.5f, 55.5f, 13, 3, 1), Palette.White)
        .Fill(Box(22, 37, 11, 18, 5) + Line(2, 28, 54, 34, 63, 41, 63) + Circle(41, 63, 3), Palette.Well)
        .Outline(Palette.Ink, 2f));

    private static readonly ShortTermGoalHandler Goals = new(
        new(2, 6, "Reach level 6, and show them that you mean it!"),
        Towards(GameMode.HardLevel, "the hard levels"),
        Towards(GameMode.Challenge, "the daily races"),
        Towards(GameMode.Cup, "the cups"),
        Towards(GameMode.Endless, "the endless road"),
        Towards(GameMode.Tournament, "the tournaments"));

    private static readonly ShortTermGoalPhase[] Phases =
    [
        new(0.3f, ui => ui.CharacterAnimator.SetTrigger("appear")),
        new(0.6f, ui => Say(ui, "appear", "Nice driving! Let me show you what lies ahead.")),
        new(2.2f, ui => ui.GoToGoalLevel()),
        new(2.3f, ui => ui.StartRevealingLevelPath(1.9f)),
        new(4.2f, ui => Say(ui, "react", ui.Goal.Promise)),
        new(7.2f, ui => ui.GoBackToCurrentLevel()),
        new(7.3f, ui => ui.SpeechBubbleAnimator.SetTrigger("disappear")),
        new(7.5f, ui => ui.CharacterAnimator.SetTrigger("disappear")),
        new(8f, _ => { }),
    ];

    public static ShortTermGoalUI Build(RectTransform panel)
    {
        var overlay = panel.Box("Short-term goal").At(Anchor.TopLeft, 14f, -6f).Sized(560f, 150f).Hidden();
        var portrait = overlay.Shape(Palette.Yellow, Finishes.Card with { Radius = 24f, Border = 4f, Shadow = 8f })
            .At(Anchor.Left).Sized(140f, 146f);
        portrait.Icon(Portrait).Fill(4f, 4f, 4f, 10f);
        var bubble = overlay.Card("Speech bubble", Palette.White).At(Anchor.Left, 154f, 14f).Sized(380f, 104f);
        return panel.Object.Add(new ShortTermGoalUI
        {
            ShortTermGoalHandler = Goals,
            Phases = Phases,
            VisibleUiParent = overlay.Object,
            DialogueText = bubble.Paragraph("").Tinted(Palette.Ink).Aligned(Anchor.Left).Fill(20f, 8f, 16f, 14f),
            CharacterAnimator = Actor(portrait.Object, Entrance.FromLeft),
            SpeechBubbleAnimator = Actor(bubble.Object, Entrance.Pop),
        });
    }

    private static ShortTermGoalData Towards(GameMode mode, string name)
    {
        const int Length = 4;
        var level = GameModeUnlockData.GetUnlockLevel(mode) + 1;
        return new(level - Length, level, $"Reach level {level} to open {name}!");
    }

    private static void Say(ShortTermGoalUI ui, string bubbleTrigger, string words)
    {
        ui.SpeechBubbleAnimator.SetTrigger(bubbleTrigger);
        ui.CharacterAtScreenCornerSaysSomething(words);
    }

    private static Animator Actor(SceneObject widget, Entrance entrance) => widget.Add(new Animator())
        .StartWith(new Clip("Offstage").Fade(widget, (0f, 0f)))
        .Add(new Clip("appear").Enter(widget, entrance))
        .Add(new Clip("react").Pop(widget, scale: 1.08f))
        .Add(new Clip("disappear").Fade(widget, (0f, 1f), (0.25f, 0f)));
}
