namespace MagicCube.Game;

/// <summary>The colours of an entered cube in the preferences: for each facelet its colour plus one.</summary>
internal static class SavedEntry
{
    private const int FaceletsPerColor = 9;

    /// <summary>Saves the entry, if it is complete.</summary>
    public static void Write(BoxesControl cube)
    {
        if (!cube.IsChecked())
            return;

        foreach (var facelet in cube.Vb.AllTexture)
            App.Preferences.SetInt(Keys.TcInitColor(facelet.InitId), facelet.InitColor + 1);
    }

    /// <summary>Paints the cube as it was saved; false, with nothing changed, if there is no whole entry.</summary>
    public static bool Read(BoxesControl cube)
    {
        if (App.Preferences.GetInt(Keys.TcInitColor(0)) == 0)
            return false;

        var facelets = cube.Vb.AllTexture;
        if (!IsWhole(facelets))
        {
            Log.Error("The saved entry is damaged, and is not loaded.");
            return false;
        }

        facelets.ForEach(facelet => facelet.Paint(SavedColor(facelet)));
        return true;
    }

    /// <summary>Whether there are nine stickers of every colour, and the centres are as they must be.</summary>
    private static bool IsWhole(List<TextureControl> facelets) =>
        facelets.CountBy(SavedColor).All(color => color is { Key: >= 0 and < Face.Count, Value: FaceletsPerColor })
        && facelets.TrueForAll(facelet => !facelet.IsCenter || SavedColor(facelet) == facelet.InitColor);

    private static int SavedColor(TextureControl facelet) =>
        App.Preferences.GetInt(Keys.TcInitColor(facelet.InitId)) - 1;
}
