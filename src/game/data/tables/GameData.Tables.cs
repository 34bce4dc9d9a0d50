namespace SecondGear.Game;

// The one way every table is read: rows by their key cells, a record per row, and the records keyed as the table needs.
public sealed partial class GameData
{
    /// <summary>The records by key; a later row with the same key replaces an earlier one.</summary>
    static OrderedDictionary<TKey, TValue> Keyed<TKey, TValue>(IEnumerable<TValue> pRecords, Func<TValue, TKey> pKey) where TKey : notnull
    {
        var table = new OrderedDictionary<TKey, TValue>();
        foreach (var record in pRecords)
            table[pKey(record)] = record;
        return table;
    }

    static OrderedDictionary<TKey, TValue> Keyed<TKey, TValue>(IEnumerable<SheetRow> pRows, Func<SheetRow, TKey> pKey, Func<SheetRow, TValue> pRead)
        where TKey : notnull
    {
        var table = new OrderedDictionary<TKey, TValue>();
        foreach (var row in pRows)
            table[pKey(row)] = pRead(row);
        return table;
    }

    /// <summary>The records in sheet order by lists of the same key.</summary>
    static OrderedDictionary<TKey, List<TValue>> Grouped<TKey, TValue>(IEnumerable<TValue> pRecords, Func<TValue, TKey> pKey) where TKey : notnull
    {
        var table = new OrderedDictionary<TKey, List<TValue>>();
        foreach (var record in pRecords)
        {
            if (!table.TryGetValue(pKey(record), out var list))
                table[pKey(record)] = list = [];
            list.Add(record);
        }
        return table;
    }

    /// <summary>A record for each row whose key cell holds a whole number; a row whose key is no number is reported and left out.</summary>
    static IEnumerable<T> StrictlyKeyed<T>(Sheet pSheet, string pKeyTitle, Func<SheetRow, int, T> pRead)
    {
        foreach (var row in pSheet.Rows(pKeyTitle))
        {
            string text = row.Text(pKeyTitle);
            if (ComParse.TryInt(text, out int key))
                yield return pRead(row, key);
            else
                row.Fail(pKeyTitle, text, "a whole number; the row is left out");
        }
    }

    /// <summary>Records by a whole-number key; a later row with the same key replaces an earlier one.</summary>
    static OrderedDictionary<int, T> KeyedRows<T>(Sheet pSheet, string pKeyTitle, Func<SheetRow, int, T> pRead)
    {
        var table = new OrderedDictionary<int, T>();
        foreach (var (row, key) in StrictlyKeyed(pSheet, pKeyTitle, (row, key) => (row, key)))
            table[key] = pRead(row, key);
        return table;
    }

    /// <summary>Records by a whole-number key that must not repeat: a repeat is reported and the first row kept.</summary>
    static OrderedDictionary<int, T> UniquelyKeyed<T>(Sheet pSheet, string pKeyTitle, Func<SheetRow, int, T> pRead)
    {
        var table = new OrderedDictionary<int, T>();
        foreach (var (row, key) in StrictlyKeyed(pSheet, pKeyTitle, (row, key) => (row, key)))
        {
            if (!table.TryAdd(key, pRead(row, key)))
                row.Fail(pKeyTitle, row.Text(pKeyTitle), "a new id; the repeat is left out");
        }
        return table;
    }
}
