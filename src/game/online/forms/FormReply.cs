using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace MagicCube.Game;

/// <summary>Reads the replies of the score service and the help board.</summary>
internal static class FormReply
{
    /// <summary>Whether a request succeeded, and its reply is not one of the two texts that mean "nothing".</summary>
    public static bool HasData([NotNullWhen(true)] string? reply) => reply?.Trim() is not (null or "E" or "-1");

    /// <summary>The trimmed texts of some members of a JSON reply; null for no data, and for rubbish.</summary>
    public static string[]? Members(string? reply, params string[] names)
    {
        if (!HasData(reply))
            return null;

        try
        {
            var entry = JsonElement.Parse(reply);
            return Array.ConvertAll(names, name => entry.GetProperty(name).ToString().Trim());
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Error($"A reply is not a JSON object with the members {string.Join(", ", names)}.");
            return null;
        }
    }

    /// <summary>The move count of a ranked result.</summary>
    public static int? Score(string? reply) =>
        Members(reply, "score") is [var text] && int.TryParse(text, out var score) ? score : null;
}
