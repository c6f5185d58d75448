/*
 * Shows one variable as a row with an edit mark, a title and an editor, which folds out to its
 * description, default and clipboard buttons. A change in the editor goes through markAsChanged
 * into PendingEdits and turns the mark on. Turning the mark off discards the edit and shows the
 * original value again. The variable itself is only read here; PendingEdits.Save writes it.
 */
namespace Sprillholm;

/// <summary>One save variable with an editor for its type. A change becomes a pending edit.</summary>
public sealed class VariableUIElement : FoldOutEntry<VariableUIElement>
{
    const float EditorWidth = 620;

    readonly VariableBase variable;
    /// <summary>
    /// Read once, at construction, and shown again when an edit is discarded.
    /// </summary>
    readonly string originalValue;

    /// <summary>On while an edit is pending; switching it off discards the edit.</summary>
    readonly Toggle selected = Ui.Switch().Named("Edited");
    readonly ValueEditor editor;

    /// <param name="collectionName">Puts the collection's name in the title.</param>
    public VariableUIElement(VariableBase variable, bool collectionName)
    {
        (this.variable, originalValue) = (variable, variable.Value);
        editor = ValueEditor.For(variable.IdType, originalValue, markAsChanged);
        var title =
            (collectionName ? variable.FullPath : variable.NameVariable)
            + (variable.IdType == TypeData.DateTime ? "" : $" ({Brief(originalValue, 24)})");
        Lay(
            variable.FullPath,
            Ui.Row(
                selected,
                Ui.Row(QaUi.Text(title).Named("VariableTitle").Wide()).Clickable(OnClickOption),
                editor.View.Sized(EditorWidth, 0)
            ),
            Ui.Well(
                variable.Description == "" ? null : QaUi.Note(variable.Description),
                Ui.Row(
                    QaUi.Note($"Default: {Brief(variable.DefaultValue, 40)}"),
                    QaUi.Button("Copy default", () => Device.Clipboard = variable.DefaultValue),
                    QaUi.Button("Copy", () => Device.Clipboard = editor.Text),
                    QaUi.Button("Paste", Paste)
                )
            )
        );
        selected.Changed.Add(onSelectedToSave);
        AssignValue();
    }

    /// <summary>
    /// The dots come on top of the limit: 30 characters with a most of 24 give 24 and three dots.
    /// </summary>
    static string Brief(string text, int most) => text.Length > most ? $"{text[..most]}..." : text;

    void AssignValue()
    {
        // Pending edits outlive the row, so a rebuilt row shows the typed text again rather than
        // the saved value.
        editor.TryShow(PendingEdits.Of(variable) ?? originalValue);
        ShowMark();
    }

    /// <summary>
    /// The toggle can be pressed only while an edit is pending, so a tester can switch it off but
    /// not on.
    /// </summary>
    void ShowMark() => selected.SetQuietly(selected.Interactable = PendingEdits.Of(variable) is not null);

    void markAsChanged(string text)
    {
        PendingEdits.Mark(variable, text);
        ShowMark();
    }

    void onSelectedToSave(bool on)
    {
        if (on)
            return;
        PendingEdits.Discard(variable);
        AssignValue();
    }

    void Paste()
    {
        // TryShow reports no change, so the edit is marked here. The editor's own text is stored,
        // not the clipboard's, so a pasted "true" for a Bool is kept as "True".
        if (editor.TryShow(Device.Clipboard))
            markAsChanged(editor.Text);
        else
            CheatsManager.TriggerResultNotification($"The clipboard holds no {variable.IdType}");
    }
}
