/*
 * Lays out one screen on which small menu components can be tried by hand, over a flat level that
 * only serves as background. Build makes the world-space words, the canvas and a coin label, then
 * leaves the buttons, the card list and the logo cover to a helper each. The rows and the label
 * hang under the safe area, while the cover and the popups are children of the screen itself.
 */
namespace Vantorra.Dev.Grounds;

/// <summary>The small parts of the menu toolkit, on one screen over a flat level.</summary>
public sealed class ToolkitGround : IProvingGround
{
    private static readonly KeyCurve Smooth = KeyCurve.EaseInOut((0f, 0f), (1f, 1f));

    public void Build(LevelMetaData level)
    {
        level.Flat();
        var floating = level.Object.AddChild("Floating words");
        floating.Add(new WorldText("Toolkit") { Size = 0.3f, Style = TypeScale.Racing, Alignment = Anchor.TopRight });
        floating.Add(new WorldSpaceCanvasFollowCamera { PositionOffset = new Vector3(-40f, -120f, 0f) });

        var screen = level.Object.AddChild("Toolkit").AsScreen(SortOrders.Dialog);
        var safe = screen.Child("Safe area", new SafeAreaHandler());
        // Starts with no text. The container added to this same object shows it and fills it in
        // later.
        var line = safe.Label("").Skinned(UiTextType.CoinAmount).At(Anchor.TopRight, -20, -70).Sized(300, 40);
        var corner = line.Object.Add(new UITopRightTextContainer { Label = line });
        // The coin label has two triggers: any change of coins shows it, and so does the first
        // timed event, so it can be seen without earning anything.
        screen.Object.Add(
            new GameEventListener { Event = GameEvents.Current.CoinsChanged, Response = () => corner.SetVisible(true) });
        screen.Object.Add(new TimedBoundEvents { BoundEvents = [(1f, () => corner.SetVisible(true)),
            (2f, () => corner.SetText("Three seconds"))] });

        AddButtons(safe.Row().At(0, 60).Sized(700, 80));
        AddList(safe);
        AddCover(screen);
        // Both popups are created here but hidden at once, so they don't cover the buttons.
        Popups.Window.Instantiate(screen.Object).Hidden();
        Popups.Info.Instantiate(screen.Object).Hidden();
    }

    private static void AddButtons(LineLayout row)
    {
        var (late, pop, slot) = (row.Button("Late"), row.Button("Pop"), row.Box("Slot").Sized(220, 68));
        // The two buttons share the slot and start in the inactive state, with Open hidden and
        // Locked showing. Pressing Late swaps them through SetButtonIsActive.
        var looks = slot.Object.Add(new ButtonActiveAndInactiveController
        {
            ButtonActiveParent = slot.Button("Open", Palette.Green, () => Popups.Window.Instantiate().Object.Destroy(2f))
                .Hidden().Object,
            ButtonInactiveParent = slot.Button("Locked", Palette.Steel, LockedButton.OnButtonPressed).Object,
        });
        late.Clicked.Bind(() => looks.SetButtonIsActive(true));

        var (scale, helper) =
            (pop.Object.Add(new TweenAnimation_Scale { ScalingContainer = pop.Object }), pop.Object.Add(new UIHelper()));
        pop.Clicked.Bind(() => scale.Play());
        pop.Clicked.Bind(() => helper.SetImageColor(Palette.Orange));
        // Late is handed over to be shown after 3 seconds, so the locked state can be seen before
        // anything can unlock it.
        row.Object.Add(new AppearAfterSecondsFromEnable { SecondsToAppear = 3f, GameObjectsToAppear = [late.Object] });
        row.Object.Add(new TextBestFitGroup { Texts = [late.Label!, pop.Label!] });
        row.Object.Add(new ScaleBasedOnAspectRatio());
    }

    private static void AddList(Component parent)
    {
        var list = parent.ScrollList("Cards", Axis.Horizontal).At(0, -80).Sized(700, 110);
        var focus = list.Object.Add(new ScrollRectFocus { ScrollRect = list });
        List<LeanTweenAnimator> cards = [];
        for (var number = 1; number <= 12; number++)
        {
            var card = list.Content.Button($"Card {number}");
            // The card is declared inside the loop, so each handler keeps its own card and scrolls
            // to that one.
            card.Clicked.Bind(() => focus.MoveToTargetRectTransform(card.Rect));
            cards.Add(card.Object.Add(new LeanTweenAnimator
            {
                ListOfHiddenAnimationSequences =
                    [new(LeanTweenAnimationType.Scale, card.Object, new LeanTweenAnimatorState(0f, 0f, 0f, Smooth))],
                ListOfAppearAnimationSequences =
                    [new(LeanTweenAnimationType.Scale, card.Object, new LeanTweenAnimatorState(0f, 1f, 0.2f, Smooth))],
            }));
        }

        // The enabler gets the list once all twelve cards have their animators. A swipe to the
        // left on the strip below has it hide the cards and bring them back.
        var enabler = list.Object.Add(
            new UIViewAnimationEnabler { OtherLeanTweenAnimators = cards, AnimationOtherAppearDelay = 0.05f });
        var area = parent.Child("Swipe", new DragArea()).At(0, -200).Sized(700, 100);
        area.Object.Add(new SwipeHandler { SwipeArea = area }).OnSwipeLeft.Bind(enabler.HideAndAppearAnimators);
    }

    private static void AddCover(Canvas screen)
    {
        var cover = screen.Group("Cover");
        var logo = cover.Backdrop().Title("VANTORRA", TypeScale.Hero);
        // The animator sits on the cover, but its clip moves the logo inside it.
        cover.Object.Add(new Animator()).Add(new Clip("LogoAnimation").Enter(logo.Object, Entrance.Stamp));
        cover.Object.Add(new FadeOut { Cover = cover });
    }
}
