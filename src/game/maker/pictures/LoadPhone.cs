namespace MagicCube.Game;

/// <summary>Receives the photos that the host has stored, and puts each on its side of the picture cube.</summary>
public sealed class LoadPhone : Component
{
    /// <summary>The host's answer: the name of the photo's file in the data folder.</summary>
    public static void messgae(string name)
    {
        if (Read(name) is not { } photo)
            return;

        // The game goes on while a photo is being chosen, so another side may have been tapped since.
        var sides = BoxBase.allGT.AllMC;
        BoxBase.isInitIconClick = true;
        (sides.Find(side => side.PhotoName == name) ?? sides[BoxBase.NowSideId]).ChangeTexture(photo);
    }

    /// <summary>The picture in a file of the data folder; null, with the reason logged, if there is none.</summary>
    public static Texture? Read(string name)
    {
        try
        {
            if (name != Path.GetFileName(name) || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
                throw new IOException("That is not the bare name of a file.");

            return Texture.Decode(File.ReadAllBytes(App.DataFolder.Path + name))
                ?? throw new IOException("It is no picture.");
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            Log.Error($"The photo {name} cannot be read: {error.Message}");
            return null;
        }
    }

    protected override void OnCreate() => Node.Scene!.Receive(Name, nameof(messgae), messgae);
}
