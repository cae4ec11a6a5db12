using System.Buffers;
using System.Text;

namespace Orvane.Server;

/// <summary>
/// A reply's body: a text, then bytes encoded beforehand, such as a list made once for everybody who asks for it.
/// Replies are written thousands of times a second, so the large part of one is never copied into a text of its own:
/// garbage made per request is what holds up the relay.
/// </summary>
readonly record struct Body(string Text, ReadOnlyMemory<byte> Encoded = default)
{
    public static implicit operator Body(string text) => new(text);

    public static implicit operator Body(byte[] encoded) => new("", encoded);
}

static class Responses
{
    public static Task WriteText(this HttpResponse response, string text, string mediaType = "text/plain") =>
        response.WriteBody(text, mediaType);

    /// <summary>Encodes the text into a borrowed buffer and sends the encoded part as it is.</summary>
    public static async Task WriteBody(this HttpResponse response, Body body, string mediaType = "text/plain")
    {
        byte[] text = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(body.Text.Length));
        try
        {
            int length = Encoding.UTF8.GetBytes(body.Text, text);
            response.ContentType = mediaType + "; charset=utf-8";
            response.ContentLength = length + body.Encoded.Length;
            if (length > 0)
                await response.Body.WriteAsync(text.AsMemory(0, length));
            if (!body.Encoded.IsEmpty)
                await response.Body.WriteAsync(body.Encoded);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(text);
        }
    }
}
