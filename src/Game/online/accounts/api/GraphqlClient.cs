using System.Text.Json;

namespace Sprillholm;

/// <summary>Where the account API is, and its documents by file and operation.</summary>
public sealed class GraphqlConfig : DataAsset
{
    public const string Path = "Online/AccountApi";

    public string service = "";
    public string endpoint = "";
    public string authScheme = "";
    public Dictionary<string, string> headers = [];
    public Dictionary<string, Dictionary<string, string>> files = [];
}

/// <summary>A GraphQL answer, which may hold data, errors or both.</summary>
public sealed class GraphqlAnswer<T>
    where T : class
{
    public T? data;
    public GraphqlError[]? errors;
}

/// <summary>One complaint of the server.</summary>
public sealed class GraphqlError
{
    public string? message;
}

/// <summary>Sends named GraphQL operations. A call that brings no readable answer ends without its callback.</summary>
public sealed class GraphqlClient(GraphqlConfig config)
{
    public IEnumerable<Wait> Send<T>(
        string file,
        string operationName,
        object? variables,
        string token,
        Action<GraphqlAnswer<T>> answered
    )
        where T : class
    {
        var request = WebRequest.PostJson(
            WebHosts.Of(config.service) + config.endpoint,
            JsonSerializer.Serialize(
                new
                {
                    query = config.files[file][operationName],
                    operationName,
                    variables,
                }
            )
        );
        foreach (var (name, value) in config.headers)
            request.Headers[name] = value;
        request.Headers["Authorization"] = $"{config.authScheme} {token}";
        yield return request.Send();
        if (ValueText.TryParse(request.Text, out GraphqlAnswer<T>? answer) && answer is not null)
            answered(answer);
        else if (request.IsOffline)
            Log.Info($"{operationName} was not sent, as the game plays offline.");
        else
            Log.Warning($"{operationName} failed: {request.Error ?? "the answer is not JSON."}");
    }
}
