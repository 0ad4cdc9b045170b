using System.Text.Json;

namespace MagicCube.Platform;

/// <summary>Addresses, identifiers and keys, by name.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";
    private const string VariablePrefix = "MAGICCUBE_";

    private readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The value of a setting; null when it is not set or is empty.</summary>
    public string? this[string name]
    {
        get => values.GetValueOrDefault(name) is { Length: > 0 } value ? value : null;
        set => values[name] = value ?? "";
    }

    /// <summary>Reads the data folder's settings file, if there is one, and then the environment, which wins.</summary>
    /// <exception cref="InvalidDataException">The file cannot be read, or is no JSON object of texts.</exception>
    public static Settings Load(DataFolder folder)
    {
        var settings = new Settings();
        foreach (var (name, value) in ReadFile(folder.Path + FileName))
            settings[name] = value;
        foreach (string variable in Environment.GetEnvironmentVariables().Keys)
        {
            if (variable.StartsWith(VariablePrefix, StringComparison.OrdinalIgnoreCase))
                settings[variable[VariablePrefix.Length..]] = Environment.GetEnvironmentVariable(variable);
        }

        return settings;
    }

    private static List<(string Name, string? Value)> ReadFile(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            return [.. json.RootElement.EnumerateObject().Select(entry => (entry.Name, entry.Value.GetString()))];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The parser's own message may quote the file, and the file holds keys.
            throw new InvalidDataException($"{path} is not a JSON object whose values are texts.");
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            throw new InvalidDataException($"{path} cannot be read: {error.Message}");
        }
    }
}
