/*
 * Drives the widgets as a player would, with clicks, drags and keys sent through a simulation, and
 * checks layout, input, text and drawing. Widgets are built on one shared screen canvas, and
 * handlers write to the calls list, whose content and order tell what was fired. Input set
 * directly on game.Input takes effect when the game is stepped. The last two tests rebuild a
 * WidgetMesh after each advance of the world, to check its allocations and its reuse of earlier
 * triangles.
 */
namespace Vantorra.Tests.Engine;

public sealed class WidgetTests : IDisposable
{
    private readonly Simulation game = new();
    private readonly List<string> calls = [];
    /// <summary>
    /// Has to come after the simulation, as initialisers run in the order written.
    /// </summary>
    private readonly Canvas screen = new SceneObject("Screen").AsScreen();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The scales are the smaller of width / 1280 and height / 720: 1024 × 768 gives 0.8 and 1.07,
    /// so 0.8.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void A_widget_keeps_to_its_corner_at_any_screen_size(float width, float height, float scale)
    {
        game.World.Host.ScreenSize = new Vector2(width, height);
        var box = screen.Box("Box").At(Anchor.TopRight, -20, -10).Sized(200, 100);
        Assert.True(Vector2.Distance(new Vector2(width - 20 * scale, height - 10 * scale), box.ScreenBounds.Max) < 0.01f);

        // Turned by 90 degrees, the 200 × 100 box is 100 wide and 200 high, so its lower left
        // corner lies 50 and 100 from the centre, times the scale.
        box.Tilted(90).ScreenPosition = new Vector2(300, 200);
        Assert.True(Vector2.Distance(new Vector2(300 - 50 * scale, 200 - 100 * scale), box.ScreenBounds.Min) < 0.01f);
    }

    [Fact]
    public void A_button_answers_in_a_pause_but_not_while_covered_disabled_or_hidden()
    {
        Time.Scale = 0f;
        var button = screen.Button("Go", onClick: () => calls.Add("wired"));
        button.AddListener(() => calls.Add("old"));
        // Replaces what AddListener put in but leaves the onClick handler, hence "wired" and "new"
        // without "old".
        button.SetListener(() => calls.Add("new"));
        game.Click("Go");

        var scrim = screen.Scrim();
        AssertUnreachable("covered by Screen/Scrim");
        scrim.Hidden();
        button.Interactable = false;
        AssertUnreachable("disabled");
        (button.Interactable, screen.Enabled) = (true, false);
        AssertUnreachable("hidden");
        Assert.Equal(["wired", "new"], calls);

        // Tries both ways: a raw click at the button's place, which must leave calls unchanged,
        // and a click by name, which must time out and give the reason.
        void AssertUnreachable(string reason)
        {
            game.ClickAt(button.Rect.ScreenPosition);
            Assert.Contains(reason, Assert.Throws<TimeoutException>(() => game.Click("Go")).Message);
        }
    }

    [Fact]
    public void One_press_of_a_key_clicks_only_the_uppermost_button()
    {
        var top = screen.Button("Top").OnKey(Key.Enter);
        // Hiding itself leaves the lower button uppermost while the same key press is still being
        // handled; that press must not reach it as well.
        top.Clicked.Bind(() => top.Hidden());
        // Made later, so it would lie on top; sibling index 0 moves it beneath.
        screen.Button("Below", onClick: () => calls.Add("below")).OnKey(Key.Enter).Object.SiblingIndex = 0;
        game.Tap(Key.Enter);
        Assert.Equal((false, 0), (top.Object.IsActive, calls.Count));
    }

    [Fact]
    public void A_held_button_is_let_go_when_it_is_switched_off()
    {
        var pedal = screen.Button("Gas");
        pedal.PointerUp.Bind(() => calls.Add("up"));
        game.PointAt("Gas");
        game.SetPointer(isDown: true);
        // Hidden while the pointer is still down, so the release has to come from the switching
        // off.
        pedal.Hidden();
        game.Step();
        Assert.Equal(["up"], calls);
    }

