/*
 * Answers the calls under "/api/v2/cheats/game" from two SQL tables, one of devices and one of
 * uploads. A device is trusted in two steps: Register stores a hash of a new key and writes the
 * key itself to the outbox, then Verify checks the key that comes back and marks the device.
 * Redeem looks for that mark before it gives out an ordinary cheat. Replies to known endpoints are
 * built by Accept or Refuse, in one common JSON shape.
 */
using System.Collections.Specialized;
using System.Security.Cryptography;
using System.Text;

namespace Sprillholm.Services;

/// <summary>The QA server on this computer: it redeems cheats, registers testers' devices and keeps their uploads.</summary>
public sealed partial class LocalQaServer : ILocalSite
{
    public const string Name = "qa";
    /// <summary>
    /// Answer spells the same segments out in its pattern, so the two have to change together.
    /// </summary>
    public const string BasePath = "/api/v2/cheats";

    readonly ServiceStore store = new(
        """
        CREATE TABLE IF NOT EXISTS qa_devices (id TEXT PRIMARY KEY, mail TEXT, description TEXT, os TEXT, key_hash TEXT, verified INTEGER);
        CREATE TABLE IF NOT EXISTS qa_uploads (id INTEGER PRIMARY KEY, kind TEXT, device TEXT, name TEXT, description TEXT, version TEXT, created TEXT, body TEXT);
        """
    );

    /// <summary>Where the mails with the devices' keys go.</summary>
    public static string Outbox => Path.Combine(ServiceStore.Folder, "qa-outbox.txt");

    public string Service => Name;

    /// <summary>
    /// The slice keeps what follows "game": a GET of "/api/v2/cheats/game/macros/100001" leaves
    /// ["macros", "100001"]. Null means no such endpoint, which LocalWeb turns into a 404.
    /// </summary>
    public HttpResponseMessage? Answer(LocalCall call) =>
        call.Path is not ["api", "v2", "cheats", "game", .. var path]
            ? null
            : (call.Method, path) switch
            {
                ("GET", ["redeem", var code]) => Redeem(code, call.Query),
                ("POST", ["devices"]) => Register(call.Form),
                ("POST", ["verifyDevice"]) => Verify(call.Form),
                ("POST", ["snapshots"]) => Store("snapshot", call.Form, call.Form["json"]),
                ("GET", ["snapshots", var id]) => FetchSnapshot(id),
                ("POST", ["macros"]) => Store("macro", call.Form, call.Form["macro"]),
                ("GET", ["macros", var id]) => FetchMacro(id),
                _ => null,
            };

    /// <summary>
    /// Two shapes are needed so that "bundle" is absent, not null, when there is none.
    /// </summary>
    static HttpResponseMessage Accept(object message, int insertId = 0, object? bundle = null) =>
        LocalReply.Json(
            bundle is null
                ? new
                {
                    success = 1,
                    code = 200,
                    message,
                    insertId,
                }
                : new
                {
                    success = 1,
                    code = 200,
                    message,
                    insertId,
                    bundle,
                }
        );

    /// <summary>
    /// The code is only a field of the JSON. The HTTP status stays 200, so a caller has to look at
    /// "success".
    /// </summary>
    static HttpResponseMessage Refuse(int code, string message) =>
        LocalReply.Json(
            new
            {
                success = 0,
                code,
                message,
                insertId = 0,
            }
        );

    /// <summary>
    /// Register and Verify must hash the same text. With the device in it, the same key gives a
    /// different hash on another device.
    /// </summary>
    static string Hash(string? device, string? key) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{device}:{key}")));

    /// <summary>The QA code works on any device; the other cheats only on a verified one.</summary>
    HttpResponseMessage Redeem(string code, NameValueCollection query)
    {
        var isTester = store.Text("SELECT id FROM qa_devices WHERE id = $1 AND verified", query["dui"]) is not null;
        // The QA code is compared first and in any case. Other codes become part of a file name,
        // so they may hold only ASCII letters and digits, which keeps dots and separators out of
        // the path.
        var json =
            code.Equals(QaSettings.Current.code, StringComparison.OrdinalIgnoreCase)
                ? ContentFolder.ReadText("data/Qa/OpenMenu.json")
            : isTester && code.All(char.IsAsciiLetterOrDigit) ? ContentFolder.ReadText($"data/Qa/Cheats/{code}.json")
            : null;
        if (json is null)
            return Refuse(404, "No such cheat");
        // Parameters fill numbered placeholders: "5,gold" puts 5 for %%0%% and gold for %%1%%.
        // Each value is quoted for its escapes and then loses the outer quotes, as it lands inside
        // the cheat's JSON text.
        foreach (var (index, value) in (query["params"]?.Split(',') ?? []).Index())
            json = json.Replace($"%%{index}%%", RecordJson.Quote(value)[1..^1]);
        return Accept("Redeemed", bundle: new { json });
    }

    HttpResponseMessage Register(NameValueCollection form)
    {
        if (
            form["deviceUniqueIdentifier"] is not { Length: > 0 } device
            || form["mailAddress"] is not { Length: > 0 } mail
        )
            return Refuse(400, "A device and an address are needed");
        // The upper bound is exclusive, so the key has six digits, from 100000 to 999999.
        var key = $"{RandomNumberGenerator.GetInt32(100000, 1000000)}";
        // Registering again replaces the row and sets verified back to 0, so the earlier key stops
        // working and the device must be verified anew.
        store.Execute(
            "REPLACE INTO qa_devices VALUES ($1, $2, $3, $4, $5, 0)",
            device,
            mail,
            form["deviceDescription"],
            form["OS"],
            Hash(device, key)
        );
        // Added to, not replaced: games that share a services folder may each add a line at the same moment.
        File.AppendAllText(Outbox, $"To {mail}: your device's key is {key}\n");
        return Accept($"the key is in {Path.GetFileName(Outbox)}");
    }

    HttpResponseMessage Verify(NameValueCollection form)
    {
        var device = form["deviceUniqueIdentifier"];
        // The number of rows changed is the verdict. An unknown device and a wrong key both change
        // none and get the same refusal, while repeating a right key succeeds again.
        return
            store.Execute(
                "UPDATE qa_devices SET verified = 1 WHERE id = $1 AND key_hash = $2",
                device,
                Hash(device, form["key"])
            ) > 0
            ? Accept("Verified")
            : Refuse(403, "Wrong key");
    }
}
