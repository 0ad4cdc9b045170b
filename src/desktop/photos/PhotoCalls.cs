using SkiaSharp;

namespace MagicCube.Desktop;

/// <summary>Yields a picture, or null if the player thinks better of it.</summary>
/// <exception cref="IOException">No picture is to be had; the message says why.</exception>
internal delegate Task<Texture?> PhotoSource();

/// <summary>
/// Answers the game's calls for a photo: gets one, stores it in the data folder under the name that the game gave, and
/// sends that name back. When there is no photo, the reason is logged and nothing is sent.
/// </summary>
internal sealed class PhotoCalls(PhotoSource gallery, PhotoSource camera)
{
    public const string NameMethod = "imageName";
    public const string TakeMethod = "TakePhoto";
    public const string FromGallery = "takeSave";
    public const string FromCamera = "takePhoto";

    private const string Receiver = "LoadPhone";
    private const string Message = "messgae";
    private const int LongestSide = 1024;

    private bool isBusy;

    /// <summary>The name under which the next photo is stored.</summary>
    public string FileName { get; set; } = "";

    /// <summary>Gets a photo while the game goes on.</summary>
    public async Task Take(string source)
    {
        if (isBusy)
        {
            Log.Warn("A photo is being taken already.");
            return;
        }

        isBusy = true;
        try
        {
            await Deliver(source, FileName, App.Loop);
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            Log.Error($"There is no photo: {error.Message}");
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
        finally
        {
            isBusy = false;
        }
    }

    /// <summary>The middle of a picture: a cube's side is square, and a photo must not be squeezed onto it.</summary>
    private static Texture CropToSquare(Texture photo)
    {
        var shorter = Math.Min(photo.Width, photo.Height);
        var middle = SKRect.Create((photo.Width - shorter) / 2, (photo.Height - shorter) / 2, shorter, shorter);
        var side = Math.Min(shorter, LongestSide);
        return Texture.Paint(side, side, canvas =>
            canvas.DrawImage(photo.Image, middle, SKRect.Create(side, side), Texture.Smooth));
    }

    /// <summary>Replaces the side's earlier photo only once the new one is whole.</summary>
    private static void Store(Texture photo, string path)
    {
        File.WriteAllBytes(path + ".draft", CropToSquare(photo).ToPng());
        File.Move(path + ".draft", path, overwrite: true);
    }

    private async Task Deliver(string source, string name, FrameLoop loop)
    {
        if (Path.GetFileName(name) != name || Path.GetExtension(name) != ".png")
            throw new IOException($"\"{name}\" is not the bare name of a PNG file.");

        var photo = await (source switch
        {
            FromGallery => gallery(),
            FromCamera => camera(),
            _ => throw new IOException($"\"{source}\" is no source of photos."),
        });
        if (photo is null)
        {
            Log.Info("No photo was chosen.");
            return;
        }

        await Task.Run(() => Store(photo, loop.DataFolder.Path + name));
        loop.Send(Receiver, Message, name);
    }
}
