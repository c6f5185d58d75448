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
            ("POST", ["api", "claimV2"]) => Claim(Uri.UnescapeDataString(call.Form["reward"] ?? "")),
            ("POST", ["api", "claim-reward"]) => OlderClaim(call.Form["reward"]?.ToLowerInvariant() ?? ""),
            _ => null,
        };

    // An unknown code must have no "bundles" at all: that is what sends it on to the QA server.
    HttpResponseMessage Claim(string name) =>
        LocalReply.Json(
            Codes.TryGetValue(name, out var code)
                ? new
                {
                    success = 1,
                    code.reply,
                    message = "Claimed.",
                    code.game,
                    code.bundles,
                }
                : new { success = 0, message = "Unknown code." }
        );

    HttpResponseMessage? OlderClaim(string slug) =>
        Codes.TryGetValue(slug, out var code)
            ? LocalReply.Json(
                new
                {
                    slug,
                    code.game,
                    status = "claimed",
                    created = Device.UtcNow,
                    code.reply,
                    code.bundles,
                }
            )
            : null;

    sealed class Code
    {
        public string game = "";
        public string reply = "";
        public Bundle[] bundles = [];
    }

    sealed class Bundle
    {
        public int quantity = 0;
        public string reward_type = "";
    }
}
