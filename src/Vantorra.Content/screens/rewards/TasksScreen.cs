namespace Vantorra.Content.Screens.Rewards;

/// <summary>The menu's section for the daily tasks.</summary>
internal static class TasksScreen
{
    private const float RowHeight = 122f;

    private static readonly Template<DailySingleTaskUI> Row = new("Task", BuildRow);

    public static void Build(RectTransform room)
    {
        var panel = room.Panel("Tasks").At(0f, 4f).Sized(1080f, 532f);
        var rows = panel.Column(10f, Anchor.Top).Fill(20f, 20f, 20f, 120f);
        var footer = panel.Box("Footer").Along(Anchor.Bottom, 84f, 26f, 24f);
        footer.Icon(Icons.Clock, 46f).At(Anchor.Left);
        var prize = footer.Well("All-tasks prize").At(Anchor.Right).Sized(600f, 84f);
        prize.Label("Finish all three:", 22f).At(Anchor.Left, 18f).Sized(190f, 36f);
        var gems = prize.Amount(Icons.Gem, $"{DailyTaskUI.BaseGemReward}").Root.At(Anchor.Left, 206f).Sized(100f, 54f);
        var claim = prize.Button("", Palette.Green, () => DailyTaskUI.Instance.ClaimAllDailyTaskReward());
        claim.Named("Claim all").At(Anchor.Right, -8f).Sized(276f, 68f);

        var offers = room.Object.Add(new DailyTaskAdsHandler { ConfirmationWindow = room.AdWindow("Task offer", Icons.Gift) });
        var screen = room.Object.Add(new DailyTaskScreen
        {
            RowTemplate = Row,
            RowsParent = rows.Object,
            TimeTillNextTasks = footer.Label("").Aligned(Anchor.Left).At(Anchor.Left, 56f).Sized(290f, 40f),
            ClaimRewardsButton = claim,
            ClaimAllButtonAnimator = ClaimAnimator(claim),
            RerollAllButton = footer
                .IconButton("Replace all", Icons.Restart, Palette.Purple, offers.OnAllDailyTasksRerollButtonPressed)
                .At(Anchor.Left, 352f).Hidden(),
            ClaimedParticlesParent = gems.Burst(Icons.Gem, reach: 190f),
        });
        room.Object.Add(new DailyTaskUI { Settings = DailyTasks.Settings, Screen = screen, Offers = offers });
    }

    private static Animator ClaimAnimator(Button button)
    {
        var (body, face) = (button.Object, button.Require<Image>());
        return body.Add(new Animator { Unscaled = true })
            .Add(Look("ClaimableFalse", Palette.Steel).Scale(body, (0f, 1f)))
            .Add(Look("ClaimableTrue", Palette.Green).Pulse(body).Looping())
            .Add(new Clip("PressedButLocked").Roll(body, (0f, 0f), (0.06f, 4f), (0.16f, -4f), (0.26f, 2f), (0.34f, 0f)))
            .Add(new Clip("ClaimPressed").Scale(body, (0f, 1.1f), (0.2f, 0f, Ease.easeInQuad))
                .Event(0.2f, () => DailyTaskUI.Instance.Screen.OnClaimButtonAnimationFinished()));

        Clip Look(string name, Color color) => new Clip(name).Tint(tint => face.Color = tint, (0f, color)).Roll(body, (0f, 0f));
    }

    private static DailySingleTaskUI BuildRow(SceneObject root)
    {
        var card = root.Rect.Sized(0f, RowHeight).Card("Card");
        var plate = card.Well("Picture").At(Anchor.Left, 14f, 3f).Sized(92f, 92f);
        var bar = card.Bar(Palette.Green).At(Anchor.BottomLeft, 122f, 16f).Sized(500f, 30f);
        var prize = card.Pill("Prize", Palette.Well).At(Anchor.Left, 642f, 3f).Sized(136f, 54f);
        var coins = prize.Amount(Icons.Coin, "");
        coins.Root.Fill(8f, 7f, 10f, 7f);
        var reroll = card.BlankButton("Redraw", Palette.Steel).At(Anchor.Right, -146f, 2f).Sized(100f, 84f);
        reroll.Icon(Icons.Restart, 36f).At(0f, 18f);
        var price = reroll.Amount(Icons.Coin, "");
        price.Root.At(0f, -16f).Sized(86f, 28f);
        var (play, go) = (Action("Play", Palette.Green, 122f), Action("Go", Palette.Blue, 122f));
        var claim = Action("Claim", Palette.Yellow, 232f);
        var row = root.Add(new DailySingleTaskUI
        {
            TaskIcon = plate.Icon(null).Fill(10f),
            TaskTitle = card.Label("", 19f).Tinted(Palette.Mist).Aligned(Anchor.Left)
                .At(Anchor.TopLeft, 124f, -9f).Sized(500f, 27f),
            TaskDescription = card.Label("").Aligned(Anchor.Left).At(Anchor.TopLeft, 124f, -36f).Sized(504f, 36f),
            TaskAmount = bar.Label("", 18f),
            ProgressSlider = bar,
            RewardText = coins.Text,
            RerollPriceText = price.Text,
            TaskButton = play.Object,
            PlaceButton = go.Object,
            RerollObject = reroll.Object,
            ClaimObject = claim.Object,
            CheckMarkImage = plate.Icon(Icons.Tick, 54f).Tinted(Palette.Green).At(Anchor.BottomRight, 12f, -8f).Appears().Object,
            ClaimedParticlesParent = prize.Burst(Icons.Coin),
            TaskAnimator = root.Add(new Animator { Unscaled = true }),
        });
        play.Clicked.Bind(row.TakeToTaskButtonPressed);
        go.Clicked.Bind(row.TakeToCompletionPlace);
        reroll.Clicked.Bind(row.ReRollThisTask);
        claim.Clicked.Bind(row.ClaimPrize);
        AddClips(row, card.Object, claim.Object);
        return row;

        Button Action(string text, Color color, float width) =>
            card.Button(text, color).At(Anchor.Right, -14f, 2f).Sized(width, 70f);
    }

    private static void AddClips(DailySingleTaskUI row, SceneObject card, SceneObject claim)
    {
        Vector3 edgeOn = new(1f, 0f, 1f);
        row.TaskAnimator
            .Add(new Clip("SeasonTaskHide").Fade(card, (0f, 0f)).Stretch(card, (0f, Vector3.One)))
            .Add(new Clip("AppearOnScreen").Enter(card, Entrance.FromRight).Event(0.3f, row.Rest))
            .Add(AtRest("TaskIdle"))
            .Add(AtRest("TaskIdleClaimable").Pulse(claim).Looping())
            .Add(AtRest("RerollTask").Stretch(card, (0f, Vector3.One), (0.15f, edgeOn), (0.4f, Vector3.One, Ease.easeOutBack))
                .Event(0.15f, row.UpdateTaskText).Event(0.4f, row.Rest));

        Clip AtRest(string name) => new Clip(name).Fade(card, (0f, 1f)).Move(card, (0f, Vector3.Zero));
    }

    private static Clip Pulse(this Clip clip, SceneObject widget) =>
        clip.Scale(widget, (0f, 1f), (0.5f, 1.05f, Ease.easeInOutSine), (1f, 1f, Ease.easeInOutSine));
}
