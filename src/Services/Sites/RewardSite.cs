namespace Sprillholm.Services;

/// <summary>The reward server, which knows the promo codes of "sites/promo-codes.json".</summary>
public sealed class RewardSite : ILocalSite
{
    public string Service => "rewards";

    Dictionary<string, Code> Codes =>
        field ??= RecordJson.ReadContent<Dictionary<string, Code>>("sites/promo-codes.json");

    public HttpResponseMessage? Answer(LocalCall call) =>
        (call.Method, call.Path) switch
        {
            // The game escapes the code once more than the form does.
            ("POST", ["api", "claimV2"]) => Claim(Uri.UnescapeDataString(call.Form["reward"] ?? ""), call.Languages),
            ("POST", ["api", "claim-reward"]) => OlderClaim(
                call.Form["reward"]?.ToLowerInvariant() ?? "",
                call.Languages
            ),
            _ => null,
        };

    // An unknown code must have no "bundles" at all: that is what sends it on to the QA server.
    HttpResponseMessage Claim(string name, IEnumerable<string> languages) =>
        LocalReply.Json(
            Codes.TryGetValue(name, out var code)
                ? new
                {
                    success = 1,
                    reply = code.ReplyIn(languages),
                    message = "Claimed.",
                    code.game,
                    code.bundles,
                }
                : new { success = 0, message = "Unknown code." }
        );

    HttpResponseMessage? OlderClaim(string slug, IEnumerable<string> languages) =>
        Codes.TryGetValue(slug, out var code)
            ? LocalReply.Json(
                new
                {
                    slug,
                    code.game,
                    status = "claimed",
                    created = Device.UtcNow,
                    reply = code.ReplyIn(languages),
                    code.bundles,
                }
            )
            : null;

    sealed class Code
    {
        public string game = "";

        /// <summary>By language code; English is there for anyone whose language is not.</summary>
        public Dictionary<string, string> reply = [];
        public Bundle[] bundles = [];

        public string ReplyIn(IEnumerable<string> languages) =>
            languages
                .Select(language => reply.GetValueOrDefault(language.Split('-')[0].ToLowerInvariant()))
                .FirstOrDefault(text => text is not null)
            ?? reply.GetValueOrDefault("en", "");
    }

    sealed class Bundle
    {
        public int quantity = 0;
        public string reward_type = "";
    }
}
