namespace Simmer.Game;

/// <summary>Fetches one remote picture while the game waits.</summary>
public static class ResLoader
{
    const int MaxBytes = 2 * 1024 * 1024;
    const int TimeLimitSeconds = 5;

    /// <summary>Sends a GET, or a POST of the form; only http and https, as a server names the address.</summary>
    public static Download DownloadSync(string url, IReadOnlyDictionary<string, string>? form = null)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new Download([], "Not an http or https address.");

        using var client = HttpTransport.CreateClient(TimeSpan.FromSeconds(TimeLimitSeconds), MaxBytes);
        using var request = new HttpRequestMessage(form == null ? HttpMethod.Get : HttpMethod.Post, address);
        if (form != null) request.Content = new FormUrlEncodedContent(form);
        try
        {
            using var answer = Task.Run(() => client.SendAsync(request)).GetAwaiter().GetResult();
            return new Download(answer.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().Result, null);
        }
        catch (Exception e) when (HttpTransport.IsFailedTransfer(e))
        {
            return new Download([], e.Message);
        }
    }
}
