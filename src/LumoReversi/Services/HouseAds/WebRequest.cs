using System.Text;

namespace LumoReversi.Services.HouseAds;

/// <summary>What came of a request: the body as far as there is one, and the error if it failed.</summary>
public sealed record WebAnswer(byte[] Body, string? Error)
{
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}

/// <summary>A GET request that is bounded in time and in size.</summary>
public static class WebRequest
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public static async Task<WebAnswer> Get(string address, int maxBytes, CancellationToken lifetime)
    {
        using var client = new System.Net.Http.HttpClient { MaxResponseContentBufferSize = maxBytes };
        using var timeout = new CancellationTokenSource(Timeout, Clock.Provider);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(lifetime, timeout.Token);
        WebAnswer answer;
        try
        {
            using var response = await client.GetAsync(address, either.Token);
            var error = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
            answer = new WebAnswer(await response.Content.ReadAsByteArrayAsync(either.Token), error);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            answer = new WebAnswer([], error is HttpRequestException ? error.Message : "Request timeout");
        }

        lifetime.ThrowIfCancellationRequested();
        return answer;
    }
}
