/*
 * Connects a TextEditor, which holds the text and caret, to a label that shows them and to the
 * input system's single focus. BeginEdit takes the focus, and typed text, keys and pointer presses
 * then change the editor. Each such change ends in Commit, which normalizes the text, refreshes
 * the label and reports a difference. EndEdit, or disabling the field, gives the focus back.
 * LateUpdate blinks the caret and slides a label that does not wrap.
 */
namespace Duvo.Engine.Ui;

/// <summary>A box to type in. Enter submits, Escape restores the text, and pressing anywhere else ends the edit.</summary>
public class TextField : Selectable, IDragHandler
{
    /// <summary>Shows the text. One that does not wrap slides along inside its parent to keep the caret in view.</summary>
    public Label label = null!;

    public Label? placeholder;
    public Signal<string> onValueChanged = new();
    public Signal<string> onSelect = new();
    public Signal<string> onSubmit = new();
    public Signal<string> onEndEdit = new();

    private readonly TextEditor editor = new();
    /// <summary>
    /// When Commit last ran; the caret's blinking counts from here, so it shows solid right after a
    /// key.
    /// </summary>
    private float editedAt;

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    [field: Stored] public int CharacterLimit { get; set; }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            var before = Text;
            editor.Reset(value ?? "");
            Commit(before);
        }
    }

    public bool IsFocused { get; private set; }

    /// <summary>What cancelling the edit restores.</summary>
    protected string FallbackText { get; set; } = "";

    public void SetTextWithoutNotify(string text)
    {
        editor.Reset(text);
        // Passing the normalized text as the old one makes Commit find no difference, so
        // onValueChanged stays quiet.
        Commit(before: Normalize(text));
    }

    /// <summary>Starts editing, with the caret at the end.</summary>
    public void BeginEdit()
    {
        if (IsFocused || !IsActiveAndEnabled || !IsInteractable()) return;
        // The other field ends its edit first; its LoseFocus clears the shared focus and would
        // otherwise wipe out this field's claim.
        Input.Local.Focus?.EndEdit();
        (Input.Local.Focus, IsFocused, FallbackText) = (this, true, Text);
        editor.MoveTo(Text.Length);
        Commit(Text);
        onSelect.Invoke(Text);
        OnEditBegun();
    }

    public void EndEdit()
    {
        // Makes a second call harmless, so onEndEdit is raised once for each edit.
        if (!IsFocused) return;
        // The focus is released before any handler runs, so a handler may begin another edit
        // without losing it again.
        LoseFocus();
        OnEditEnded();
        onEndEdit.Invoke(Text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        BeginEdit();
        // Does nothing when BeginEdit refused, since the field is then not focused. The press also
        // sets the anchor from which a drag selects.
        MoveCaretTo(pointer, extend: false);
    }

    bool IDragHandler.TakesDrag(PointerEvent pointer) => IsFocused;
    void IDragHandler.OnBeginDrag(PointerEvent pointer) => MoveCaretTo(pointer, extend: true);
    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaretTo(pointer, extend: true);
    void IDragHandler.OnEndDrag(PointerEvent pointer) => MoveCaretTo(pointer, extend: true);

    internal void Insert(string typed)
    {
        var before = Text;
        // A line ending, even a two-character one, becomes one space. Characters outside the basic
        // plane and those the body font lacks are dropped before the limit is counted.
        var printable = typed.ReplaceLineEndings(" ").Where(c => !char.IsControl(c) && !char.IsSurrogate(c) && Font.Body.Has(c));
        editor.Insert(string.Concat(printable), CharacterLimit);
        Commit(before);
    }

    internal void Press(InputEvent key)
    {
        switch (key.Key)
        {
            case EKey.Enter:
                // onEndEdit is raised before onSubmit, and the focus is gone by the time either
                // runs.
                EndEdit();
                onSubmit.Invoke(Text);
                break;
            case EKey.Escape:
                // Restored before the edit ends, so onEndEdit receives the old text.
                Text = FallbackText;
                EndEdit();
                break;
            case EKey.V when key.Control:
                Insert(Input.Clipboard.Text);
                break;
            default:
                var before = Text;
                editor.Press(key);
                Commit(before);
                break;
        }
    }

    /// <summary>Lets a subclass change whatever the text becomes.</summary>
    protected virtual string Normalize(string text) => text;

    protected virtual void OnEditBegun()
    {
    }

    protected virtual void OnEditEnded()
    {
    }

    protected override void OnCreate()
    {
        label.Literal = true;
        // A text set before creation wins over the one the label came with.
        SetTextWithoutNotify(Text == "" ? label.Text : Text);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Only the focus is dropped here: neither OnEditEnded nor onEndEdit is called.
        if (IsFocused) LoseFocus();
    }

    protected override void RefreshState()
    {
        base.RefreshState();
        if (!Interactable) EndEdit();
    }

    protected override void LateUpdate()
    {
        // Visible for the first .6 of each second; -1 hides it.
        if (IsFocused) label.Caret = (Time.RealTime - editedAt) % 1 < .6f ? editor.Caret : -1;
        if (!label.wraps) KeepCaretInView();
    }

    private void LoseFocus()
    {
        (Input.Local.Focus, IsFocused) = (null, false);
        (label.Caret, label.Selection) = (-1, default);
    }

    private void Commit(string before)
    {
        // Comes first, so that the label, the placeholder and the handlers all see the normalized
        // text.
        if (Normalize(Text) is var normal && normal != Text) editor.Reset(normal);
        editedAt = Time.RealTime;
        label.Text = Text;
        label.Selection = IsFocused ? editor.Selection : default;
        placeholder?.Node.SetActive(Text == "");
        // Comes last, so that a handler finds the label already up to date.
        if (Text != before) onValueChanged.Invoke(Text);
    }

    private void MoveCaretTo(PointerEvent pointer, bool extend)
    {
        if (!IsFocused) return;
        var block = label.Block;
        // CaretAt gives points on the baseline; lowering the pointer by half a capital's height
        // compares it with the middle of the letters.
        var point = label.Rect.ScreenToLocal(pointer.Position) - new Vector2(0, block.FontSize * Font.CapHeight / 2);

        // Height counts for more, so that a press past the end of a short line stays on that line.
        editor.MoveTo(Enumerable.Range(0, Text.Length + 1).MinBy(i => ((block.CaretAt(i) - point) * new Vector2(1, 100)).Length()), extend);
        Commit(Text);
    }

    private void KeepCaretInView()
    {
        var rect = label.Rect;
        var room = ((RectNode)rect.Parent!).Size.X;
        // The width that does not fit, with a quarter of the font size kept for the caret: a text
        // of 300 at size 40 in a room of 250 hides 60.
        var hidden = MathF.Max(0, label.PreferredWidth + label.FontSize / 4 - room);
        var shift = 0f;
        rect.SizeDelta = rect.SizeDelta with { X = hidden };
        if (IsFocused)
        {
            var caret = label.Block.CaretAt(editor.Caret).X - rect.Rect.X;
            // Keeps the present slide while the caret is in view. In a room of 250 at size 40, a
            // caret at 300 needs a slide of at least 60, and one at 20 allows at most 20. The
            // inner minimum keeps the bounds in order when the room is tiny.
            shift = Math.Clamp(-rect.OffsetMin.X, MathF.Min(caret, caret + label.FontSize / 4 - room), caret);
        }
        // Without focus the shift is 0, which shows the start of the text.
        rect.AnchoredPosition = rect.AnchoredPosition with { X = hidden * rect.Pivot.X - Math.Clamp(shift, 0, hidden) };
    }
}
