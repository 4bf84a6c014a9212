using System.Globalization;

namespace Tumblecube.Engine;

/// <summary>
/// One line of editable text in its node's box. It takes Unicode, composition and paste, and ends an edit on Enter,
/// Escape or loss of focus, never when code sets the text.
/// </summary>
public sealed class TextField(TextStyle style) : Visual, IPointerListener, ITextListener
{
    private const float BlinkSeconds = 1;
    private const float CaretRoom = 8;

    /// <summary>Letters do not narrow quite in step with their size, so a shrunk text keeps a little to spare.</summary>
    private const float ShrinkMargin = 0.97f;

    private static readonly Color SelectionColor = Color.Hex(0x2a95f5, 0.35f);

    private readonly TextStyle style = style with { Wraps = false, ReadsTags = false };
    private string text = "";
    private string composition = "";
    private int caret;
    private bool isAllSelected;
    private View? view;

    /// <summary>Raised with the text when the player ends an edit.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised with the text each time the player changes it.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised after <see cref="EditEnded"/> when it was Enter that ended the edit.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => text;
        set => (text, caret, view) = (value, value.Length, null);
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder
    {
        get;
        set => (field, view) = (value, null);
    } = "";

    public int MaxLength { get; set; } = 500;

    /// <summary>
    /// When set, a text too wide for the box is drawn smaller, just enough to show whole; a text that fits keeps the
    /// field's own size. When not, a long text runs on past the box and scrolls with the caret.
    /// </summary>
    public bool ShrinksToFit
    {
        get;
        set => (field, view) = (value, null);
    }

    /// <summary>How the text is drawn now: its font, colour and size, which <see cref="ShrinksToFit"/> may have made smaller.</summary>
    public TextStyle Style => (view ??= BuildView()).Style;

    private bool HasFocus => Input.Current.Focus == this;

    public override Rect? Bounds => Node.LocalBounds;

    /// <summary>Takes the keyboard, with the whole text selected so that typing replaces it.</summary>
    public void TakeFocus()
    {
        Input.Current.Focus = this;
        (isAllSelected, caret, view) = (true, text.Length, null);
    }

    public override void Draw(Painter painter)
    {
        var (layout, caretX, _) = view ??= BuildView();
        var box = Node.LocalBounds;
        bool isCentred = style.Align == TextAlign.Centre && layout.Size.X < box.Width;
        float left = isCentred ? box.Centre.X - (layout.Size.X / 2) : box.X + 2 - (HasFocus ? Math.Max(0, caretX - box.Width + 6) : 0);
        var line = new Rect(left, box.Centre.Y - (layout.Size.Y / 2), layout.Size.X, layout.Size.Y);

        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ClipRect(Painter.ToSkia(box));
        if (HasFocus && isAllSelected && text.Length > 0)
        {
            painter.FillRect(line, SelectionColor, 4);
        }

        painter.DrawPicture(layout, line, Color.White.WithAlpha(text.Length + composition.Length == 0 ? 0.35f : 1));
        if (HasFocus && GameTime.Seconds % BlinkSeconds < BlinkSeconds * 0.6f)
        {
            painter.DrawLine(new Vector2(left + caretX, line.Y), new Vector2(left + caretX, line.Top), style.Color, 2);
        }

        canvas.Restore();
    }

    void IPointerListener.OnPointerDown(PointerEvent pointer)
    {
        if (HasFocus)
        {
            MoveCaret(text.Length);
        }
        else
        {
            TakeFocus();
        }
    }

    void IPointerListener.OnPointerUp(PointerEvent pointer)
    {
    }

    void IPointerListener.OnPointerClick(PointerEvent pointer)
    {
    }

    void ITextListener.OnText(string typed) => Replace(caret, caret, typed);

    void ITextListener.OnComposition(string unfinished) => (composition, view) = (unfinished, null);

    void ITextListener.OnKey(Key key)
    {
        var input = Input.Current;
        switch (key)
        {
            case var _ when composition.Length > 0:
                // The input method is using the keys.
                break;
            case Key.Enter:
                input.Focus = null;
                Submitted?.Invoke();
                break;
            case Key.Escape or Key.Tab:
                input.Focus = null;
                break;
            case Key.Backspace:
                Replace(PreviousStop(), caret, "");
                break;
            case Key.Delete:
                Replace(caret, NextStop(), "");
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                MoveCaret(key switch { Key.Left => PreviousStop(), Key.Right => NextStop(), Key.Home => 0, _ => text.Length });
                break;
            case Key.A when input.KeyHeld(Key.Control):
                TakeFocus();
                break;
            case Key.V when input.KeyHeld(Key.Control):
                Replace(caret, caret, input.ReadClipboard());
                break;
        }
    }

    void ITextListener.OnFocusLost()
    {
        (composition, view) = ("", null);
        EditEnded?.Invoke(text);
    }

    protected override void OnCreate() => Node.TakesHits = true;

    protected override void OnHide()
    {
        if (HasFocus)
        {
            Input.Current.Focus = null;
        }
    }

    private int PreviousStop() => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    private int NextStop() => caret + StringInfo.GetNextTextElementLength(text.AsSpan(caret));

    private void MoveCaret(int position) => (caret, isAllSelected, view) = (position, false, null);

    private void Replace(int start, int end, string typed)
    {
        (start, end) = isAllSelected ? (0, text.Length) : (start, end);
        string head = text[..start];
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            if (head.Length + rune.Utf16SequenceLength + text.Length - end > MaxLength)
            {
                break;
            }

            head += rune.ToString();
        }

        (text, composition) = (head + text[end..], "");
        MoveCaret(head.Length);
        Changed?.Invoke(text);
    }

    private View BuildView()
    {
        string shown = text.Insert(caret, composition);
        string drawn = shown.Length > 0 || HasFocus ? shown : Placeholder;
        var fitted = ShrinksToFit ? Fitted(drawn) : style;
        float caretX = new TextLayout(shown[..(caret + composition.Length)], fitted, Vector2.Zero).Size.X;
        return new View(new TextLayout(drawn, fitted, Vector2.Zero), caretX, fitted);
    }

    /// <summary>The style, made smaller where the text would not fit the box with room for the caret.</summary>
    private TextStyle Fitted(string drawn)
    {
        float room = Node.LocalBounds.Width - CaretRoom;
        float width = new TextLayout(drawn, style, Vector2.Zero).Size.X;
        return width <= room ? style : style with { Size = style.Size * ShrinkMargin * room / width };
    }

    private sealed record View(TextLayout Layout, float CaretX, TextStyle Style);
}
