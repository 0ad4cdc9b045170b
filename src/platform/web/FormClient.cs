namespace MagicCube.Platform;

/// <summary>Posts forms to a web service and reads its replies as text.</summary>
public sealed class FormClient(Task<ServerAccess> server, TimeSpan timeLimit)
{
    private const int MaxReplyBytes = 256 * 1024;

    /// <summary>Sends the fields in the order given. The reply is null when the request failed.</summary>
    public async Task<string?> PostAsync(string path, params (string Name, string Value)[] fields)
    {
        try
        {
            return await WebCall.RunAsync(server, Compose, ReadText, MaxReplyBytes, timeLimit).ConfigureAwait(false);
        }
        catch (ServiceException)
        {
            return null;
        }

        HttpRequestMessage Compose(ServerAccess access) => new(HttpMethod.Post, access.Locate(path))
        {
            Content = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))),
        };
    }

    private static string ReadText(Stream reply)
    {
        using var reader = new StreamReader(reply);
        return reader.ReadToEnd();
    }
}
