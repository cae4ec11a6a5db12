using System.Buffers;
using System.Text;

namespace Orvane.Server;

static class Responses
{
    /// <summary>Encodes into a borrowed buffer: replies are written thousands of times a second, and their garbage holds up the relay.</summary>
    public static async Task WriteText(this HttpResponse response, string text, string mediaType = "text/plain")
    {
        byte[] body = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        try
        {
            int length = Encoding.UTF8.GetBytes(text, body);
            response.ContentType = mediaType + "; charset=utf-8";
            response.ContentLength = length;
            await response.Body.WriteAsync(body.AsMemory(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(body);
        }
    }
}
