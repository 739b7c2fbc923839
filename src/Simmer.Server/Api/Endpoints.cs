/*
 * Maps POST paths to handlers whose returned object is written as JSON. Both MapCall forms go
 * through MapBody to Answer, which reads the body, runs the handler and turns malformed JSON, a
 * bad request or a SQLite error into a refusal.
 */
using System.Buffers;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Simmer.Server;

/// <summary>The form all calls share: a small JSON body, sent as plain text, and a JSON answer with a code.</summary>
static class Endpoints
{
    const int MaxBodyBytes = 8 * 1024;

    /// <summary>
    /// A null in a non-nullable member, or a missing parameter that has no default, throws
    /// JsonException, which Answer turns into Malformed.
    /// </summary>
    static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Maps a path whose body is a <typeparamref name="T"/>.</summary>
    public static void MapCall<T>(this WebApplication app, string path, Func<T, HttpRequest, object> call) =>
        app.MapBody(path, (body, http) =>
            JsonSerializer.Deserialize<T>(body, Strict) is { } request ? call(request, http) : Refusal.Malformed);

    /// <summary>Maps a path whose body does not matter.</summary>
    public static void MapCall(this WebApplication app, string path, Func<HttpRequest, object> call) =>
        app.MapBody(path, (_, http) => call(http));

    static void MapBody(this WebApplication app, string path, Func<byte[], HttpRequest, object> call) =>
        app.MapPost(path, async http => await http.Response.WriteAsJsonAsync(await Answer(http.Request, call)));

    static async Task<object> Answer(HttpRequest http, Func<byte[], HttpRequest, object> call)
    {
        try
        {
            return await ReadBody(http) is { } body ? call(body, http) : Refusal.TooLarge;
        }
        catch (Exception e) when (e is JsonException or BadHttpRequestException)
        {
            return Refusal.Malformed;
        }
        catch (SqliteException)
        {
            return Refusal.StorageFailed;
        }
    }

    static async Task<byte[]?> ReadBody(HttpRequest http)
    {
        // Asking for one byte more than the limit tells a full body from one too long: 8,192 bytes
        // pass, 8,193 give null. A shorter body ends the wait when it is complete.
        var read = await http.BodyReader.ReadAtLeastAsync(MaxBodyBytes + 1);
        var body = read.Buffer.Length > MaxBodyBytes ? null : read.Buffer.ToArray();
        // The body is copied before this, since the pipe may reuse the memory afterwards.
        http.BodyReader.AdvanceTo(read.Buffer.End);
        return body;
    }
}
