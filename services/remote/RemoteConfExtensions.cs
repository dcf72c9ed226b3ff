/*
 * Requests one value by application, channel and key, and hands it to a callback. The request
 * carries its own time-out and retry settings, and its answer goes to OnAnswer. There ValueOf
 * either extracts the value, returns null when there is none to deliver, or throws, and OnAnswer
 * turns the exception into a log entry.
 */
using System;
using System.Collections.Generic;
using System.Net;
using System.Net.Http;
using System.Text.Json;
using Tern;
using WebRequest = Tern.Net.WebRequest;

namespace Ostrel;

/// <summary>Fetches single values from the remote key-value store.</summary>
public static class RemoteConfExtensions
{
    extension(CustomExtensions)
    {
        // The channel comes before the key in the path, unlike in the parameters: "game", "ads",
        // "cn" gives /v1/kv/game/cn/ads.
        public static RetriedRequest GetRequestHelper_GetRemoteConf(
            string appName, string key, string channelId, string baseUrl, Dictionary<string, string>? headers = null) =>
            new($"{baseUrl}/v1/kv/{appName}/{channelId}/{key}", "application/json")
            {
                Headers = headers ?? [],
                TimeoutSeconds = 15,
                Retries = 3,
                RetryDelaySeconds = 5,
            };

        /// <summary>Calls back only when a value arrives. Failures are logged.</summary>
        public static void FetchRemoteConfParams(
            string appName,
            string key,
            Action<string> responseCallback,
            string channelId,
            string baseUrl,
            Dictionary<string, string>? headers = null) => CustomExtensions
            .GetRequestHelper_GetRemoteConf(appName, key, channelId, baseUrl, headers)
            .Send(answer => OnAnswer(answer, responseCallback));
    }

    internal static void OnAnswer(WebRequest answer, Action<string> responseCallback)
    {
        // The callback runs inside the try, so its exceptions end here too. An empty value counts
        // as none.
        try
        {
            if (ValueOf(answer) is { Length: > 0 } value)
                responseCallback(value);
        }
        catch (Exception exception)
        {
            // ValueOf throws these two types for a failed request or bad JSON; others, such as a
            // callback's own error, also go to Swallow.
            if (exception is not (HttpRequestException or JsonException))
                GameConsole.Swallow(exception);
            GameConsole.Error($"remote conf :{exception.StackTrace}");
        }
    }

    private static string? ValueOf(WebRequest answer)
    {
        if (answer.Error != null)
        {
            GameConsole.Error(answer.Error);
            throw new HttpRequestException(answer.Error);
        }
        if (answer.StatusCode != (int)HttpStatusCode.OK)
        {
            GameConsole.Error($"{answer.StatusCode} >>> ");
            return null;
        }

        // With success true, data holding v "5" gives "5", and absent data throws. With success
        // false the result is null, so no callback follows.
        return JsonSerializer.Deserialize<RemoteConfResponse>(answer.Text) switch
        {
            { success: true, data: { } data } => data.v,
            { success: true } => throw new JsonException("The answer reports success, but has no data."),
            _ => null,
        };
    }
}
