using Microsoft.AspNetCore.Connections;

namespace Orvane.Server;

/// <summary>A request that is not served, and why. The reason never repeats what was sent.</summary>
sealed class Refusal(string reason, int status = StatusCodes.Status400BadRequest) : BadHttpRequestException(reason, status)
{
    /// <summary>Runs a request, turning a refusal into its 4xx answer and anything else that escapes into a reported 500.</summary>
    public static async Task Answer(HttpContext context, RequestDelegate next, Action<string> reportError)
    {
        context.Response.Headers.XContentTypeOptions = "nosniff";
        try
        {
            await next(context);
        }
        catch (BadHttpRequestException refusal)
        {
            context.Response.StatusCode = refusal.StatusCode;
            await context.Response.WriteText(refusal.Message);
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested && !IsAbort(error))
        {
            reportError($"The server failed on {context.GetEndpoint()?.DisplayName}: {error}");
            throw;
        }
    }

    /// <summary>A connection ended by its client, or by the server's shutdown, can fail a read before its request hears of it.</summary>
    static bool IsAbort(Exception error) => error is ConnectionAbortedException || error.InnerException is ConnectionAbortedException;
}
