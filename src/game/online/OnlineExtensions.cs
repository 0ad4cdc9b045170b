namespace MagicCube.Game;

/// <summary>What every exchange with a server needs.</summary>
internal static class OnlineExtensions
{
    /// <summary>Lets an operation finish by itself. If the backend fails, it ends and the player is not told.</summary>
    public static async void Forget(this Task operation)
    {
        try
        {
            await operation;
        }
        catch (ServiceException failure)
        {
            Log.Warn($"A call to the backend failed: {failure.Message}");
        }
    }

    /// <summary>The start of a text, at most so long and with no character cut in half.</summary>
    public static string Cut(this string? text, int length) => text is null || text.Length <= length
        ? text ?? ""
        : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
}
