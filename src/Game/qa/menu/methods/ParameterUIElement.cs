/*
 * Picks an editor by the parameter's type name, and passes its content as text to a parser that
 * returns the typed value.
 */
namespace Sprillholm;

/// <summary>The editor of one argument of a cheat method.</summary>
public sealed class ParameterUIElement : Component
{
    readonly string type;
    readonly TextField noBoolParameter;
    readonly Toggle boolParameter = Ui.Switch();

    /// <param name="type">The short name of the parameter's type.</param>
    public ParameterUIElement(string type, string name)
    {
        this.type = type;
        // Types not listed get a plain text field. A Boolean gets one as well, but only its switch
        // is laid out.
        noBoolParameter = type switch
        {
            nameof(Int32) => QaUi.Field("int", TextKind.Integer),
            nameof(Double) => QaUi.Field("double", TextKind.Decimal),
            nameof(Single) => QaUi.Field("float", TextKind.Decimal),
            nameof(DateTime) => QaUi.Field("yyyy-MM-dd HH:mm:ss"),
            _ => QaUi.Field("string"),
        };
        // The row carries the parameter's name, which MethodUIElement quotes when a value is
        // refused.
        Ui.Row(QaUi.Text(name).Sized(280, 0), isBool ? boolParameter : noBoolParameter)
            .Named(name)
            .Wide()
            .Aligned(Anchor.Left)
            .With(this);
    }

    bool isBool => type == nameof(Boolean);

    /// <summary>
    /// A switch that is on gives "True", so both editors feed the same parser.
    /// </summary>
    public string GetStringValue() => isBool ? $"{boolParameter.IsOn}" : noBoolParameter.Text;

    /// <summary>None when the text does not fit the type.</summary>
    public object? GetObjectValue() => CheatMethodInvokeInfo.ParameterInfo.Parse($"System.{type}", GetStringValue());

    /// <summary>
    /// Numeric fields go back to "0"; line fields, which include dates, become empty.
    /// </summary>
    public void ResetValues()
    {
        boolParameter.IsOn = false;
        noBoolParameter.Text = noBoolParameter.Kind == TextKind.Line ? "" : "0";
    }
}
