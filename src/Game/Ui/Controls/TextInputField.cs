/*
 * Keeps a text field's look in step with its error and editing states, painting every change
 * through Paint. OnCreate records the trimmed starting text and the authored colours, and the
 * resets return to these, so it has to run before them. An error outlasts editing: the selected
 * colours may cover it, and OnEditEnded then brings the error colours back.
 */
namespace Duvo.Game.Ui.Controls;

/// <summary>A text field with an error state, colours while it is edited, and a forced letter case.</summary>
public sealed class TextInputField : TextField
{
    public Label? error;
    public Label? caption;
    public CapitalMode capitalMode;
    public bool clearOnSelect;
    public bool colorOnSelect;
    public Color selectedLabelColor = Color.Black, selectedInputColor = Color.Black;
    public Color errorStateLabelColor = Color.Red, errorStateInputColor = Color.Red;

    private string initialValue = "";
    /// <summary>
    /// Without a caption its initial colour is the default one, which is never shown, because Paint
    /// then skips the caption.
    /// </summary>
    private Color initialLabelColor, initialInputColor;

    public enum CapitalMode { Default, Lowercase, Uppercase }

    public bool HasError { get; private set; }

    public bool HasInitialValue => Text == initialValue;

    /// <summary>With no message, the error label keeps the text it has.</summary>
    public void ShowError(string? message)
    {
        HasError = true;
        Paint(errorStateInputColor, errorStateLabelColor);
        if (message != null) error?.Text = message;
        error?.Node.SetActive(true);
    }

    public void HideError()
    {
        HasError = false;
        ResetColor();
        error?.Node.SetActive(false);
    }

    public void ResetColor() => Paint(initialInputColor, initialLabelColor);

    public void ResetToInitialState()
    {
        HideError();
        Text = FallbackText = initialValue;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetTextWithoutNotify(Text.Trim());
        initialValue = FallbackText = Text;
        (initialInputColor, initialLabelColor) = (label.Color, caption?.Color ?? default);
    }

    /// <summary>
    /// The invariant forms give the same letters whatever the device's language, so "i" becomes "I"
    /// under Turkish too.
    /// </summary>
    protected override string Normalize(string text) => capitalMode switch
    {
        CapitalMode.Lowercase => text.ToLowerInvariant(),
        CapitalMode.Uppercase => text.ToUpperInvariant(),
        _ => text,
    };

    protected override void OnEditBegun()
    {
        if (clearOnSelect) Text = "";
        if (colorOnSelect) Paint(selectedInputColor, selectedLabelColor);
    }

    protected override void OnEditEnded()
    {
        // Without colorOnSelect, OnEditBegun painted nothing, so there is nothing to undo.
        if (!colorOnSelect) return;
        if (HasError) Paint(errorStateInputColor, errorStateLabelColor);
        else ResetColor();
    }

    private void Paint(Color input, Color captionColor)
    {
        label.Color = input;
        caption?.Color = captionColor;
    }
}
