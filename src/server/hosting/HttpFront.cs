/*
 * Turns each HTTP request into one Answer and writes it as the response. Serve asks Route, which
 * chooses by method, path and scheme; a POST to / over HTTPS goes through ReadForm, which builds
 * the FormPost that the service answers. Failures travel up as Refusal and become a status and
 * text in Serve, so nothing is sent until the whole answer is known.
 */
using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Reedwater.Server;

/// <summary>Translates between HTTP and the <see cref="GameService"/>.</summary>
sealed class HttpFront(GameService service)
{
    static readonly Answer Healthy = Answer.Text(HttpStatusCode.OK, "");
    /// <summary>
    /// A form with more than 16 values makes the reader throw, which ReadForm turns into a refusal.
    /// </summary>
    static readonly FormOptions FormLimits = new()
    {
        ValueCountLimit = 16,
        MemoryBufferThreshold = Limits.BodyInMemory,
        MultipartBodyLengthLimit = Limits.BodySize,
    };

    public async Task Serve(HttpContext context)
    {
        Answer answer;
        try
        {
            answer = await Route(context.Request);
        }
        catch (Refusal refusal)
        {
            answer = Answer.Text(refusal.Status, refusal.Message);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // A fault of the server's own: the operator gets the whole story, the sender a plain refusal to repeat later.
            Console.Error.WriteLine(error);
            answer = Answer.Text(HttpStatusCode.ServiceUnavailable, "The server failed.");
        }

        var response = context.Response;
        response.StatusCode = (int)answer.Status;
        response.ContentType = answer.ContentType;
        // A HEAD request takes the same path as GET: it gets this length, while Kestrel drops the
        // body.
        response.ContentLength = answer.Body.Length;
        response.Headers.XContentTypeOptions = "nosniff";
        await response.Body.WriteAsync(answer.Body);
    }

    /// <summary>
    /// The first match wins, so /health answers to any method, with or without TLS, before the page
    /// arms see it. A POST to / over plain HTTP matches none of them and gets 405.
    /// </summary>
    async ValueTask<Answer> Route(HttpRequest request) => (request.Method, request.Path.Value ?? "", request.IsHttps) switch
    {
        ("POST", "/", true) => await service.Post(await ReadForm(request)),
        (_, "/health", _) => Healthy,
        ("GET" or "HEAD", var path, true) => service.Get(path),
        ("GET" or "HEAD", var path, false) => Pages.Get(path),
        _ => Answer.Text(HttpStatusCode.MethodNotAllowed, "The game posts to / over HTTPS."),
    };

    static async ValueTask<FormPost> ReadForm(HttpRequest request)
    {
        try
        {
            // The choice comes before any reading, since the body can be read only once. This path
            // carries no picture.
            if (UrlEncodedForm.Fits(request))
            {
                var (appId, sessionId, cmd) = await UrlEncodedForm.Read(request);
                return new FormPost(appId, sessionId, cmd) { Origin = Origin(request), Peer = Peer(request) };
            }
            var form = await new FormFeature(request, FormLimits).ReadFormAsync(CancellationToken.None);
            byte[]? picture = null;
            if (form.Files["ImageData"] is { } file)
            {
                using var content = file.OpenReadStream();
                await content.ReadExactlyAsync(picture = new byte[file.Length]);
            }
            return new FormPost(form["AppId"], form["Session_Id"], form["Cmd"], picture)
            {
                Origin = Origin(request),
                Peer = Peer(request),
            };
        }
        catch (BadHttpRequestException error)
        {
            // Keeps the status that Kestrel chose, such as 413 for a body over the limit, which
            // the last catch would lose.
            throw new Refusal((HttpStatusCode)error.StatusCode, error.Message);
        }
        catch (Refusal)
        {
            throw;
        }
        catch (Exception)
        {
            // The form readers report a broken body with half a dozen kinds of exception; each is the sender's fault.
            throw Refusal.Bad("The form");
        }
    }

    static string Peer(HttpRequest request) => request.HttpContext.Connection.RemoteIpAddress?.ToString() ?? "";

    /// <summary>A name without a dot, such as localhost, means nothing to other machines, so it gives way to an IP address.</summary>
    static string Origin(HttpRequest request)
    {
        var connection = request.HttpContext.Connection;
        if (request.Host.Host.Contains('.')) return $"https://{request.Host}";
        var local = connection.LocalIpAddress!;
        return $"https://{new IPEndPoint(local.IsIPv4MappedToIPv6 ? local.MapToIPv4() : local, connection.LocalPort)}";
    }
}