    [Fact]
    public void A_list_scrolls_by_drag_fling_and_wheel_without_clicking_and_stops_at_its_ends()
    {
        var list = screen.ScrollList("List").Sized(300, 300);
        for (var i = 0; i < 20; i++)
            list.Content.Button($"Row {i}", onClick: () => calls.Add("clicked"));
        game.Step();
        Assert.Equal(1f, list.NormalizedPosition, 0.001f);
        // Row 6 lies below the visible part of the list, and a lookup on the screen does not find
        // it.
        Assert.Null(ScreenView.Find("Row 6"));

        game.Drag("Row 2", new Vector2(0, 200));
        Assert.Equal(200f, list.Content.AnchoredPosition.Y, 1f);
        // The drag brings the content from 200 to about 400; whatever lies beyond that is the
        // glide after release.
        game.Drag("List", new Vector2(0, 200), fling: true);
        game.Run(2f);
        Assert.InRange(list.Content.AnchoredPosition.Y, 600f, 900f);
        game.Scroll("List", -30f);
        Assert.Equal(0f, list.NormalizedPosition, 0.001f);
        // Pulls on past the lower end; a second later the list must rest at that end again.
        game.Drag("List", new Vector2(0, 200));
        game.Run(1f);
        Assert.Equal(0f, list.NormalizedPosition, 0.001f);
        // The first drag began on a row that has a click handler.
        Assert.Empty(calls);

        list.ScrollToCenter(list.Content.Object.Children[9].Rect);
        // The middle of a screen 720 high.
        Assert.Equal(360f, ScreenView.Find("Row 9")!.Value.Pixel.Y, 1f);
    }

    [Fact]
    public void Fields_tabs_and_sliders_take_a_players_input()
    {
        var column = screen.Column();
        var field = column.Field("Name", "Your name", characterLimit: 5);
        var tabs = column.Tabs(["One", "Two"], index => calls.Add($"tab {index}")).Tabs;
        var slider = column.Slider("Volume");
        field.EditEnded.Bind(calls.Add);
        // Set from code after the handler is bound, and yet "old" is missing from calls: this does
        // not count as an edit.
        field.Value = "old";

        // Typing replaces "old" and stops at five characters, "abcde". Left puts the caret before
        // the e, and Backspace takes the d.
        game.Type("Name", "abcdefg");
        game.Tap(Key.Left);
        game.Tap(Key.Backspace);
        game.Click("Two");
        // The second click on a tab that is already on reports nothing; the first one also ended
        // the edit, so "abce" comes before "tab 1".
        game.Click("Two");
        game.Drag("Volume", new Vector2(400, 0));

        Assert.Equal(["abce", "tab 1"], calls);
        Assert.Equal((false, true, 1f), (tabs[0].IsOn, tabs[1].IsOn, slider.Value));
    }

    /// <summary>
    /// With 4 characters a frame the first frame brings "1234", so the focus changes in the middle
    /// of a frame's input; with 6 everything comes in one frame.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void Characters_typed_on_into_the_next_box_are_neither_copied_nor_lost(int charactersAFrame)
    {
        var row = screen.Row();
        var (left, right) = (row.Field("Start", "000", characterLimit: 3), row.Field("End", "000", characterLimit: 3));
        left.Changed.Bind(text =>
        {
            if (text.Length == 3)
                right.Focus();
        });

        game.Click("Start");
        foreach (var keys in "123456".Chunk(charactersAFrame))
        {
            game.Input.Type(new string(keys));
            game.Step();
        }

        Assert.Equal(("123", "456"), (left.Value, right.Value));
    }

    [Fact]
    public void Every_quick_tap_between_two_frames_works_a_field()
    {
        var field = screen.Field("Name", "Your name");
        game.Type("Name", new string('a', 40));
        for (var frame = 0; frame < 10; frame++)
        {
            for (var tap = 0; tap < 3; tap++)
            {
                // Down and up both come before the step, so looking at the key's state once a
                // frame would miss the taps. Three taps in ten frames take 30 of the 40 letters.
                game.Input.SetKey(Key.Backspace, isDown: true);
                game.Input.SetKey(Key.Backspace, isDown: false);
            }

            game.Step();
        }

        Assert.Equal(10, field.Value.Length);
    }

    [Fact]
    public void Text_reads_tags_in_either_case_and_shrinks_before_it_splits_a_word()
    {
        // Known tags vanish in either case, while the unknown <c> and the lone < stay as text.
        var text = screen.Paragraph("<COLOR=#FF0000>a</COLOR> <size=50%>b</size> <c> 1 < 2", 40).Sized(600, 50);
        Assert.Equal(("a b <c> 1 < 2", 40f), (text.PlainText, text.FittedFontSize));

        // The box is high enough for larger letters on more lines, so the size is held down by the
        // width of the longest word.
        text.Sized(150, 400).Value = "Championship over";
        Assert.InRange(text.FittedFontSize, 18f, 24f);
        Assert.False(text.Overflows);
    }

