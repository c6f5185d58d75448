/*
 * Checks that the save is uploaded to the cloud slot complete, that a download asks the player
 * only on a real conflict, and that bad data or a failed read harms neither copy. Most tests begin
 * with SignIn, which starts the game, signs in and reads the slot once through Download. That read
 * matters, because uploads are denied until it has succeeded. Settle has to follow a request
 * before its result is checked.
 */
using static Sprillholm.Game.Tests.Online;

namespace Sprillholm.Game.Tests;

public class CloudSaveTests
{
    static CloudManager Cloud => CloudManager.Instance;

    [Fact]
    public void AnUploadHoldsTheVeryLatestProgressInBothSummaryAndDocument() =>
        Sandbox.Run(() =>
        {
            SignIn();
            // Nothing saves the game after this change, so the upload itself has to gather the new
            // value.
            ExpeditionVariables.SentTotal.Value = 41;
            Cloud.UploadLocalSave();
            Settle();
            var payload = "";
            GameServicesManager.ReadSavedGame(text => payload = text, null);
            Settle();

            // The save is JSON text inside a JSON record inside a JSON list, so its quotes are
            // escaped twice. The lines below unwrap it layer by layer.
            Assert.StartsWith(
                """{"keyValueList":[{"Key":"CloudData","Value":"{\"saveManagerData\":\"[{\\\"value""",
                payload
            );
            Assert.EndsWith("""{"Key":"CloudAvatarData","Value":"{\"avatarDatas\":[]}"}]}""", payload);
            var copy = new CloudData();
            copy.Deserialize(CloudDictionary.FromJson(payload)!.ToDictionary()["CloudData"]);
            Assert.Equal("41", copy.cloudDatas[^1].value);
            Assert.DoesNotContain(Headless.LogLines, line => line.Contains(copy.saveManagerData!));
            Assert.Contains($"\"41\",\"IdVariable\":\"{ExpeditionVariables.SentTotal.Token}", copy.saveManagerData);
            Assert.Equal(
                "Saved game at 04/15/2026 10:10 AM",
                GameServices.Slots.Find(copy.cloudID!, GameServicesManager.SAVE_FILE_NAME)!.Description
            );
        });

    /// <summary>
    /// The first two rows differ in one respect only and do not ask. The last two show that the
    /// direction of the date makes no difference.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(-1, true, true)]
    public void ThePlayerChoosesOnlyWhenBothDateAndValuesDiffer(int daysApart, bool valuesDiffer, bool asked) =>
        Sandbox.Run(() =>
        {
            SignIn();
            Cloud.UploadLocalSave();
            Settle();
            CloudVariables.SaveDate.Value += TimeSpan.FromDays(daysApart);
            GameManager.CurrencyManager.Coins += valuesDiffer ? 1 : 0;
            Download();
            Assert.Equal(asked, Cloud.AwaitsChoice);
        });

    [Fact]
    public void NoDamagedCloudCopyTouchesTheSave() =>
        Sandbox.Run(() =>
        {
            SignIn();
            // The record now holds our own, older upload, which must not pass for a download.
            Cloud.UploadLocalSave();
            Settle();
            GameManager.CurrencyManager.Coins = 777;
            CloudVariables.UpdateSummary();
            SaveManager.Serialize();
            // The summary is updated and the save serialized first, so that this backup includes
            // the 777 coins and can be compared exactly later.
            var save = SaveManager.MakeBackup();
            // Damage is placed at three depths: 7 documents are wrapped into records, making 12
            // with the 5 bad records, and those are wrapped into payloads, making 16 with the 4
            // bad ones.
            string[] documents =
            [
                "",
                "[]",
                "null",
                "{}",
                "[1]",
                save[..^9],
                $$"""[{"value":"1","IdVariable":"{{Guid.Empty}}"}]""",
            ];
            string[] records =
            [
                "{",
                "7",
                "{}",
                """{"cloudDatas":null,"date":[]}""",
                """{"cloudDatas":[null,3,{"value":{}}]}""",
                .. documents.Select(document => $$"""{"date":"5","saveManagerData":{{RecordJson.Quote(document)}}}"""),
            ];
            string[] payloads =
            [
                "<html>",
                "[]",
                "{}",
                """{"keyValueList":[null,{"Key":"CloudData"}]}""",
                .. records.Select(record =>
                    RecordJson.Write(new CloudDictionary([new("CloudData", record), new("CloudAvatarData", record)]))
                ),
            ];

            Assert.All(
                payloads,
                payload =>
                {
                    GameServicesManager.WriteSavedGame(payload, null, null);
                    Settle();
                    Download();
                    // The check must finish even on bad data, but KeepCloudData has to refuse, as
                    // there is no usable copy to take over.
                    Assert.True(Cloud.SaveChecked);
                    Assert.False(Cloud.KeepCloudData());
                    Assert.Equal((save, 777), (SaveManager.MakeBackup(), GameManager.CurrencyManager.Coins));
                }
            );
        });

    [Fact]
    public void AnUploadIsDeniedUntilTheSlotHasBeenRead() =>
        Sandbox.Run(() =>
        {
            Headless.ExpectError("Reading the saved game failed");
            Start();
            // Signs in by hand instead of through SignIn, whose download would read the slot
            // successfully and so permit the upload.
            Google.SignInWithGoogle("");
            Settle();
            var denials = 0;
            CloudManager.OnUploadDenied += () => denials++;
            Network.IsReachable = false;
            Download();
            // The network is back before the upload, so the denial can only come from the slot not
            // having been read.
            Network.IsReachable = true;
            Cloud.UploadLocalSave();
            Settle();
            Assert.Equal(1, denials);
            Assert.DoesNotContain("Commit", GameServices.Slots.Requests);
        });

    static void SignIn()
    {
        Start();
        Google.SignInWithGoogle("");
        Settle();
        Download();
    }

    static void Download()
    {
        // Clears the mark left by an earlier check, so that a true value afterwards belongs to
        // this download.
        Cloud.SaveChecked = false;
        Cloud.GetCurrentUser();
        Settle();
    }
}
