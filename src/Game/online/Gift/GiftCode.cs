namespace Orvane.Game;

/// <summary>A giver's number and a day, as eight bytes in Base64: id₀, year, month, day, check, id₁, id₂, id₃.</summary>
public sealed class GiftCode
{
    const int Length = 8, FirstYear = 2000;
    const int CheckModulus = 173, CheckOffset = 41;

    readonly byte[] bytes;

    public GiftCode(int giver, DateTime day)
    {
        bytes = [(byte)giver, (byte)(day.Year - FirstYear), (byte)day.Month, (byte)day.Day, 0, (byte)(giver >> 8), (byte)(giver >> 16), (byte)(giver >> 24)];
        bytes[4] = Check;
    }

    GiftCode(byte[] bytes) => this.bytes = bytes;

    public int Giver => bytes[0] | bytes[5] << 8 | bytes[6] << 16 | bytes[7] << 24;

    /// <summary>Null when the bytes are no date of the calendar.</summary>
    public DateTime? Day => (Year: FirstYear + bytes[1], Month: bytes[2], Day: bytes[3]) is { Month: >= 1 and <= 12, Day: >= 1 } date
        && date.Day <= DateTime.DaysInMonth(date.Year, date.Month) ? new DateTime(date.Year, date.Month, date.Day) : null;

    public bool IsGenuine => bytes[4] == Check;

    byte Check => (byte)((bytes[0] + bytes[1] + bytes[2] + bytes[3]) % CheckModulus + CheckOffset);

    /// <summary>Null unless the text is exactly eight bytes of Base64.</summary>
    public static GiftCode? Parse(string text)
    {
        byte[] bytes = new byte[Length];
        return Convert.TryFromBase64String(text, bytes, out int count) && count == Length ? new(bytes) : null;
    }

    public override string ToString() => Convert.ToBase64String(bytes);
}
