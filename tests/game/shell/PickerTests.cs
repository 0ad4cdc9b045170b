/*
 * Checks the level picker of the 3M cube: its big stars, and the small stars and colours of its
 * rows. OpenLevels writes the progress into the preferences, opens the cube and then the picker,
 * so what is shown comes from stored values.
 */
namespace MagicCube.Game.Tests;

public sealed class PickerTests
{
    /// <summary>
    /// The first star comes at level 4 and the fourth at 16; the fifth needs a recovery as well.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0)]
    [InlineData(4, false, 1)]
    [InlineData(15, false, 3)]
    [InlineData(16, false, 4)]
    [InlineData(16, true, 5)]
    public void The_big_stars_show_the_progress(int highestLevel, bool hasRecovered, int stars)
    {
        using var game = OpenLevels(highestLevel, hasRecovered);
        Assert.Equal(stars, BoxBase.allGT.MyStar.Node.Count(star => star.IsShown));
    }

    [Fact]
    public void Level_rows_show_their_difficulty_and_whether_they_are_passed_open_or_locked()
    {
        using var game = OpenLevels(highestLevel: 5, hasRecovered: false);
        // With 5 as the highest level, Lv.3 is passed and has the colour of the top face, Lv.5 is
        // open and white, and Lv.15 is locked and black.
        Assert.Equal((4, Rgba.White), Stars("50"));
        Assert.Equal((1, Palette.Faces[Face.Up]), Stars("Lv.3"));
        Assert.Equal((2, Rgba.White), Stars("Lv.5"));

        // Far longer than the screen, so the list reaches its end, where no Lv.16 may follow.
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 3000));
        Assert.Equal((4, Rgba.Black), Stars("Lv.15"));
        Assert.Null(game.FindControl("Lv.16"));

        game.Tap(new Vector2(20, 1000));
        Assert.False(BoxBase.isShowWindow);

        (int, Rgba) Stars(string caption)
        {
            var row = game.FindControl(caption)!.GetBelow<StarControl>().Node;
            return (row.Count(star => star.IsShown), row.GetBelow<Sprite>().Color);
        }
    }

    private static HeadlessCubeGame OpenLevels(int highestLevel, bool hasRecovered)
    {
        var game = HeadlessCubeGame.InGallery();
        // Must be stored before the cube is opened. The caller has to dispose of the game
        // returned.
        game.Preferences.SetInt(Keys.Hight("3M"), highestLevel);
        game.Preferences.SetInt(Keys.RecoverySuccessful("3M"), hasRecovered ? 1 : 0);
        game.Open("3M");
        game.Press("关卡");
        return game;
    }
}
