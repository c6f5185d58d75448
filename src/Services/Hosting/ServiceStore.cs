using Microsoft.Data.Sqlite;

namespace Sprillholm.Services;

/// <summary>
/// A local provider's tables in the one SQLite file that all profiles share. Values go in as $1, $2... and a connection
/// lasts for one call, so two running games never hold each other up.
/// </summary>
/// <param name="schema">"CREATE TABLE IF NOT EXISTS" statements, run before the first call.</param>
public sealed class ServiceStore(string schema)
{
    bool prepared;

    public static string Folder =>
        App.Options.Settings.GetValueOrDefault("services")
        ?? Path.GetFullPath(Path.Combine(Device.ProfileFolder, "..", "services"));

    public static string FilePath => Path.Combine(Folder, "services.db");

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
        Directory.CreateDirectory(Folder);
        var address = new SqliteConnectionStringBuilder { DataSource = FilePath, Pooling = false };
        using var connection = new SqliteConnection(address.ConnectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        if (!prepared)
        {
            command.CommandText = schema;
            command.ExecuteNonQuery();
            prepared = true;
        }
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
        return run(command);
    }
}
