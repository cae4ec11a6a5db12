using System.Buffers;
using System.Buffers.Text;
using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Orvane.Server;

/// <summary>The scripts' reply form: three heading records, then one per entry, with "*" between records and ";" between fields.</summary>
static class Reply
{
    const string Heading = "orvane*ok*";

    public static string Done => Of([]);

    public static string Of(List<string> records) => string.Join('*', ["orvane", "ok", Digits(records.Count), .. records]);

    /// <summary>The heading of a reply of this many records, with the separator before the first of them.</summary>
    public static string HeadingOf(int count) => count == 0 ? Done : $"{Heading}{Digits(count)}*";

    /// <summary>Fields 2, 3 and 5 are named after the form fields that usually fill them. Field 4 stays empty.</summary>
    public static string Record(long id, string name, string com, long email, long strength = 0) =>
        string.Join(';', Digits(id), Digits(strength), Disarm(name), Disarm(com), "", Digits(email));

    /// <summary>The form has no escapes, so separators in a text become their full-width look-alikes.</summary>
    public static string Disarm(string text) => text.Replace('*', '＊').Replace(';', '；');

    public static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);
}

/// <summary>
/// A list's whole reply, written straight into UTF-8 as its rows are read: it is made once for each change of the
/// database and sent as it is to everybody who asks, so neither costs a text for each record.
/// </summary>
/// <param name="expected">About how many records there will be, so that the buffer is not grown again and again.</param>
sealed class EncodedList(int expected = 16)
{
    /// <summary>A gift's record takes about 18 bytes, a ship's some hundreds.</summary>
    const int SmallRecordBytes = 24;

    readonly ArrayBufferWriter<byte> records = new(expected * SmallRecordBytes);
    readonly List<int> starts = new(expected);

    public int Count => starts.Count;

    /// <summary>Makes the reply on a reader of the database, each row added as it is read.</summary>
    public static Task<Made> Read(Database database, string sql, int expected, Action<EncodedList, SqliteDataReader> add, params object[] values) =>
        database.Read(session =>
        {
            var list = new EncodedList(expected);
            session.ForEach(sql, row => add(list, row), values);
            return list.Make();
        });

    /// <summary>As <see cref="Reply.Record"/> makes it.</summary>
    public void Add(long id, string name, string com, long email, long strength = 0)
    {
        if (Count > 0)
            Put((byte)'*');
        starts.Add(records.WrittenCount);
        Put(id);
        Put((byte)';');
        Put(strength);
        Put((byte)';');
        Put(Reply.Disarm(name));
        Put((byte)';');
        Put(Reply.Disarm(com));
        Put((byte)';');
        Put((byte)';');
        Put(email);
    }

    /// <summary>The heading, then the records.</summary>
    public Made Make()
    {
        byte[] heading = Encoding.UTF8.GetBytes(Reply.HeadingOf(Count));
        byte[] reply = new byte[heading.Length + (Count == 0 ? 0 : records.WrittenCount)];
        heading.CopyTo(reply, 0);
        if (Count > 0)
            records.WrittenSpan.CopyTo(reply.AsSpan(heading.Length));
        return new Made(reply, heading.Length, [.. starts.Select(start => heading.Length + start)]);
    }

    void Put(byte separator) => records.Write([separator]);

    void Put(long number)
    {
        Utf8Formatter.TryFormat(number, records.GetSpan(20), out int written);
        records.Advance(written);
    }

    void Put(string text)
    {
        int written = Encoding.UTF8.GetBytes(text, records.GetSpan(Encoding.UTF8.GetMaxByteCount(text.Length)));
        records.Advance(written);
    }

    /// <param name="Starts">Where each record begins in the reply.</param>
    public sealed record Made(byte[] Reply, int RecordsStart, int[] Starts)
    {
        public int Count => Starts.Length;

        /// <summary>The records alone, joined by "*", to follow others in another reply.</summary>
        public ReadOnlyMemory<byte> Records => Reply.AsMemory(RecordsStart);

        /// <summary>One record, without a separator.</summary>
        public ReadOnlyMemory<byte> RecordAt(int index) =>
            Reply.AsMemory(Starts[index], (index + 1 < Count ? Starts[index + 1] - 1 : Reply.Length) - Starts[index]);
    }
}
