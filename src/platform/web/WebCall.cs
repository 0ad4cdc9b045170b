namespace MagicCube.Platform;

/// <summary>One HTTP exchange, made wholly off the calling thread, within a time and a size limit.</summary>
internal static class WebCall
{
    private static readonly HttpClient Remote = CreateClient(useProxy: true);
    private static readonly HttpClient Loopback = CreateClient(useProxy: false);

    /// <summary>Gives the reply as <paramref name="read"/> understands it; every failure is a service fault.</summary>
    public static Task<T> RunAsync<T>(
        Task<ServerAccess> server,
        Func<ServerAccess, HttpRequestMessage> compose,
        Func<Stream, T> read,
        int maxReplyBytes,
        TimeSpan timeLimit) => Task.Run(async () =>
    {
        using var timeout = new CancellationTokenSource(timeLimit);
        try
        {
            using var request = compose(await server.WaitAsync(timeout.Token));
            var client = request.RequestUri!.IsLoopback ? Loopback : Remote;
            using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            await reply.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(maxReplyBytes, timeout.Token);
            return read(await reply.Content.ReadAsStreamAsync());
        }
        catch (Exception fault)
        {
            throw new ServiceException(timeout.IsCancellationRequested ? "No answer in time." : fault.Message, fault);
        }
    });

    // A redirect is not followed: it would hand the key and the owner's secret to whichever host it names.
    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, AllowAutoRedirect = false, UseCookies = false });
}
