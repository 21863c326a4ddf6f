/*
 * Sends HTTP requests and turns success, error status, timeout and network failure alike into a
 * WebAnswer, so callers check the result instead of catching. Get builds a request for Send, which
 * starts Exchange and passes its task to the workers; Exchange awaits the reply and Read converts
 * it.
 */
using System.Text;

namespace Engine.Web;

/// <summary>Requests that never hold a frame up and never throw: each task completes with its outcome at the start of a frame.</summary>
public sealed class WebRequests(HttpMessageHandler? network, Workers workers) : IDisposable
{
    /// <summary>
    /// The client's own timeout is off because Exchange sets a deadline per request. The handler
    /// outlives the client, so its owner disposes it.
    /// </summary>
    private readonly HttpClient? _client =
        network is null ? null : new HttpClient(network, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };

    /// <param name="timeout">Seconds of real time.</param>
    public Task<WebAnswer> Get(string url, float timeout) => Send(new HttpRequestMessage(HttpMethod.Get, url), timeout);

    /// <param name="timeout">Seconds of real time.</param>
    public Task<WebAnswer> Send(HttpRequestMessage request, float timeout) => workers.Adopt(Exchange(request, timeout));

    /// <summary>Abandons the requests that are under way.</summary>
    public void Dispose() => _client?.Dispose();

    /// <summary>
    /// Decoding keeps a leading byte order mark, so it is trimmed. A header name found in both
    /// collections would make ToDictionary throw; DistinctBy keeps the response's own.
    /// </summary>
    private static WebAnswer Read(HttpResponseMessage response, byte[] body) => new(
        response.StatusCode,
        Encoding.UTF8.GetString(body).TrimStart('\uFEFF'),
        response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
            .DistinctBy(header => header.Key)
            .ToDictionary(header => header.Key, header => header.Value.ToString()),
        response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");

    private async Task<WebAnswer> Exchange(HttpRequestMessage request, float timeout)
    {
        if (_client is null)
        {
            return WebAnswer.None("There is no network");
        }

        // One deadline covers both sending and reading the body.
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(timeout));
        try
        {
            using var response = await _client.SendAsync(request, deadline.Token).ConfigureAwait(false);
            return Read(response, await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false));
        }
        catch (OperationCanceledException)
        {
            return WebAnswer.None("Request timeout");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or ObjectDisposedException)
        {
            return WebAnswer.None(exception.Message);
        }
    }
}
