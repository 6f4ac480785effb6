/*
 * Builds widgets that hold a value by stacking styled shapes under a parent component, then adding
 * the behaviour to the root shape's own object. Bars and sliders hand their parts to a Slider.
 * Switches, check boxes and tabs all go through Toggling, which pairs a Toggle with a ToggleLook
 * and a paint callback that takes 0 to 1. Change callbacks are optional.
 */
namespace Vantorra.Content.Screens.Kit;

/// <summary>Widgets that hold a value: bars, sliders, switches, tabs and fields.</summary>
public static class Inputs
{
    private static readonly PanelStyle BarFill = Finishes.Pill with { Shade = 0.8f, Gloss = 0.35f };
    private static readonly PanelStyle Knob = Finishes.Rimmed with { Shade = 0.82f, Shadow = 3f };

    extension(Component parent)
    {
        /// <summary>A progress bar, 300 by 28 until sized.</summary>
        public Slider Bar(Color? color = null, float value = 0f)
        {
            var track = parent.Shape(Palette.Well, Finishes.Rimmed).Named("Bar").Sized(300f, 28f);
            return track.Object.Add(new Slider { FillImage = track.BarFillOf(color), Value = value });
        }

        public Slider Slider(string name, Action<float>? onChange = null, Color? color = null)
        {
            var root = parent.Box(name).Sized(300f, 44f);
            // Insets of 10 leave a groove 24 high in the root's 44, and the fill's own inset of 4
            // leaves 16, so the 38 high knob stands out above and below.
            var fill = root.Shape(Palette.Well, Finishes.Rimmed).Fill(0f, 10f, 0f, 10f).BarFillOf(color);
            var handle = root.Box("Rail").Fill(12f, 0f, 12f, 0f).Shape(Palette.White, Knob).Sized(38f, 38f);
            var slider = root.Object.Add(new Slider { FillImage = fill, Handle = handle.Rect });
            if (onChange is not null)
                slider.Changed.Bind(onChange);
            return slider;
        }

        /// <summary>A dial that fills clockwise. Set the <c>FillAmount</c> of what it returns, and place its parent.</summary>
        public Image Dial(Color color)
        {
            // The second icon is a child of the first, so the result is the coloured ring and its
            // parent is the dark track named "Dial". Sizing only the result would leave the track
            // as it was.
            var dial = parent.Icon(Ornaments.RingTrack).Named("Dial").Icon(Ornaments.Ring).Tinted(color);
            dial.FillMode = FillMode.Clockwise;
            return dial;
        }

        /// <summary>A sliding on-off switch.</summary>
        public Toggle Switch(string name, Action<bool>? onChange = null)
        {
            var track = parent.Shape(Palette.Well, Finishes.Rimmed).Named(name).Sized(88f, 46f);
            var knob = track.Shape(Palette.White, Knob).Sized(40f, 40f);
            return track.Toggling(onChange, on =>
            {
                track.Color = Color.Lerp(Palette.Well, Palette.Green, on);
                // The knob is 40 wide in a track of 88, so a shift of 21 from the centre stops 3
                // short of either edge.
                knob.At(float.Lerp(-21f, 21f, on), 0f);
            });
        }

        public Toggle CheckBox(string name, Action<bool>? onChange = null)
        {
            var box = parent.Shape(Palette.Well, Finishes.Rimmed with { Radius = 11f }).Named(name).Sized(46f, 46f);
            var tick = box.Icon(Icons.Tick).Tinted(Palette.Green).Fill(3f);
            // Off is a scale of 0, which hides the tick while its object stays active.
            return box.Toggling(onChange, on => tick.Transform.LocalScale = new Vector3(on));
        }

        /// <summary>A strip of tabs with the first one on, 56 high. It reports the index that the player picks.</summary>
        public TabsView Tabs(string[] titles, Action<int>? onSelect = null)
        {
            var strip = parent.Shape(Palette.Well, Finishes.Rimmed with { Radius = 18f }).Named("Tabs")
                .Sized(180f * titles.Length, 56f);
            var row = strip.Row(4f).Fill(5f);
            List<Toggle> tabs = [];
            foreach (var (index, title) in titles.Index())
            {
                tabs.Add(row.Tab(title, () => onSelect?.Invoke(index)));
                // The tabs share this one list, so a tab grouped early also sees those added
                // later. The index fits because Add has just put the tab there.
                tabs[index].Group = tabs;
            }

            // Needs at least one title, as an empty array throws here. The first tab is set
            // silently, so onSelect does not run while the strip is being built.
            tabs[0].SetWithoutNotify(true);
            return new TabsView(strip.Rect, tabs);
        }

        /// <summary>A line to type into, 380 by 58 until sized.</summary>
        public InputField Field(string name, string placeholder, int characterLimit = 254)
        {
            var box = parent.Shape(Palette.White, Finishes.Rimmed with { Radius = 14f }).Named(name).Sized(380f, 58f);
            var hint = box.Child("Placeholder", new Text(placeholder) { Style = TypeScale.Prose, Color = Palette.Steel });
            var label = box.Child("Value", new Text { Style = TypeScale.Prose, Color = Palette.Ink, AllowsTags = false });
            // Hint and label have equal insets, so typed text starts where the hint stood. The
            // caret is the label's child, placed from its left edge.
            return box.Object.Add(new InputField
            {
                Placeholder = hint.Aligned(Anchor.Left).Fill(18f, 4f, 18f, 4f),
                Label = label.Aligned(Anchor.Left).Fill(18f, 4f, 18f, 4f),
                Caret = label.Shape(Palette.Blue).Named("Caret").At(Anchor.Left).Sized(2.5f, 28f),
                CharacterLimit = characterLimit,
            });
        }

        /// <summary>
        /// Makes this very widget a toggle, whose look is painted for a value that glides from 0 (off) to 1 (on).
        /// </summary>
        public Toggle Toggling(Action<bool>? onChange, Action<float> paint)
        {
            var toggle = parent.Object.Add(new Toggle()).Sounding();
            parent.Object.Add(new ToggleLook(toggle, paint));
            if (onChange is not null)
                toggle.Changed.Bind(onChange);
            return toggle;
        }

        private Image BarFillOf(Color? color) => parent.Shape(color ?? Palette.Green, BarFill).Named("Fill").Fill(4f);

        private Toggle Tab(string title, Action onSelect)
        {
            var face = parent.Shape(Palette.Orange, Finishes.Well with { Shade = 0.85f, Gloss = 0.22f }).Named(title).Flexible();
            var label = face.Label(title, 22f).Fill(10f, 2f, 10f, 2f);
            // At 0 the face is fully transparent, leaving the strip to show through.
            return face.Toggling(Changed, on => (face.Alpha, label.Color) = (on, Color.Lerp(Palette.Steel, Palette.White, on)));

            void Changed(bool isOn)
            {
                // A change of tab turns one on and another off. Only the one turned on reports, so
                // onSelect gets the new index once.
                if (isOn)
                    onSelect();
            }
        }
    }
}
