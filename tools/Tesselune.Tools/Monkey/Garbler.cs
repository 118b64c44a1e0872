using Microsoft.Data.Sqlite;

namespace Tesselune.Tools.Monkey;

/// <summary>
/// Sets saved keys to nonsense while the game is down: negative and huge numbers, fractions where counts belong, words
/// where numbers belong and the other way round. Whatever it leaves, the game must start and be played.
/// </summary>
internal static class Garbler
{
    private static readonly object[] s_nonsense = [-1, -99_999, int.MaxValue, long.MaxValue, 1L << 40, 0.5, -3.25, double.MaxValue, "", "nonsense", "1,2,x", "-7"];

    /// <returns>How many keys were changed.</returns>
    public static int Garble(string dataDirectory, Random chance, double share)
    {
        using var save = new SqliteConnection($"Data Source={Path.Combine(dataDirectory, "save.db")};Pooling=false");
        save.Open();
        List<string> keys = [];
        using (var query = save.CreateCommand())
        {
            query.CommandText = "SELECT key FROM prefs";
            using var reader = query.ExecuteReader();
            while (reader.Read())
                keys.Add(reader.GetString(0));
        }

        using var transaction = save.BeginTransaction();
        var changed = 0;
        foreach (var key in keys.Where(_ => chance.NextDouble() < share))
        {
            using var update = save.CreateCommand();
            update.CommandText = "UPDATE prefs SET value = $value WHERE key = $key";
            update.Parameters.AddWithValue("$key", key);
            update.Parameters.AddWithValue("$value", s_nonsense[chance.Next(s_nonsense.Length)]);
            changed += update.ExecuteNonQuery();
        }
        transaction.Commit();
        return changed;
    }
}
