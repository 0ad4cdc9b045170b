namespace MagicCube.Platform;

/// <summary>The preferences on disk, kept so that a kill at any moment leaves a file that loads.</summary>
internal sealed class PreferenceFile(string path)
{
    private readonly string backupPath = path + ".backup";
    private readonly string draftPath = path + ".draft";
    private bool isFailing;

    /// <summary>The values of the file or, if that is damaged or missing, of its backup.</summary>
    public PreferenceValues Read() => ReadOrSetAside(path) ?? ReadOrSetAside(backupPath) ?? new PreferenceValues();

    public bool TryWrite(PreferenceValues values)
    {
        try
        {
            using (var draft = File.Create(draftPath))
            {
                values.WriteTo(draft);
                draft.Flush(flushToDisk: true);
            }

            // The first save has no older file to keep, and must not go without a backup either.
            if (!File.Exists(path))
                File.Copy(draftPath, path);
            File.Replace(draftPath, path, backupPath);
            isFailing = false;
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            if (!isFailing)
                Log.Error($"The preferences could not be saved, and will be tried again: {error.Message}");
            isFailing = true;
        }

        return !isFailing;
    }

    private static PreferenceValues? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
            return null;
        if (TryRead(file) is { } values)
            return values;

        var keptAs = $"{file}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fffffff}";
        File.Move(file, keptAs);
        Log.Error($"{file} is damaged and was set aside as {keptAs}");
        return null;
    }

    private static PreferenceValues? TryRead(string file)
    {
        try
        {
            return PreferenceValues.Parse(File.ReadAllText(file));
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            return null;
        }
    }
}
