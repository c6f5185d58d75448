namespace Sprillholm;

/// <summary>Marks the variables that a flow means to keep. Saved variables write through, so it has nothing to do.</summary>
[Keyword(null, nameof(variables))]
public sealed class TarvelSavePersistetData : Command
{
    public List<Variable> variables = [];

    public override Colour EditorColour => EditorColours.Service;

    public override string GetSummary() =>
        variables switch
        {
            [] => "",
            [var only] => only.GetSMName(),
            _ => $"{variables.Count} variables",
        };
}
