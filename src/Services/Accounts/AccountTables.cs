/*
 * Wraps the SQL behind local accounts, with one method for each question or change, and leaves the
 * rules of signing in to its callers. A user row holds the name and address, login rows lead from
 * a provider's subject to that user, and a session row ties this device to one of them. Wrong
 * passwords are counted by subject in a table that has no reference to users.
 */
using System.Globalization;

namespace Sprillholm.Services;

/// <summary>The stored accounts, their ways to sign in, and who is signed in on which device.</summary>
sealed class AccountTables
{
    readonly ServiceStore store = new(
        """
        CREATE TABLE IF NOT EXISTS users (id TEXT PRIMARY KEY, name TEXT NOT NULL, email TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS logins (
            provider TEXT, subject TEXT, user TEXT REFERENCES users ON DELETE CASCADE, hash TEXT NOT NULL,
            PRIMARY KEY (provider, subject));
        CREATE TABLE IF NOT EXISTS sessions (device TEXT PRIMARY KEY, user TEXT REFERENCES users ON DELETE CASCADE);
        CREATE TABLE IF NOT EXISTS failed_sign_ins (subject TEXT PRIMARY KEY, count INTEGER NOT NULL, last TEXT NOT NULL);
        """
    );

    public string? SessionUser
    {
        get => store.Text("SELECT user FROM sessions WHERE device = $1", Device.Id);
        // The device is the primary key, so a new sign-in replaces the old row; null keeps the row
        // but names no user.
        set => store.Execute("REPLACE INTO sessions VALUES ($1, $2)", Device.Id, value);
    }

    public string AddUser(string name = "", string email = "")
    {
        var id = LocalTokens.NewId();
        store.Execute("INSERT INTO users VALUES ($1, $2, $3)", id, name, email);
        return id;
    }

    public void Fill(AuthUser user)
    {
        user.DisplayName = store.Text("SELECT name FROM users WHERE id = $1", user.Id) ?? "";
        user.Email = store.Text("SELECT email FROM users WHERE id = $1", user.Id) ?? "";
        user.Providers = store.Query("SELECT provider FROM logins WHERE user = $1", row => row.GetString(0), user.Id);
    }

    public void Rename(string user, string name) =>
        store.Execute("UPDATE users SET name = $2 WHERE id = $1", user, name);

    /// <summary>
    /// Fills the address only while it is still empty, so linking a password later does not
    /// overwrite one the account already has.
    /// </summary>
    public void SetMissingEmail(string user, string email) =>
        store.Execute("UPDATE users SET email = $2 WHERE id = $1 AND email = ''", user, email);

    /// <summary>
    /// Logins and sessions are declared to cascade from the user row, which SQLite honours only
    /// while foreign keys are enforced.
    /// </summary>
    public void DeleteUser(string user) => store.Execute("DELETE FROM users WHERE id = $1", user);

    /// <summary>
    /// A provider and subject pair that exists already is left as it is, so a returning player can
    /// be added again at every sign-in without harm.
    /// </summary>
    public void AddLogin(string provider, string subject, string user, string hash = "") =>
        store.Execute("INSERT OR IGNORE INTO logins VALUES ($1, $2, $3, $4)", provider, subject, user, hash);

    public bool RemoveLogin(string provider, string user) =>
        store.Execute("DELETE FROM logins WHERE provider = $1 AND user = $2", provider, user) > 0;

    /// <summary>Whatever the provider: both of a game-services player's credentials lead to one account.</summary>
    public string? UserOf(string subject) => store.Text("SELECT user FROM logins WHERE subject = $1", subject);

    public string HashOf(string subject) =>
        store.Text("SELECT hash FROM logins WHERE provider = $1 AND subject = $2", AuthProviders.Password, subject)
        ?? "";

    /// <summary>Counts a wrong password, afresh after a quiet spell.</summary>
    /// <returns>The wrong passwords in a row, this one included.</returns>
    public int CountFailedSignIn(string subject, TimeSpan quietSpell)
    {
        var now = Device.UtcNow;
        var (count, last) = store
            .Query(
                "SELECT count, last FROM failed_sign_ins WHERE subject = $1",
                row =>
                    (row.GetInt32(0), (DateTime?)DateTime.Parse(row.GetString(1), null, DateTimeStyles.RoundtripKind)),
                subject
            )
            .FirstOrDefault();
        // With no earlier row the default tuple has a null time, the comparison is false and the
        // count becomes 1. With a quiet spell of 15 minutes, a count of 3 from 10 minutes ago
        // becomes 4, and one from 16 minutes ago starts again at 1.
        count = now - last < quietSpell ? count + 1 : 1;
        store.Execute("REPLACE INTO failed_sign_ins VALUES ($1, $2, $3)", subject, count, now.ToString("O"));
        return count;
    }

    public void ForgetFailedSignIns(string subject) =>
        store.Execute("DELETE FROM failed_sign_ins WHERE subject = $1", subject);
}
