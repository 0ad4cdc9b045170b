/*
 * Tests the way of a photo from the chosen file to the stored picture and the answer that the
 * scene receives. A headless game supplies the data folder and the log, and its scene adds each
 * answer to a list. Tests set the chosen file and then call Take, which runs the request and one
 * frame of the game. Test photos have one red corner, so that a wrong turn or mirroring shows.
 */
using SkiaSharp;

namespace MagicCube.Desktop.Tests;

public sealed class PhotoTests : IDisposable
{
    private const string Name = "image3.png";

    private readonly List<string> answers = [];
    private readonly HeadlessGame game;
    private readonly PhotoCalls photos;
    private string? chosenFile;

    public PhotoTests()
    {
        game = new HeadlessGame(scene => scene.Receive("LoadPhone", "messgae", answers.Add));
        // The lambda reads chosenFile at each call, so a test can choose a file after
        // construction; null acts as a dialog closed without a choice.
        photos = new PhotoCalls(
            gallery: () => Task.Run(() => chosenFile is null ? null : PhotoDialog.Read(chosenFile)),
            camera: () => throw new IOException("This machine has no camera."));
        photos.FileName = Name;
    }

    private string Stored => game.DataFolder.Path + Name;

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task A_photo_of_50_megapixels_that_lies_on_its_side_is_stored_small_square_and_upright()
    {
        Choose(PhotoWithRedCorner(8160, 6120, SKEncodedOrigin.RightTop));

        await Take(PhotoCalls.FromGallery);

        Assert.Equal([Name], answers);
        using var stored = SKBitmap.Decode(Stored);
        Assert.Equal((1024, 1024), (stored.Width, stored.Height));
        // RightTop means that the stored picture needs a quarter turn clockwise, which takes the
        // red corner from top left to top right, second in reading order.
        Assert.Equal([false, true, false, false], RedCorners(stored));
    }

    [Fact]
    public void However_the_camera_was_held_a_photo_is_read_as_Skia_would_show_it()
    {
        Assert.All(Enum.GetValues<SKEncodedOrigin>(), origin =>
        {
            // The sides differ, so an origin that swaps them must turn 80 by 40 into 40 by 80, and
            // the size check notices if it does not.
            var file = PhotoWithRedCorner(80, 40, origin);
            using var shown = SKBitmap.FromImage(SKImage.FromEncodedData(file));
            using var read = SKBitmap.FromImage(Texture.Decode(file)!.Image);

            Assert.Equal(shown.Info.Size, read.Info.Size);
            Assert.Equal(RedCorners(shown), RedCorners(read));
        });
    }

    [Theory]
    [InlineData(PhotoCalls.FromGallery, null, Name, "No photo was chosen")]
    [InlineData(PhotoCalls.FromGallery, "", Name, "is no picture")]
    [InlineData(PhotoCalls.FromGallery, "a shopping list", Name, "is no picture")]
    [InlineData(PhotoCalls.FromGallery, null, "../image3.png", "bare name")]
    [InlineData(PhotoCalls.FromGallery, null, "preferences.json", "bare name")]
    [InlineData(PhotoCalls.FromCamera, null, Name, "no camera")]
    public async Task Without_a_picture_the_old_one_stays_and_the_next_try_works(
        string source, string? content, string name, string logged)
    {
        File.WriteAllText(Stored, "the old photo");
        // With null nothing is chosen, yet the cases with a bad name expect the complaint about
        // the name: it has to be checked before the missing photo is reported.
        if (content is not null)
            Choose(System.Text.Encoding.UTF8.GetBytes(content));
        photos.FileName = name;

        await Take(source);

        Assert.Empty(answers);
        Assert.Equal("the old photo", File.ReadAllText(Stored));
        Assert.Contains(game.Logged, line => line.Contains(logged));

        Choose(Emblem.Picture.ToPng());
        photos.FileName = Name;
        await Take(PhotoCalls.FromGallery);
        // Exactly one answer shows both that the new try worked and that the failed one left no
        // late answer behind.
        Assert.Equal([Name], answers);
    }

    /// <summary>A blue JPEG whose first quarter is red, with an EXIF note of where that quarter belongs.</summary>
    private static byte[] PhotoWithRedCorner(int width, int height, SKEncodedOrigin origin)
    {
        var jpeg = Texture.Paint(width, height, canvas =>
        {
            canvas.Clear(SKColors.Blue);
            // The clip confines the second Clear to the top left quarter; without it the whole
            // picture would be red.
            canvas.ClipRect(SKRect.Create(width / 2, height / 2));
            canvas.Clear(SKColors.Red);
        }).ToJpeg(90);
        // The origin goes in as four hex digits, so RightTop, which is 6, becomes 0006.
        var exif = $"FFE100224578696600004D4D002A0000000800010112000300000001{(int)origin:X4}000000000000";
        // A JPEG opens with a two-byte start marker, which must stay first, so the EXIF segment
        // goes in right behind it.
        return [.. jpeg[..2], .. Convert.FromHexString(exif), .. jpeg[2..]];
    }

    /// <summary>Which corners are red, in reading order.</summary>
    private static bool[] RedCorners(SKBitmap picture) =>
    [
        .. from y in new[] { 2, picture.Height - 3 }
           from x in new[] { 2, picture.Width - 3 }
           select picture.GetPixel(x, y).Red > 128,
    ];

    private void Choose(byte[] file) => File.WriteAllBytes(chosenFile = game.DataFolder.Path + "chosen", file);

    private async Task Take(string source)
    {
        await photos.Take(source);
        // Runs a frame after the request, so that an answer waiting for the game's loop arrives
        // before the test looks at the list.
        game.Step();
    }
}
