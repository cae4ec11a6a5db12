namespace Orvane.Game;

/// <summary>A ship as text: one record for each layout slot, its numbers separated by "," and closed by "]".</summary>
static class LayoutText
{
    const char FieldSeparator = ',', RecordEnd = ']';

    /// <summary>Field n of record i goes to entry i of column n, unless it is no number. What was read before a failure stays.</summary>
    /// <returns>False, after a line in the log, for a missing text, a record that is too short or one too many.</returns>
    public static bool Read(string? text, params int[][] columns)
    {
        if (text == null)
            return Fail("there is no text");
        foreach (var (slot, record) in text.Split(RecordEnd).Index())
        {
            string[] fields = record.Split(FieldSeparator);
            if (fields[0] == "")
                break;
            if (slot >= GlobalParam.LayoutSlots)
                return Fail("it has too many parts");
            foreach (var (column, field) in columns.Zip(fields))
            {
                if (int.TryParse(field, out int number))
                    column[slot] = number;
            }
            if (fields.Length < columns.Length)
                return Fail($"record {slot} is too short");
        }
        return true;
    }

    /// <summary>The records of the current layout's slots, up to the first empty one.</summary>
    public static string Write(params int[][] columns) => string.Concat(GlobalParam.GetInstance().partsNo
        .TakeWhile(part => part != GlobalParam.EmptySlot)
        .Select((_, slot) => string.Join(FieldSeparator, columns.Select(column => column[slot])) + RecordEnd));

    static bool Fail(string reason)
    {
        Log.Info("A ship's layout cannot be read to its end: " + reason);
        return false;
    }
}
