namespace MagicCube.Platform;

/// <summary>
/// Ints, floats and texts by key, kept from run to run. Changes reach the disk within half a second, off the frame
/// thread, and when the store is disposed.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan SaveInterval = TimeSpan.FromMilliseconds(300);

    private readonly Lock changing = new();
    private readonly Lock saving = new();
    private readonly PreferenceValues values;
    private readonly PreferenceFile? file;
    private readonly Timer? timer;
    private bool hasChanges;

    /// <summary>A store that lives in memory only.</summary>
    public PreferenceStore() => values = new PreferenceValues();

    public PreferenceStore(DataFolder folder)
    {
        file = new PreferenceFile(folder.Path + "preferences.json");
        values = file.Read();
        timer = new Timer(_ => Save(), null, SaveInterval, SaveInterval);
    }

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    /// <summary>Stores a float. The file cannot hold one that is not finite, so that is stored as 0.</summary>
    public void SetFloat(string key, float value) => Set(values.Floats, key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(values.Strings, key, value);

    public void Clear()
    {
        lock (changing)
        {
            values.Ints.Clear();
            values.Floats.Clear();
            values.Strings.Clear();
            hasChanges = true;
        }
    }

    /// <summary>Writes any changes now. A failed write is logged, and the next save tries again.</summary>
    public void Save()
    {
        lock (saving)
        {
            if (file is not null && TakeChanges() is { } snapshot && !file.TryWrite(snapshot))
                hasChanges = true;
        }
    }

    public void Dispose()
    {
        timer?.Dispose();
        Save();
    }

    private PreferenceValues? TakeChanges()
    {
        lock (changing)
        {
            var snapshot = hasChanges ? values.Copy() : null;
            hasChanges = false;
            return snapshot;
        }
    }

    private void Set<T>(Dictionary<string, T> table, string key, T value) where T : IEquatable<T>
    {
        if (table.TryGetValue(key, out var old) && old.Equals(value))
            return;

        lock (changing)
        {
            table[key] = value;
            hasChanges = true;
        }
    }
}
