namespace Vantorra.Engine.Widgets.Interaction;

/// <summary>One line that the player types into after clicking it.</summary>
public sealed class InputField : Control
{
    private const float BlinkPeriod = 1f; // s
    private const float RepeatDelay = 0.4f; // s
    private const float RepeatInterval = 0.04f; // s

    private string value = "";
    private int caretIndex;
    private float lastEditTime;
    private float nextRepeatTime;

    public required Text Label { get; init; }

    public required Text Placeholder { get; init; }

    /// <summary>A child of the label, anchored on its left.</summary>
    public required Image Caret { get; init; }

    public int CharacterLimit { get; set; } = 254;

    /// <summary>Which characters can be typed.</summary>
    public Func<char, bool> Accepts { get; set; } = _ => true;

    public Signal<string> Changed { get; } = new();

    /// <summary>The field has lost the keys, by Enter or by a click elsewhere.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>A character was typed into a full field, and left out.</summary>
    public Signal Full { get; } = new();

    /// <summary>Enter was pressed.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>While it is true, letter keys are not commands.</summary>
    public static bool IsAnyFocused => Dispatcher.Focused is not null;

    public bool IsFocused => Dispatcher.Focused == this;

    public string Value
    {
        get => value;
        set => Edit(value, value.Length);
    }

    private static PointerDispatcher Dispatcher => World.Current.State<PointerDispatcher>();

    public void Focus()
    {
        if (!IsFocused)
            Dispatcher.Focused?.Unfocus();
        Dispatcher.Focused = IsActiveAndEnabled ? this : null;
        (caretIndex, lastEditTime) = (value.Length, Time.RealNow);
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;
        Dispatcher.Focused = null;
        EditEnded.Raise(value);
    }

    internal override void OnPointerDown()
    {
        Focus();
        var x = Label.Rect.ScreenToLocal(Input.PointerPosition).X - Label.Rect.Area.Min.X;
        caretIndex = Enumerable.Range(0, value.Length + 1).MinBy(index => MathF.Abs(Label.OffsetOf(index) - x));
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            Dispatcher.Focused = null;
    }

    protected override void OnFrame()
    {
        if (IsFocused && IsUsable)
            ReadKeys();
        Placeholder.Enabled = value.Length == 0;
        Caret.Enabled = IsFocused && (Time.RealNow - lastEditTime) % BlinkPeriod < BlinkPeriod / 2f;
        if (Caret.Enabled)
            Caret.Rect.AnchoredPosition = new Vector2(Label.OffsetOf(caretIndex), 0f);
    }

    private void ReadKeys()
    {
        TakeTyped();
        if (!IsFocused)
            return;
        for (var strikes = Strikes(Key.Backspace); strikes > 0 && caretIndex > 0; strikes--)
            Edit(value.Remove(caretIndex - 1, 1), caretIndex - 1);
        for (var strikes = Strikes(Key.Delete); strikes > 0 && caretIndex < value.Length; strikes--)
            Edit(value.Remove(caretIndex, 1), caretIndex);
        if (Strikes(Key.Left) - Strikes(Key.Right) is not 0 and var back)
            Edit(value, caretIndex - back);
        if (Input.WasPressed(Key.Home) || Input.WasPressed(Key.End))
            Edit(value, Input.IsHeld(Key.Home) ? 0 : value.Length);
        if (!Input.WasPressed(Key.Enter))
            return;
        Unfocus();
        Submitted.Raise(value);
    }

    /// <summary>
    /// Takes this frame's characters that no field has taken yet. When one of them moves the keys to another field, as a
    /// full first box of a code does, that field takes the rest, so that nothing is typed twice or lost.
    /// </summary>
    private void TakeTyped()
    {
        var typed = Input.TypedText;
        while (Dispatcher.TypedTaken < typed.Length && IsFocused)
        {
            var character = typed[Dispatcher.TypedTaken++];
            if (char.IsControl(character) || char.IsSurrogate(character) || !Accepts(character))
                continue;
            if (value.Length < CharacterLimit)
                Edit(value.Insert(caretIndex, character.ToString()), caretIndex + 1);
            else
                Full.Raise();
        }

        if (!IsFocused && Dispatcher.Focused is { IsUsable: true } next && next != this)
            next.TakeTyped();
    }

    /// <summary>Every tap of a key since the last frame, and then, while it is held, again and again.</summary>
    private int Strikes(Key key)
    {
        if (Input.Presses(key) is > 0 and var presses)
        {
            nextRepeatTime = Time.RealNow + RepeatDelay;
            return presses;
        }

        if (!Input.IsHeld(key) || Time.RealNow < nextRepeatTime)
            return 0;
        nextRepeatTime = Time.RealNow + RepeatInterval;
        return 1;
    }

    private void Edit(string text, int caret)
    {
        var before = value;
        Label.Value = value = text.Length > CharacterLimit ? text[..CharacterLimit] : text;
        (caretIndex, lastEditTime) = (Math.Clamp(caret, 0, value.Length), Time.RealNow);
        if (value != before)
            Changed.Raise(value);
    }
}
