using System.Net;

namespace Reedwater.Server;

/// <summary>Ends a request with a 4xx status and undoes its changes. The game reads no other kind of refusal.</summary>
public sealed class Refusal(HttpStatusCode status, string message) : Exception(message)
{
    public HttpStatusCode Status => status;

    internal static Refusal Bad(string field) => new(HttpStatusCode.BadRequest, $"{field} is missing or not acceptable.");

    internal static Refusal TooLarge(string field) => new(HttpStatusCode.RequestEntityTooLarge, $"{field} is too large.");
}
