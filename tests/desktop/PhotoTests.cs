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
        photos = new PhotoCalls(
            gallery: () => Task.Run(() => chosenFile is null ? null : PhotoDialog.Read(chosenFile)),
            camera: () => throw new IOException("This machine has no camera."));
        photos.FileName = Name;
    }

    private string Stored => game.DataFolder.Path + Name;

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task A_large_photo_that_lies_on_its_side_is_stored_small_square_and_upright()
    {
        // The camera was turned, so what the file has on its left is up.
        var jpeg = Texture.Paint(4000, 3000, canvas =>
        {
            canvas.Clear(SKColors.Blue);
            canvas.ClipRect(SKRect.Create(2000, 3000));
            canvas.Clear(SKColors.Red);
        }).ToJpeg(90);
        var exifTurnClockwise = Convert.FromHexString(
            "FFE100224578696600004D4D002A00000008000101120003000000010006000000000000");
        Choose([.. jpeg[..2], .. exifTurnClockwise, .. jpeg[2..]]);

        await Take(PhotoCalls.FromGallery);

        Assert.Equal([Name], answers);
        using var stored = SKBitmap.Decode(Stored);
        Assert.Equal((1024, 1024), (stored.Width, stored.Height));
        Assert.True(stored.GetPixel(900, 100).Red > 200 && stored.GetPixel(100, 900).Blue > 200);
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
        Assert.Equal([Name], answers);
    }

    private void Choose(byte[] file) => File.WriteAllBytes(chosenFile = game.DataFolder.Path + "chosen", file);

    private async Task Take(string source)
    {
        await photos.Take(source);
        game.Step();
    }
}