    [Fact]
    public void The_audit_names_texts_that_overflow_overlap_or_leave_the_screen_but_not_those_behind_a_dialog()
    {
        screen.Label("Far too long for this").At(0, 200).Sized(40, 30);
        screen.Label("One").Sized(200, 40);
        screen.Label("Two").Sized(200, 40);
        screen.Label("Gone").At(Anchor.Left, -120).Sized(200, 40);
        // Exactly three problems in this order. "One" and "Two" share the default place, and
        // "Gone" starts 120 beyond the left edge.
        Assert.Collection(
            LayoutAudit.Problems(),
            problem => Assert.Contains("does not fit", problem),
            problem => Assert.Contains("off the screen", problem),
            problem => Assert.Contains("overlaps", problem));

        screen.Object.Children[3].SetActive(false);
        Popups.Info.Instantiate().SetInfoDialog("Hello", "A few words.");
        game.Run(0.5f);
        Assert.Empty(LayoutAudit.AtAllSizes(game));
    }

    [Fact]
    public void A_running_clock_is_laid_out_and_drawn_without_allocating()
    {
        var row = screen.Panel("Hud").Row();
        var (clock, bar, mesh) = (row.Counter("0123456789."), row.Bar(), new WidgetMesh());
        row.Button("Pause", icon: Icons.Pause).Pulses();
        var allocated = 0L;
        for (var frame = 0; frame < 300; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The remainder keeps the number short, and its characters are among those handed to
            // Counter above.
            clock.Set($"{frame * 0.37f % 9f:0.00}");
            bar.Value = 1f - frame / 300f;
            game.Input.MovePointer(new Vector2(frame * 4, 360));
            game.World.Advance(Simulation.FrameTime);
            mesh.Rebuild();
            // The first 100 frames may allocate while things warm up; from then on a single byte
            // on this thread fails the test.
            allocated += frame < 100 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }
    [Fact]
    public void A_screen_drawn_from_last_frame_s_triangles_matches_one_drawn_afresh()
    {
        var row = screen.Panel("Hud").Row();
        var (clock, bar, label) = (row.Counter("0.00"), row.Bar(), row.Label("Still"));
        var box = screen.Box("Box").At(Anchor.TopLeft, 20, -20).Sized(120, 60);
        var panel = box.Object.Add(new Image { Style = new PanelStyle { Radius = 12f, Border = 3f, Shadow = 6f } });
        row.Button("Pause", icon: Icons.Pause).Pulses();
        // Lives through the whole run, while its counterpart is made anew in each frame and has
        // nothing to reuse.
        var kept = new WidgetMesh();
        for (var frame = 0; frame < 90; frame++)
        {
            // Whole-number division changes the text once in seven frames, so there are frames
            // where it stays the same. The other widgets change at different times, which mixes
            // kept and redrawn parts.
            clock.Set($"{frame / 7 * 0.37f:0.00}");
            bar.Value = frame < 30 ? 0.5f : frame / 90f;
            label.Color = frame is > 40 and < 50 ? Palette.Red : Color.White;
            box.AnchoredPosition = new Vector2(20 + frame / 20 * 15, -20);
            panel.FillAmount = frame % 30 < 15 ? 1f : 0.6f;
            // Gone from frame 60 to 70, so triangles have to leave the mesh and come back.
            box.Object.SetActive(frame is < 60 or > 70);
            game.World.Advance(Simulation.FrameTime);

            var fresh = new WidgetMesh();
            kept.Rebuild();
            fresh.Rebuild();
            Assert.Equal(fresh.Batches.ToArray(), kept.Batches.ToArray());
            Assert.Equal(Corners(fresh), Corners(kept));
        }

        // Glyphs stand in the two atlases in the order each first met them, so only their places may differ.
        static WidgetVertex[] Corners(WidgetMesh mesh) => [.. mesh.Batches.ToArray().SelectMany(batch =>
            mesh.Vertices.Slice(batch.FirstVertex, batch.VertexCount).ToArray()
                .Select(vertex => batch.Ink == WidgetInk.Glyphs ? vertex with { Uv = default } : vertex))];
    }
}
