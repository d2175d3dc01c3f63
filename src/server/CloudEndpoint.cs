using System.Text;
using Microsoft.AspNetCore.Http.Features;
using Plinthwick.Cloud;

namespace Plinthwick.Server;

/// <summary>Hands every request to the services as it came, and their answer back as it is.</summary>
internal static class CloudEndpoint
{
    public const int MaxBodyBytes = 4096;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly CloudResponse TooLarge = new(413, """{"error":"A request body may hold at most 4 KiB."}""");
    private static readonly CloudResponse NotText = new(400, """{"error":"A request body is JSON in UTF-8."}""");

    public static async Task Serve(HttpContext context, CloudService cloud)
    {
        HttpRequest request = context.Request;
        // The target as sent: the decoded path would have turned "%2e%2e" into ".." and resolved it.
        string target = context.Features.Get<IHttpRequestFeature>()?.RawTarget ?? "";
        string? authorization = request.Headers.Authorization.Count > 0 ? request.Headers.Authorization.ToString() : null;

        (string? body, CloudResponse? refusal) = request.ContentLength > MaxBodyBytes ? (null, TooLarge) : await ReadBody(request, context.RequestAborted);
        CloudResponse answer = refusal ?? cloud.Handle(new CloudRequest(request.Method, target, authorization, body!));

        context.Response.StatusCode = answer.Status;
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.Headers.CacheControl = "no-store";
        await context.Response.WriteAsync(answer.Body, context.RequestAborted);
    }

    /// <summary>Reads no more than one byte past the limit, whatever the body claims about its length.</summary>
    private static async Task<(string? Body, CloudResponse? Refusal)> ReadBody(HttpRequest request, CancellationToken cancel)
    {
        var buffer = new byte[MaxBodyBytes + 1];
        int length = 0;
        try
        {
            for (int read; length < buffer.Length && (read = await request.Body.ReadAsync(buffer.AsMemory(length), cancel)) > 0;) length += read;
        }
        catch (BadHttpRequestException tooLarge) when (tooLarge.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return (null, TooLarge);
        }

        if (length > MaxBodyBytes) return (null, TooLarge);
        try
        {
            return (StrictUtf8.GetString(buffer, 0, length), null);
        }
        catch (DecoderFallbackException)
        {
            return (null, NotText);
        }
    }
}
