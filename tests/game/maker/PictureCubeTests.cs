/*
 * Checks the cube whose sides can carry the player's photos. TakePhoto plays a whole exchange: it
 * presses a side, asks for a picture, stores the file in the data folder and sends its name back
 * to the game as the host would. The tests then look at the stickers' pictures and regions, which
 * are found by home id, the side times ten plus the spot from 0 to 8.
 */
namespace MagicCube.Game.Tests;

public sealed class PictureCubeTests : IDisposable
{
    /// <summary>
    /// The width also tells a photo from a built-in picture, as the late photo's test relies on the
    /// untouched side having another width.
    /// </summary>
    private const int PhotoWidth = 1000;

    private readonly HeadlessCubeGame game = HeadlessCubeGame.Playing(PuzzleNames.Picture);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("整幅图", true, false)]
    [InlineData("九宫格", true, true)]
    [InlineData("无中心", false, false)]
    public void A_photo_and_the_mode_outlast_other_modes_and_a_restart(string mode, bool hasCenters, bool isCut)
    {
        // Only the right side gets a photo, so sticker 35 must show it while sticker 5 on the
        // front keeps its own picture. The taps that follow pass through other modes before the
        // one under test.
        TakePhoto(Face.Right);
        game.Tap("无中心");
        game.Tap("九宫格");
        game.Tap(mode);
        AssertLook();

        game.Restart();
        game.WaitForGallery();
        AssertLook();

        void AssertLook()
        {
            Assert.Equal(PhotoWidth, Sticker(35).Picture!.Width);
            Assert.Same(BoxBase.PictureCube.Textures[Face.Front], Sticker(5).Picture);
            Assert.Equal(isCut, Sticker(5).Region != Rect.Unit);
            Assert.Equal(hasCenters, Sticker(34).Node.Get<Renderer>().Enabled);
            Assert.Equal(hasCenters, BoxBase.PictureCube.IsCenTerNeedhoming);
        }
    }

    [Fact]
    public void Every_side_shows_its_cut_photo_upright_and_whole()
    {
        game.Tap("九宫格");
        for (var face = 0; face < Face.Count; face++)
        {
            TakePhoto(face);
            var stickers = Enumerable.Range(Face.Id(face, 0), 9).Select(Sticker).ToList();
            // Region Y grows upwards, so X minus Y is greatest at the bottom right, where sticker
            // 8 belongs. Screen Y grows downwards, so sticker 7 must have a larger Y than sticker
            // 1.
            Assert.Same(stickers[8], stickers.MaxBy(sticker => sticker.Region.X - sticker.Region.Y));
            var seen = stickers.ConvertAll(sticker => game.ScreenPointOf(sticker.Node));
            Assert.True(seen[7].Y > seen[1].Y + 200 && seen[5].X > seen[3].X + 100, $"side {face}");
        }

        var (left, top, width, height) = BoxBase.allGT.AllMC[Face.Down].uiA.Sprites["Sprite12"];
        // The nine pieces leave gaps of 14 pixels: (1000 - 28) / 3 = 324 wide and (800 - 28) / 3 =
        // 257.33 high. This one is in the right column, at 2 * (324 + 14) = 676, and in the middle
        // row, at 257.33 + 14 = 271.33.
        Assert.Equal([676, 271.33, 324, 257.33], new[] { left, top, width, height }.Select(px => Math.Round(px, 2)));
    }

    [Theory]
    [InlineData("选取相片", "imageName image3.png", "TakePhoto takeSave")]
    [InlineData("打开相机", "imageName image3.png", "TakePhoto takePhoto")]
    [InlineData("取消", "imageName image3.png")]
    [InlineData("PhotoPopup")]
    public void The_popup_asks_the_host_and_closes(string choice, params string[] calls)
    {
        game.Press("Side 3");
        // Forgets what opening the popup sent, so that only the calls made by the choice are
        // compared.
        game.Host.Calls.Clear();
        Assert.Null(game.FindControl(Captions.NewGame));

        game.Tap(choice == "PhotoPopup" ? BoxBase.NowSelectPhoneTran! : game.FindControl(choice)!);

        Assert.Equal(calls, game.Host.Calls);
        game.Leave();
    }

    [Theory]
    [InlineData("missing.png")]
    [InlineData("text.png")]
    [InlineData("folder/image0.png")]
    [InlineData("folder")]
    [InlineData("")]
    public void An_answer_that_names_no_picture_of_the_data_folder_changes_nothing(string name)
    {
        File.WriteAllText(game.DataFolder.Path + "text.png", "no picture");
        Directory.CreateDirectory(game.DataFolder.Path + "folder");
        // This one is a readable picture, so it is refused for lying in a folder below the data
        // folder and not for its content.
        StorePhoto("folder/image0.png");

        Answer(name);

        Assert.Same(BoxBase.PictureCube.Textures[Face.Front], Sticker(0).Picture);
        Assert.Contains(game.Logged, line => line.Contains($"The photo {name} cannot be read"));
    }

    [Fact]
    public void A_late_photo_goes_on_the_side_that_asked_for_it()
    {
        game.Press("Side 1");
        game.Tap("选取相片");
        // Side 2 is now the last one opened. The photo must still go to side 1, which its file
        // name image1.png stands for.
        game.Press("Side 2");
        game.Tap("取消");

        StorePhoto("image1.png");
        Answer("image1.png");

        Assert.Equal(PhotoWidth, Sticker(10).Picture!.Width);
        Assert.NotEqual(PhotoWidth, Sticker(20).Picture!.Width);
    }

    private static FaceletSprite Sticker(int homeId) => BoxBase.PictureCube.Vb.FaceletFrom(homeId).MyUSS!;

    private void StorePhoto(string name) =>
        File.WriteAllBytes(game.DataFolder.Path + name, Texture.Paint(PhotoWidth, 800, _ => { }).ToPng());

    private void Answer(string name)
    {
        game.Loop.Send("LoadPhone", "messgae", name);
        game.Step();
    }

    /// <summary>
    /// The file has to be stored before the answer is sent, because the game reads it by the name
    /// in that answer.
    /// </summary>
    private void TakePhoto(int face)
    {
        game.Press($"Side {face}");
        game.Tap("选取相片");
        StorePhoto($"image{face}.png");
        Answer($"image{face}.png");
    }
}
