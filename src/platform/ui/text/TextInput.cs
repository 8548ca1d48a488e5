using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>
/// A one-line field. The caret and the selection are children of the label, anchored to its left edge. Idle, a text too
/// long for the field ends with an ellipsis; while editing, the text slides to keep the caret in view.
/// </summary>
public sealed class TextInput : Control, IClickHandler, IDragHandler
{
    const double BlinkSeconds = 0.53;

    LineEditor? editor;
    string composition = "";
    double lastActivity;

    /// <summary>Raised on Enter and on leaving the field, but not when the field is destroyed.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Under a masking parent; it slides to keep the caret in view.</summary>
    public required Text Label { get; init; }
    public required Transform Caret { get; init; }
    public required Transform Selection { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public Transform? Placeholder { get; init; }
    public int MaxLength { get; init; } = int.MaxValue;

    /// <summary>What the characters may take in UTF-8.</summary>
    public int MaxBytes { get; init; } = int.MaxValue;

    public string Value
    {
        get => editor?.Text ?? field;
        set
        {
            field = value;
            if (editor is not null)
                editor = new LineEditor(value, MaxLength, MaxBytes);
            Show();
        }
    } = "";

    /// <summary>A drag selects only while editing; otherwise it scrolls the list that the field is in.</summary>
    public bool WantsDrags => editor is not null;

    public void OnClick(Touch touch)
    {
        if (!Interactable)
            return;

        if (editor is null)
        {
            Input.Focused?.EndEditing();
            (editor, Input.Focused) = (new LineEditor(Value, MaxLength, MaxBytes), this);
            Show();
        }
        else
        {
            PointAt(touch.Position, select: false);
        }
    }

    public void OnDragStart(Touch touch) => PointAt(touch.Origin, select: false);

    public void OnDrag(Touch touch) => PointAt(touch.Position, select: true);

    internal void Insert(string text)
    {
        editor?.Insert(text);
        Compose("");
    }

    internal void Compose(string text)
    {
        composition = text;
        Show();
    }

    internal void OnKey(Key key, bool shift)
    {
        if (key is Key.Enter or Key.Escape)
        {
            EndEditing();
            return;
        }

        editor?.Apply(key, shift);
        Show();
    }

    internal void EndEditing()
    {
        if (editor is null)
            return;

        var typed = editor.Text;
        (editor, composition, Input.Focused) = (null, "", null);
        Value = typed;
        if (!IsDestroyed)
            EditEnded?.Invoke(typed);
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => EndEditing();

    protected override void OnUpdate() =>
        Caret.Active = editor is not null && (Clock.UnscaledTime - lastActivity) % (2 * BlinkSeconds) < BlinkSeconds;

    void PointAt(Vector2 screenPoint, bool select)
    {
        var x = Label.Node.ToLocal(screenPoint).X - Label.Node.Rect.X;
        editor?.MoveTo(editor.Stops.MinBy(stop => Math.Abs(Label.Layout.XOf(stop) - x)), select);
        Show();
    }

    void Show()
    {
        lastActivity = Clock.UnscaledTime;
        Label.Value = editor is null ? Value : Value.Insert(editor.Caret, composition);
        Label.EndsWithEllipsis = editor is null;
        Placeholder?.Active = editor is null && Value.Length == 0;
        Caret.Active = Selection.Active = editor is not null;
        if (editor is null)
        {
            Label.Node.AnchoredPosition = Vector2.Zero;
            return;
        }

        // What an input method is still composing is marked like a selection.
        var caret = editor.Caret + composition.Length;
        var (from, to) = composition.Length > 0 ? (editor.Caret, caret) : (editor.SelectionStart, editor.SelectionEnd);
        var (layout, room) = (Label.Layout, Label.Node.Size.X - Caret.Size.X);
        var x = layout.XOf(caret);
        Caret.AnchoredPosition = new Vector2(x, 0);
        Selection.AnchoredPosition = new Vector2(layout.XOf(from), 0);
        Selection.Size = Selection.Size with { X = layout.XOf(to) - layout.XOf(from) };
        var slide = layout.Size.X <= room ? 0 : Math.Clamp(Label.Node.AnchoredPosition.X, -x, room - x);
        Label.Node.AnchoredPosition = new Vector2(slide, 0);
    }
}
