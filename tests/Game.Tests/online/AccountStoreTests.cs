/*
 * Checks that the database of local accounts survives damage, password guessing, a change of
 * folder and two games starting together. Most tests call MakeAccount for a first run that signs
 * up one account, then alter the files between runs or start a second run on the same profile.
 * xUnit creates a new instance for each test, so the temporary profile is not shared between
 * tests. Dispose deletes it whole, which is why the other folders the tests use are made inside
 * it.
 */
using static Sprillholm.Game.Tests.Online;

namespace Sprillholm.Game.Tests;

/// <summary>The local accounts' file, damaged between two runs of one profile.</summary>
public sealed class AccountStoreTests : IDisposable
{
    const string Address = "bo@example.com";
    const string Password = "long enough";

    readonly string profile = Directory.CreateTempSubdirectory("sprillholm-store-").FullName;

    RunSetup Setup => new() { Profile = profile };
    string Folder => Path.Combine(profile, "services");
    string Store => Path.Combine(Folder, "services.db");

    public void Dispose() => Directory.Delete(profile, recursive: true);

    [Theory]
    [InlineData("cut short")]
    [InlineData("emptied")]
    [InlineData("filled with NULs")]
    [InlineData("filled with garbage")]
    public void ADamagedStoreIsSetAsideWholeThePlayerIsToldAndANewOneServes(string damage)
    {
        MakeAccount();
        var bytes = File.ReadAllBytes(Store);
        // Covers a shorter file, an empty one, and two of unchanged length with wrong content. The
        // garbage is a fixed pattern starting 0, 138, 25, so a failure can be repeated.
        byte[] damaged = damage switch
        {
            "cut short" => bytes[..(bytes.Length / 2)],
            "emptied" => [],
            "filled with NULs" => new byte[bytes.Length],
            _ => [.. Enumerable.Range(0, bytes.Length).Select(index => (byte)(index * 7919 % 251))],
        };
        File.WriteAllBytes(Store, damaged);

        Sandbox.Run(
            Setup,
            () =>
            {
                // The expected error is announced before Start, because opening the damaged store
                // is what logs it.
                Headless.ExpectError("cannot be read, so it was set aside");
                Start();
                Assert.Equal(StoreDamage.SetAside, ServiceStore.Damage.Kind);
                Assert.NotNull(Scenes.FindNamed("SystemDialog"));
                Backend.SignInAnonymously();
                Settle();
                Assert.NotNull(CloudBackendManager.backendUser);
            }
        );
        // Single fails unless exactly one file was set aside, and its bytes must be the damaged
        // ones, unrepaired.
        Assert.Equal(damaged, File.ReadAllBytes(Directory.GetFiles(Folder, "services.db.damaged-*").Single()));
    }

    [Fact]
    public void ADamagedPasswordHashRefusesTheSignInWithAMessageAndChangesNothing()
    {
        MakeAccount();
        Sandbox.Run(
            Setup,
            () =>
            {
                Array.ForEach(
                    ["is damaged, so the request was refused", "SignInWithEmail", "Failure"],
                    Headless.ExpectError
                );
                Start();
                // The account from the first run is still signed in when the second begins, so it
                // has to leave before a sign-in can be tested.
                Backend.SignOut();
                Settle();
                // Opens the same store beside the running game. The constructor wants a statement,
                // and SELECT 1 changes nothing; the update needs no WHERE, as MakeAccount left a
                // single login.
                var rows = new ServiceStore("SELECT 1");
                rows.Execute("UPDATE logins SET hash = 'x:zz:yy'");
                var failures = 0;
                Backend.AuthOnSignInFailure.Add(() => failures++);
                Email.SignInWithEmailAndPasswordAsync(Address, Password, "");
                Settle();
                // One unreadable hash refuses one request, reported as RecordRefused; the store
                // itself is not set aside as it is for a damaged file.
                Assert.Equal((1, StoreDamage.RecordRefused), (failures, ServiceStore.Damage.Kind));
                Assert.Null(CloudBackendManager.backendUser);
                Assert.Equal("x:zz:yy", rows.Text("SELECT hash FROM logins"));
            }
        );
    }

