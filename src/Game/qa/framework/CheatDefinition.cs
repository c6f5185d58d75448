namespace Sprillholm;

/// <summary>The base of every class of cheats, and the home of the records in which cheats travel.</summary>
public abstract class CheatDefinition
{
#pragma warning disable CS8981
    /// <summary>A cheat document: changes to save variables, then calls.</summary>
    public sealed class cheat
#pragma warning restore CS8981
    {
        public SaveManager.OperationOnVariable[] Variables = [];
        public CheatMethodInvokeInfo[] Methods = [];
    }

    /// <summary>The QA server's reply to a redeemed code.</summary>
    public sealed class CheatResponse : CheatsManager.Response
    {
        public jsonMSG bundle = new();
    }

    /// <summary>Wraps the text of a cheat document.</summary>
    public sealed class jsonMSG
    {
        public string json = "";
    }

    /// <summary>Reads replies to redeemed codes.</summary>
    public static class CheatResponseParser
    {
        /// <summary>An empty text gives none; one that is not JSON throws.</summary>
        public static CheatResponse? ParseData(string? text) => RecordJson.Read<CheatResponse>(text);
    }
}
