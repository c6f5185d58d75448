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
        """
    );

    public string? SessionUser
    {
        get => store.Text("SELECT user FROM sessions WHERE device = $1", Device.Id);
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

    public void SetMissingEmail(string user, string email) =>
        store.Execute("UPDATE users SET email = $2 WHERE id = $1 AND email = ''", user, email);

    public void DeleteUser(string user) => store.Execute("DELETE FROM users WHERE id = $1", user);

    public void AddLogin(string provider, string subject, string user, string hash = "") =>
        store.Execute("INSERT OR IGNORE INTO logins VALUES ($1, $2, $3, $4)", provider, subject, user, hash);

    public bool RemoveLogin(string provider, string user) =>
        store.Execute("DELETE FROM logins WHERE provider = $1 AND user = $2", provider, user) > 0;

    /// <summary>Whatever the provider: both of a game-services player's credentials lead to one account.</summary>
    public string? UserOf(string subject) => store.Text("SELECT user FROM logins WHERE subject = $1", subject);

    public string HashOf(string subject) => store.Text("SELECT hash FROM logins WHERE subject = $1", subject) ?? "";
}
