/*
 * Holds preferences in three tables by key and converts them to and from JSON. PreferenceFile
 * loads through Parse and saves through WriteTo. PreferenceStore edits the tables in place under
 * its own lock, as nothing here locks.
 */
using System.Text.Json;

namespace MagicCube.Platform;

/// <summary>The preferences, and their JSON form: {"ints": {}, "floats": {}, "strings": {}}.</summary>
internal sealed class PreferenceValues
{
    public Dictionary<string, int> Ints { get; private init; } = [];

    public Dictionary<string, float> Floats { get; private init; } = [];

    public Dictionary<string, string> Strings { get; private init; } = [];

    /// <summary>The values in a JSON text; null when it is anything but the three tables.</summary>
    public static PreferenceValues? Parse(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            // An int out of range throws, so the whole text is refused, but a float such as 1e39
            // reads as infinity and becomes 0.
            return new PreferenceValues
            {
                Ints = Table("ints", value => value.GetInt32()),
                Floats = Table("floats", value => float.IsFinite(value.GetSingle()) ? value.GetSingle() : 0),
                Strings = Table("strings", value => value.GetString() ?? ""),
            };

            // Copies the entries out before json is disposed; a missing table or repeated key
            // throws, and Parse gives null.
            Dictionary<string, T> Table<T>(string name, Func<JsonElement, T> read) =>
                json.RootElement.GetProperty(name).EnumerateObject().ToDictionary(e => e.Name, e => read(e.Value));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException
            or KeyNotFoundException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// New dictionaries let the store change its values while the snapshot is being written.
    /// </summary>
    public PreferenceValues Copy() => new() { Ints = new(Ints), Floats = new(Floats), Strings = new(Strings) };

    public void WriteTo(Stream stream)
    {
        // Disposing the writer flushes it but leaves the stream open for TryWrite to flush to
        // disk.
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        Table("ints", Ints, json.WriteNumber);
        Table("floats", Floats, json.WriteNumber);
        Table("strings", Strings, json.WriteString);
        json.WriteEndObject();

        void Table<T>(string name, Dictionary<string, T> table, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in table)
                write(key, value);
            json.WriteEndObject();
        }
    }
}
