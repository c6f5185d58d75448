using Microsoft.Data.Sqlite;

namespace Sprillholm.Services;

/// <summary>What the player should hear of the store.</summary>
public enum StoreDamage
{
    None,

    /// <summary>The file could not be read at all: it was moved aside and a new one begun.</summary>
    SetAside,

    /// <summary>One record could not be read, and the request that needed it was refused.</summary>
    RecordRefused,
}

/// <summary>Thrown where a stored value cannot be what was written, so that the request that read it is refused.</summary>
public sealed class DamagedRecordException(string message) : Exception(message);

/// <summary>
/// A local provider's tables in the profile's own SQLite file, which only its owner may read: it holds e-mail
/// addresses, password hashes and cloud saves. Values go in as $1, $2... and a connection lasts for one call, so two
/// running games that share a store (<c>--services</c>) never hold each other up.
/// </summary>
/// <param name="schema">"CREATE TABLE IF NOT EXISTS" statements, run before the first call.</param>
public sealed partial class ServiceStore(string schema)
{
    // The file and the number of files set aside so far when the schema last ran: a new file needs it again.
    (string File, int SetAsideSoFar)? prepared;

    public static string Folder => App.Options.Settings.GetValueOrDefault("services") ?? DefaultFolder;

    public static string FilePath => Path.Combine(Folder, "services.db");

    static string DefaultFolder => Path.Combine(Device.ProfileFolder, "services");

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params object?[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values) =>
        Run(
            sql,
            values,
            command =>
            {
                using var reader = command.ExecuteReader();
                var rows = new List<T>();
                while (reader.Read())
                    rows.Add(read(reader));
                return rows;
            }
        );

    /// <summary>The first column of the first row, if there is one.</summary>
    public string? Text(string sql, params object?[] values) =>
        Query(sql, row => row.IsDBNull(0) ? null : row.GetString(0), values).FirstOrDefault();

    T Run<T>(string sql, object?[] values, Func<SqliteCommand, T> run)
    {
        var file = FilePath;
        Inspect(file);
        try
        {
            using var connection = Open(file);
            using var command = connection.CreateCommand();
            if (prepared != (file, setAsideSoFar))
            {
                command.CommandText = schema;
                command.ExecuteNonQuery();
                prepared = (file, setAsideSoFar);
            }
            command.CommandText = sql;
            foreach (var (index, value) in values.Index())
                command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
            return run(command);
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
            // Looked at again before the next call, which sets it aside.
            lock (inspected)
                inspected.Remove(file);
            throw;
        }
    }

    static SqliteConnection Open(string file)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ConnectionString
        );
        connection.Open();
        return connection;
    }
}
