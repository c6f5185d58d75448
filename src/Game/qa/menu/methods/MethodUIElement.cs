/*
 * Builds an editor for each parameter of a cheat method and, on Apply, turns their values into a
 * call through CheatMethodInvoker.
 */
namespace Sprillholm;

/// <summary>One cheat method, whose panel takes its arguments and runs it.</summary>
public sealed class MethodUIElement : FoldOutEntry<MethodUIElement>
{
    readonly CheatMethodInfo cheat;
    readonly List<ParameterUIElement> Parameters;

    public MethodUIElement(CheatMethodInfo method)
    {
        cheat = method;
        Parameters = [.. method.Parameters.Select(parameter => new ParameterUIElement(parameter.Type, parameter.Name))];
        Lay(
            method.MethodName,
            Ui.Row(QaUi.Heading(method.MethodName), QaUi.Note(method.MethodDescription).Aligned(Anchor.Right))
                .Clickable(OnClickOption),
            Ui.Well([.. Parameters, QaUi.Button("Apply", OnSave, Theme.Leaf)]).Wide()
        );
    }

    /// <summary>
    /// Opening resets the editors, so values left from an earlier visit are not run by accident.
    /// </summary>
    protected override void OpenOption()
    {
        base.OpenOption();
        OnCancel();
    }

    void OnCancel() => Parameters.ForEach(parameter => parameter.ResetValues());

    void OnSave()
    {
        // A null value means the text did not parse. The first such parameter is reported and
        // nothing is run, which is also why the values below cannot be null.
        if (Parameters.Find(parameter => parameter.GetObjectValue() is null) is { } wrong)
        {
            CheatsManager.TriggerResultNotification($"{wrong.Object.Name} cannot be \"{wrong.GetStringValue()}\"");
            return;
        }
        CheatMethodInvoker.Invoke(
            CheatMethodInvoker.GetInvokeInfo(cheat, Parameters.Select(parameter => parameter.GetObjectValue()!))
        );
        OnCancel();
    }
}
