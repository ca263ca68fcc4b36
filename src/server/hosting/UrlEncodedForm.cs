using System.Buffers;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Reedwater.Server;

/// <summary>
/// Reads the game's form when it comes URL-encoded, as every request but a picture does. The general form reader builds a
/// collection of every field, which costs more than all the rest of a download; the game needs three fields.
/// </summary>
static class UrlEncodedForm
{
    /// <summary>As many fields as the general reader allows; the game sends three.</summary>
    const int MostFields = 16;

    public static bool Fits(HttpRequest request) =>
        request.ContentType is { } type && type.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase);

    /// <summary>AppId, Session_Id and Cmd, each null when it is absent, and as the general reader joins them when repeated.</summary>
    /// <exception cref="Refusal">There are too many fields.</exception>
    public static async ValueTask<(string? AppId, string? SessionId, string? Cmd)> Read(HttpRequest request)
    {
        var body = request.BodyReader;
        while (true)
        {
            // The body's size is bounded by the server's limits, which end the read with a refusal of their own.
            var read = await body.ReadAsync();
            if (read.IsCompleted)
            {
                var fields = Parse(read.Buffer);
                body.AdvanceTo(read.Buffer.End);
                return fields;
            }
            body.AdvanceTo(read.Buffer.Start, read.Buffer.End);
        }
    }

    static (string?, string?, string?) Parse(ReadOnlySequence<byte> buffer)
    {
        byte[]? rented = buffer.IsSingleSegment ? null : ArrayPool<byte>.Shared.Rent((int)buffer.Length);
        try
        {
            ReadOnlySpan<byte> text = buffer.IsSingleSegment ? buffer.FirstSpan : rented;
            if (rented is not null)
            {
                buffer.CopyTo(rented);
                text = rented.AsSpan(0, (int)buffer.Length);
            }
            string? appId = null, sessionId = null, cmd = null;
            int fields = 0;
            foreach (var range in text.Split((byte)'&'))
            {
                var field = text[range];
                if (field.IsEmpty) continue;
                if (++fields > MostFields) throw Refusal.Bad("The form");
                int equals = field.IndexOf((byte)'=');
                var value = equals < 0 ? [] : field[(equals + 1)..];
                switch (Decode(equals < 0 ? field : field[..equals]))
                {
                    case "AppId":
                        appId = Join(appId, value);
                        break;
                    case "Session_Id":
                        sessionId = Join(sessionId, value);
                        break;
                    case "Cmd":
                        cmd = Join(cmd, value);
                        break;
                }
            }
            return (appId, sessionId, cmd);
        }
        finally
        {
            if (rented is not null) ArrayPool<byte>.Shared.Return(rented);
        }
    }

    static string Join(string? earlier, ReadOnlySpan<byte> value) => earlier is null ? Decode(value) : $"{earlier},{Decode(value)}";

    static string Decode(ReadOnlySpan<byte> encoded) => WebUtility.UrlDecode(Encoding.UTF8.GetString(encoded));
}
