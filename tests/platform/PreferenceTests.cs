/*
 * Checks that PreferenceStore keeps its values across restarts, damaged or locked files and failed
 * writes, by opening stores one after another on a temporary folder. Disposing a store writes what
 * was set, and the next store reads preferences.json or falls back to its backup.
 */
using System.Globalization;

namespace MagicCube.Platform.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory("magiccube-").FullName);

    private string FilePath => folder.Path + "preferences.json";

    public void Dispose()
    {
        folder.Dispose();
        Directory.Delete(folder.Path, recursive: true);
    }

    [Fact]
    public void Values_come_back_after_a_restart_under_any_culture()
    {
        // With a decimal comma, 0.1 would be written as 0,1 if the store followed the current
        // culture.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;
        using (var store = new PreferenceStore(folder))
        {
            // One name serves all three types, which must not overwrite one another, and the
            // quotation mark has to survive the JSON.
            store.SetInt("key", -3);
            store.SetFloat("key", 0.1f);
            store.SetString("key", "魔方\"");
        }

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var reopened = new PreferenceStore(folder);

        Assert.Equal((-3, 0.1f, "魔方\""), (reopened.GetInt("key"), reopened.GetFloat("key"), reopened.GetString("key")));
        Assert.Equal(7, reopened.GetInt("missing", 7));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"level\": 5")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\": {\"level\": \"five\"}, \"floats\": {}, \"strings\": {}}")]
    public void A_damaged_file_is_kept_and_its_backup_used_even_after_a_single_save(string damaged)
    {
        // Closing after this one change is a single save, which must already leave a usable
        // backup.
        using (var store = new PreferenceStore(folder))
            store.SetInt("level", 5);
        File.WriteAllText(FilePath, damaged);

        using (var store = new PreferenceStore(folder))
        {
            Assert.Equal(5, store.GetInt("level"));
            store.SetInt("level", 6);
        }

        Assert.Equal(damaged, File.ReadAllText(Directory.GetFiles(folder.Path, "*.damaged-*").Single()));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_gives_way_to_its_backup()
    {
        using (var store = new PreferenceStore(folder))
            store.SetInt("level", 5);
        using var obstacle = File.Open(FilePath, FileMode.Open, FileAccess.Read, FileShare.None);

        using var reopened = new PreferenceStore(folder);

        Assert.Equal(5, reopened.GetInt("level"));
    }

    [Fact]
    public void A_failed_write_is_tried_again()
    {
        // A directory of this name keeps the store from creating its draft file.
        var obstacle = Directory.CreateDirectory(FilePath + ".draft");
        using var store = new PreferenceStore(folder);
        store.SetInt("level", 5);
        store.Save();
        Assert.False(File.Exists(FilePath));

        obstacle.Delete();
        // Nothing was set since the failure, so the change must still count as unsaved.
        store.Save();

        Assert.Contains("\"level\": 5", File.ReadAllText(FilePath));
    }
}