    [Fact]
    public void WrongPasswordsAnswerEverMoreSlowlyAfterTheFirstFewAndTheRightOneStillWorks()
    {
        MakeAccount();
        Sandbox.Run(
            Setup,
            () =>
            {
                Array.ForEach(["WrongPassword", "SignInWithEmail"], Headless.ExpectError);
                Start();
                Backend.SignOut();
                Settle();
                var answers = 0;
                Backend.AuthOnSignInFailure.Add(() => answers++);
                List<double> waits = [];
                foreach (var _ in Enumerable.Range(0, 5))
                {
                    var asked = Frame.RealTime;
                    Email.SignInWithEmailAndPasswordAsync(Address, "not the one", "");
                    // waits still holds only the earlier attempts here, so Count + 1 is the number
                    // of answers once this attempt has failed. The limit of 60 leaves room for the
                    // growing delay.
                    Headless.WaitUntil(() => answers == waits.Count + 1, 60);
                    waits.Add(Frame.RealTime - asked);
                }
                // The first two answers come at once, the third after roughly two seconds and the
                // fifth after six to ten. The fourth is not checked.
                Assert.All(waits[..2], wait => Assert.InRange(wait, 0, 0.5));
                Assert.InRange(waits[2], 1.5, 3);
                Assert.InRange(waits[4], 6, 10);

                Email.SignInWithEmailAndPasswordAsync(Address, Password, "");
                Headless.WaitUntil(() => CloudBackendManager.backendUser is not null, 60);
            }
        );
    }

    [Fact]
    public void TheStoreIsInTheProfilesOwnFolderAndOnlyItsOwnerMayReadIt()
    {
        MakeAccount();
        Assert.True(File.Exists(Store));
        // Unix file modes cannot be read on Windows. Elsewhere the comparison is exact, so any
        // right for group or others fails it; the folder also needs the execute bit to be entered.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Store));
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
                File.GetUnixFileMode(Folder)
            );
        }
    }

    [Fact]
    public void AStoreKeptBesideTheProfileAsItUsedToBeMovesIntoIt()
    {
        var old = Path.Combine(profile, "old");
        Directory.CreateDirectory(old);
        // The explicit services setting puts this first store beside the profile. The second run
        // omits the setting, so the game looks inside the profile and has to bring the old store
        // along.
        MakeAccount(
            new()
            {
                Profile = Path.Combine(old, "profile"),
                Settings = { ["services"] = Path.Combine(old, "services") },
            }
        );
        Sandbox.Run(
            new() { Profile = Path.Combine(old, "profile") },
            () =>
            {
                Start();
                // Nobody signs in during this run, so the name can only come from the store that
                // was moved.
                Assert.Equal("Bo", CloudBackendManager.backendUser?.DisplayName);
            }
        );
        Assert.False(File.Exists(Path.Combine(old, "services", "services.db")));
    }

    // It left the game without accounts or cloud saves, and the player heard nothing of it.
    [Fact]
    public void AFileWhereTheStoresFolderGoesIsMovedAsideAndAccountsWork()
    {
        File.WriteAllText(Folder, "mine");
        MakeAccount();
        Assert.Equal("mine", File.ReadAllText(Folder + ".moved-aside"));
        Assert.True(File.Exists(Store));
    }

    // Two games started at once on a new shared folder: the one that comes second finds no store, or a whole one.
    [Fact]
    public async Task TwoGamesThatBeginOneStoreAtOnceBothFindItWhole()
    {
        // A race shows up only with some timings, so it is tried 20 times, with a new shared
        // folder per round because only the first opening creates the store.
        for (var round = 0; round < 20; round++)
        {
            var shared = Path.Combine(profile, $"shared-{round}");
            using var together = new Barrier(2);
            void Game(int which) =>
                Sandbox.Run(
                    new()
                    {
                        Profile = Path.Combine(profile, $"game-{round}-{which}"),
                        Settings = { ["services"] = shared },
                    },
                    () =>
                    {
                        var store = new ServiceStore("CREATE TABLE IF NOT EXISTS probe (game INTEGER)");
                        // Both stores are opened without coordination, which is the race under
                        // test. The barrier then holds each game until the other has its store
                        // open, so both write to a file in use by two.
                        together.SignalAndWait();
                        store.Execute("INSERT INTO probe VALUES ($1)", which);
                        Assert.Equal(StoreDamage.None, ServiceStore.Damage.Kind);
                    }
                );
            await Task.WhenAll(Task.Run(() => Game(1)), Task.Run(() => Game(2)));
            Assert.Empty(Directory.GetFiles(shared, "*.damaged-*"));
        }
    }

    /// <summary>
    /// Leaves the new account signed in on disk when the run ends, which later runs on the same
    /// profile rely on. A null setup means the test's own profile.
    /// </summary>
    void MakeAccount(RunSetup? setup = null) =>
        Sandbox.Run(
            setup ?? Setup,
            () =>
            {
                Start();
                Email.CreateUserWithEmailAndPasswordAsync(Address, Password, "Bo", "");
                Settle();
                Assert.NotNull(CloudBackendManager.backendUser);
            }
        );
}
