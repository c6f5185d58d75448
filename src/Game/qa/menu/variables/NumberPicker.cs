/*
 * Shows a dialog with one column for each Dial, made of a number field between two repeating step
 * buttons. Choose hands the values to the callback and then destroys the dialog, while Close
 * destroys it without calling back.
 */
namespace Sprillholm;

/// <summary>A dialog of numbers to step or type, such as the parts of a date. It closes with the popup that it covers.</summary>
public sealed class NumberPicker : Component
{
    public static void Show(ScenePart from, Dial[] dials, Action<int[]> picked)
    {
        var picker = new NumberPicker();
        // The values keep the order of the dials, so callers read them by index.
        void Accept() => picked([.. dials.Select(dial => dial.Value)]);
        picker
            .With(new Panel(Theme.Dimmer) { TakesPointer = true })
            .Stretched()
            .Containing(
                Ui.Sheet(
                    Ui.Row(dials.Select(dial => dial.Build())),
                    Ui.Row(
                        QaUi.Button("Close", picker.Object.Destroy, Theme.Coral).With(new Shortcut(Key.Back)),
                        QaUi.Button("Choose", (Action)Accept + picker.Object.Destroy, Theme.Leaf)
                    )
                )
            )
            .Spawn(from.Object.FindAbove<NavigationItem>());
    }

    /// <summary>
    /// Destroyed rather than left disabled, so the dialog does not come back when its popup is
    /// shown again.
    /// </summary>
    protected override void OnDisabled() => Object.Destroy();

    /// <summary>One number and its bounds.</summary>
    public sealed class Dial(string name, int start, int least, int most)
    {
        readonly TextField typed = QaUi.Field(name, TextKind.Integer, 170);

        /// <summary>
        /// Bounds apply on reading, not while typing: between 1 and 12, a typed 40 gives 12. Text
        /// that is no number gives start.
        /// </summary>
        public int Value => int.TryParse(typed.Text, out var number) ? Math.Clamp(number, least, most) : start;

        public Flow Build()
        {
            // Fills the empty field: Value falls back to start, which Step clamps and writes.
            Step(0);
            return Ui.Column(
                    QaUi.Text(name),
                    QaUi.IconButton($"{name}Up", "icons/arrow-up", () => Step(1)).Repeating(),
                    typed,
                    QaUi.IconButton($"{name}Down", "icons/arrow-down", () => Step(-1)).Repeating()
                )
                .Spaced(12);
        }

        /// <summary>
        /// Stops at the bounds instead of wrapping, so a step up from minute 59 stays at 59.
        /// </summary>
        void Step(int by) => typed.Text = $"{Math.Clamp(Value + by, least, most)}";
    }
}
