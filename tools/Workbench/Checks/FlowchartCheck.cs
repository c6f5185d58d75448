/*
 * Builds each flowchart file and gathers its missing texts together with the problems that its
 * commands report about themselves.
 */
using Lexicor;

namespace Sprillholm.Workbench;

/// <summary>Every flowchart can be read, and names only commands, blocks, speakers, operations and texts that exist.</summary>
sealed class FlowchartCheck : IContentCheck
{
    public IEnumerable<string> Problems() => FlowchartFiles.Paths.SelectMany(ProblemsOf);

    static IEnumerable<string> ProblemsOf(string path)
    {
        try
        {
            var flowchart = FlowchartFiles.Build(path);
            var texts = flowchart
                .TextKeys.Where(key => !Localization.KeyExist(key))
                .Select(key => $"{path}: there is no text \"{key}\"");
            var commands =
                from block in flowchart.Blocks
                from command in block.Commands
                from problem in command.Problems()
                select $"{path}, block {block.Name}: {problem}";
            // The spread runs both lazy queries here, inside the try. Returned as queries they
            // would run in the caller, where a ContentException would escape the catch and stop
            // the files that follow.
            return [.. texts, .. commands];
        }
        catch (ContentException exception)
        {
            return [exception.Message];
        }
    }
}
