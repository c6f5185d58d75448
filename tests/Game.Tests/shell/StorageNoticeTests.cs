/*
 * Starts the game on a deliberately damaged save and checks what the player is told about it. Each
 * row of Damage names the broken parts, the language and the expected words, or null for silence.
 * Preferences() builds the stored file with just those parts broken, the test writes it into a
 * scratch profile, and the sandbox loads it. The message is then made from two sources: trouble
 * with the preferences file itself and the records the save manager lost.
 */
using System.Text.Json.Nodes;
using static Sprillholm.Game.Tests.TestVariables;

namespace Sprillholm.Game.Tests;

public class StorageNoticeTests
{
    // The player is told what the save lost, and only that: a record that did not read starts afresh alone.
    public static TheoryData<string, string, string?> Damage =>
        new()
        {
            {
                "activities,furniture,packs,adverts",
                "en-GB",
                "These could not be read, and start afresh:\n• the village's visitors and events\n"
                    + "• the furniture on sale in the shop\n• the packs on offer\nEverything else is kept."
            },
            {
                "activities,furniture,packs,adverts",
                "es-ES",
                "Esto no se pudo leer y empieza de nuevo:\n• las visitas y los sucesos del pueblo\n"
                    + "• los muebles a la venta en la tienda\n• los lotes en oferta\nTodo lo demás se conserva."
            },
            { "village", "en-GB", "start afresh:\n• the village's houses and villagers\nEverything else is kept." },
            { "coins", "es-ES", "empieza de nuevo:\n• tus monedas\nTodo lo demás se conserva." },
            { "an id", "en-GB", "start afresh:\n• some other progress\nEverything else is kept." },
            { "the file", "en-GB", "there was no good copy, so the village starts anew." },
            { "the save", "en-GB", "there was no good copy, so the village starts anew." },
            { "the save's every value", "en-GB", "there was no good copy, so the village starts anew." },
            { "the last good copy", "en-GB", null },
            { "adverts", "en-GB", null },
            { "nothing", "en-GB", null },
        };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedSaveWithNoGoodCopyNamesWhatItLost(string damaged, string locale, string? told)
    {
        using var scratch = new ScratchFolder();
        Directory.CreateDirectory(scratch.Profile);
        // The file has to be in place before the sandbox starts, since the game reads its profile
        // from there.
        File.WriteAllText(Path.Combine(scratch.Profile, "preferences.json"), Preferences(damaged.Split(',')));
        // Here the main file is sound and only the spare copy is cut short, so nothing is lost and
        // no message is due.
        if (damaged == "the last good copy")
            File.WriteAllText(Path.Combine(scratch.Profile, "preferences.last-good.json"), "{\"Collection");
        Sandbox.Run(
            new() { Profile = scratch.Profile, Locale = locale },
            () =>
            {
                Headless.ExpectError("damaged");
                var message = StorageNotice.MessageOf(Engine.Preferences.Trouble, SaveManager.Lost);
                // A row may give only the end of the message, as the comparison is by containment;
                // null demands that there is no message at all.
                if (told is null)
                    Assert.Null(message);
                else
                    Assert.Contains(told, message);
            }
        );
    }

    /// <summary>
    /// Names are matched as whole array entries, not as parts of a text, so "the save" does not
    /// also trigger "the save's every value". Since the row is split at commas, a name must not
    /// contain one.
    /// </summary>
    static string Preferences(string[] damaged)
    {
        if (damaged.Contains("the file"))
            return "{\"Collection";
        // Swapping colons for equals signs makes the record unreadable as JSON, as in
        // {"amount"=5000}, while the document around it stays readable. That is how one record can
        // fail alone.
        string Record(string what, string text) =>
            damaged.Contains(what) || damaged.Contains("the save's every value") ? text.Replace(':', '=') : text;
        var save = Document(
            (GameVariables.Village.Token, Record("village", """{"townName":"Puddleby"}""")),
            (ActivityVariables.SavedUserActivities.Token, Record("activities", """{"savedActivities":[1001]}""")),
            (
                StoreVariables.DecorationStoreData.Token,
                Record("furniture", """{"items":[],"freeAdItem":{"productGuid":"","isAvailable":false}}""")
            ),
            (StoreVariables.IAPStoreData.Token, Record("packs", """{"version":1.0}""")),
            (
                StableGuid.From("InventoryStoredData:InventoryItemStoredData_1").ToString(),
                Record("coins", """{"amount":5000}""")
            )
        );
        // The packs record keeps its sound content but sits under something that is no id, so the
        // notice can only call it some other progress.
        if (damaged.Contains("an id"))
            save = save.Replace(StoreVariables.IAPStoreData.Token, "nonsense");
        // Adverts are stored beside the save, not in it, and losing them is not told. With
        // "garbage" the file itself still parses, and only the save inside it fails.
        var values = new JsonObject
        {
            ["CollectionN"] = damaged.Contains("the save") ? "garbage" : save,
            [QuorvathCrossPromo.CrossPromoManager.ConfigKey] = Record("adverts", """{"data":{}}"""),
        };
        return values.ToJsonString();
    }
}
