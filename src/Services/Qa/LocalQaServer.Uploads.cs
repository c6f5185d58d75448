/*
 * Keeps snapshots and macros in one table, told apart by their kind. Store adds a row and replies
 * with its new id. Fetch finds a row by kind and id together and joins the uploader's device to
 * it, and FetchSnapshot and FetchMacro shape that into their replies.
 */
using System.Collections.Specialized;

namespace Sprillholm.Services;

// Snapshots and macros, which any device can fetch by their six-digit ids.
public sealed partial class LocalQaServer
{
    /// <summary>
    /// Missing fields are stored as empty text, because Fetch reads these columns with GetString,
    /// which throws on a NULL. Only the first "version" counts; the indexer would join repeated
    /// ones with commas.
    /// </summary>
    HttpResponseMessage Store(string kind, NameValueCollection form, string? body)
    {
        if (string.IsNullOrEmpty(body))
            return Refuse(400, $"The {kind} is empty");
        // On an empty table max(id) is NULL, so the first id is 100000. Both kinds share the
        // sequence: a macro stored next gets 100001. The values follow the column order of
        // qa_uploads.
        var ids = store.Query(
            "INSERT INTO qa_uploads SELECT ifnull(max(id) + 1, 100000), $1, $2, $3, $4, $5, $6, $7 FROM qa_uploads RETURNING id",
            row => row.GetInt32(0),
            kind,
            form["deviceUniqueIdentifier"] ?? "",
            form["name"] ?? "",
            form["description"] ?? "",
            form.GetValues("version")?[0] ?? "",
            form["creationTime"] ?? "",
            body
        );
        // The client takes any reply with the word "Update" in it for a replaced snapshot.
        return Accept("Stored", ids[0]);
    }

    HttpResponseMessage FetchSnapshot(string id) =>
        Fetch("snapshot", id) is { } found
            ? Accept(
                "Found",
                bundle: new
                {
                    idSnapshot = found.id,
                    found.name,
                    found.description,
                    found.device,
                    found.version,
                    found.creationTime,
                    json = found.body,
                }
            )
            : Refuse(404, "No such snapshot");

    /// <summary>
    /// A macro travels in "message", where a snapshot travels in "bundle". The member names become
    /// the JSON names, so renaming one changes the reply.
    /// </summary>
    HttpResponseMessage FetchMacro(string id) =>
        Fetch("macro", id) is { } found
            ? Accept(
                new
                {
                    idMacro = found.id,
                    found.name,
                    found.description,
                    found.device,
                    found.version,
                    found.creationTime,
                    macro = found.body,
                }
            )
            : Refuse(404, "No such macro");

    Upload? Fetch(string kind, string id) =>
        store
            .Query(
                """
                SELECT u.id, u.name, u.description, u.version, u.created, u.body, ifnull(d.description, 'Unregistered device'), ifnull(d.os, '???')
                FROM qa_uploads u LEFT JOIN qa_devices d ON d.id = u.device WHERE u.kind = $1 AND u.id = $2
                """,
                row => new Upload(
                    row.GetInt32(0),
                    row.GetString(1),
                    row.GetString(2),
                    row.GetString(3),
                    row.GetString(4),
                    row.GetString(5),
                    new { description = row.GetString(6), OS = row.GetString(7) }
                ),
                kind,
                id
            )
            .FirstOrDefault();

    sealed record Upload(
        int id,
        string name,
        string description,
        string version,
        string creationTime,
        string body,
        object device
    );
}
