/*
 * Answers POST calls to "/graphql", choosing the work by the request's operation name. The bearer
 * token alone decides whose record is meant, and without a valid one the reply is 401. Each record
 * is a whole JSON object stored as text under its uid.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Sprillholm.Services;

/// <summary>The account API: one record for each account that shows its ID token.</summary>
public sealed class AccountSite : ILocalSite
{
    readonly ServiceStore store = new(
        "CREATE TABLE IF NOT EXISTS user_records (uid TEXT PRIMARY KEY, json TEXT NOT NULL)"
    );

    public string Service => "accounts";

    public HttpResponseMessage? Answer(LocalCall call)
    {
        if ((call.Method, call.Path) is not ("POST", ["graphql"]))
            return null;
        if (LocalTokens.SubjectOf(LocalTokens.Account, call.BearerToken ?? "") is not { } uid)
            return new(HttpStatusCode.Unauthorized);
        var request = JsonNode.Parse(call.Body);
        var payload = request?["variables"]?["payload"] as JsonObject ?? [];
        // The token's uid overwrites any that the payload brought, and has to do so before the
        // text to store is made.
        payload["uid"] = uid;
        var json = payload.ToJsonString();
        // CreateUser leaves an existing record alone and answers false. UpdateUser replaces the
        // whole record, so fields missing from the payload are lost, and it gives null if there
        // was no record.
        object? data = (string?)request?["operationName"] switch
        {
            "CurrentUser" => new { me = Find(uid) },
            "CreateUser" => new
            {
                createUser = store.Execute("INSERT OR IGNORE INTO user_records VALUES ($1, $2)", uid, json) > 0,
            },
            "UpdateUser" => new
            {
                me = store.Execute("UPDATE user_records SET json = $2 WHERE uid = $1", uid, json) > 0 ? payload : null,
            },
            "ScheduleUserDelete" => new
            {
                scheduleUserDelete = store.Execute("DELETE FROM user_records WHERE uid = $1", uid) > 0,
            },
            _ => null,
        };
        return LocalReply.Json(
            data is null ? new { errors = new[] { new { message = "Unknown operation." } } } : new { data }
        );
    }

    /// <summary>
    /// With no record, the text "null" parses to a null node, so "me" is null in the reply.
    /// </summary>
    JsonNode? Find(string uid) =>
        JsonNode.Parse(store.Text("SELECT json FROM user_records WHERE uid = $1", uid) ?? "null");
}
