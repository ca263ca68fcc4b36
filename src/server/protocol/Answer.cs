/*
 * Pairs a status and content type with a body already encoded to bytes.
 */
using System.Net;
using System.Text;

namespace Reedwater.Server;

/// <summary>What goes back over HTTP.</summary>
public sealed record Answer(HttpStatusCode Status, string ContentType, byte[] Body)
{
    /// <summary>
    /// One instance serves all callers, so its Body must not be altered.
    /// </summary>
    internal static Answer NotFound { get; } = Text(HttpStatusCode.NotFound, "There is no such page.");

    internal static Answer Text(HttpStatusCode status, string text) =>
        new(status, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));
}
