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
        foreach (var character in Input.TypedText)
        {
            if (!char.IsControl(character) && !char.IsSurrogate(character) && Accepts(character) && value.Length < CharacterLimit)
                Edit(value.Insert(caretIndex, character.ToString()), caretIndex + 1);
        }

        if (Strikes(Key.Backspace) && caretIndex > 0)
            Edit(value.Remove(caretIndex - 1, 1), caretIndex - 1);
        if (Strikes(Key.Delete) && caretIndex < value.Length)
            Edit(value.Remove(caretIndex, 1), caretIndex);
        if (Strikes(Key.Left) || Input.WasPressed(Key.Home))
            Edit(value, Input.IsHeld(Key.Home) ? 0 : caretIndex - 1);
        if (Strikes(Key.Right) || Input.WasPressed(Key.End))
            Edit(value, Input.IsHeld(Key.End) ? value.Length : caretIndex + 1);
        if (!Input.WasPressed(Key.Enter))
            return;
        Unfocus();
        Submitted.Raise(value);
    }

    /// <summary>True when a key goes down, and again and again while it is held.</summary>
    private bool Strikes(Key key)
    {
        if (!Input.WasPressed(key) && !(Input.IsHeld(key) && Time.RealNow >= nextRepeatTime))
            return false;
        nextRepeatTime = Time.RealNow + (Input.WasPressed(key) ? RepeatDelay : RepeatInterval);
        return true;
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
