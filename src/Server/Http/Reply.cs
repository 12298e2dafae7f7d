/*
 * Holds an answer whose body is already encoded to bytes, so that the router can send its exact
 * length as the Content-Length before writing it.
 */
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Kestrova.Server;

/// <summary>What a script answers, in UTF-8.</summary>
internal readonly record struct Reply(int Status, string ContentType, byte[] Body)
{
    public static readonly Reply Ok = Text("OK");

    public static Reply Text(string text, int status = StatusCodes.Status200OK) =>
        new(status, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));

    public static Reply Json<T>(T value) =>
        new(StatusCodes.Status200OK, "application/json; charset=utf-8", JsonSerializer.SerializeToUtf8Bytes(value));
}
