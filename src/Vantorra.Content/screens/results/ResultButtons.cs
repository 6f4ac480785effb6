/*
 * Builds the skip button and the row of menu, restart and next, and puts one animator in charge of
 * both. Counting, the starting clip, shows the skip button; the three other clips switch it off
 * and bring in the buttons they name. ResultScreen.Build passes the animator, the next button's
 * text and the list of buttons on.
 */
namespace Vantorra.Content.Screens.Results;

/// <summary>The ways off the result screen. Until a clip brings them, their place and their key hurry the counting.</summary>
internal sealed class ResultButtons
{
    private const float Stagger = 0.07f; // s

    public ResultButtons(Canvas screen)
    {
        var skip = screen.TextButton("Faster", () => GameUI.Instance.GameSuccessUI.OnSkipLevelSuccessPhase())
            .At(216f, -286f).Sized(200f, 60f).ShowingKey(Key.Space, also: Key.Enter).Appears(Entrance.Fade, delay: 0.4f).Object;
        var row = screen.ButtonRow();
        var (menu, restart) = (row.MenuButton().Object, row.RestartButton().Object);
        var next = row.MainButton("Next level", Icons.Play, () => GameUI.Instance.OnNextLevelPressed()).Named("Next");
        (NextText, All) = (next.Label!, [menu, restart, next.Object]);
        // Unscaled, so the buttons still move when game time is slowed or stopped.
        Animator = row.Object.Add(new Animator { Unscaled = true })
            .StartWith(new Clip("Counting").Active(skip, (0f, true)))
            .Add(Bring("NavigationButtonsAppear", menu, restart, next.Object))
            .Add(Bring("OnlyNextButtonAppears", next.Object))
            .Add(Bring("MainMenuAndRestartOnlyAppear", menu, restart));

        Clip Bring(string trigger, params SceneObject[] buttons)
        {
            // Skip goes at time zero, before any button arrives, since it shares their place.
            var clip = new Clip(trigger).Active(skip, (0f, false));
            // Three buttons start at 0, 0.07 and 0.14 s, in the order they are passed.
            foreach (var (index, button) in buttons.Index())
                clip.Active(button, (0f, true)).Enter(button, Entrance.FromBottom, index * Stagger);
            return clip;
        }
    }

    public Animator Animator { get; }

    public Text NextText { get; }

    public IReadOnlyList<SceneObject> All { get; }
}
