namespace Sprillholm;

/// <summary>The open requests, in the order they were started.</summary>
public sealed class RequestsSaveData
{
    public List<RequestSaveData> requests = [];
}

/// <summary>One open request: who asked for what, and what was promised.</summary>
public sealed class RequestSaveData
{
    public int villagerId;
    public string requestId = "";
    public bool completed;

    /// <summary>The unique id of the decoration or dress, or the id of the emote; empty for a currency.</summary>
    public string rewardGuid = "";
}
