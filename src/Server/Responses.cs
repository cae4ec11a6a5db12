using System.Text;

namespace Orvane.Server;

static class Responses
{
    public static Task WriteText(this HttpResponse response, string text, string mediaType = "text/plain")
    {
        byte[] body = Encoding.UTF8.GetBytes(text);
        response.ContentType = mediaType + "; charset=utf-8";
        response.ContentLength = body.Length;
        return response.Body.WriteAsync(body).AsTask();
    }
}
