/*
 * Checks score texts over time: the rolling label at chosen moments, and the sign that shows a
 * tapped group's worth.
 */
namespace MagicCube.TileGame.Tests;

public sealed class LabelTests
{
    /// <summary>
    /// Of 25 points, 20 run fast: 112 is still among them, 122 is two into the last five. Near
    /// 4,000,000 floats lie 0.25 apart, yet the end must be exact.
    /// </summary>
    [Theory]
    [InlineData(100, 0.5f, "112")]
    [InlineData(100, 1.25f, "122")]
    [InlineData(100, 2f, "125")]
    [InlineData(4_000_000, 2f, "4000025")]
    public void A_roll_of_25_points_runs_fast_and_then_counts_the_last_five(int from, float seconds, string shown)
    {
        var (label, roll) = (new Label(), new ShowTargetText());
        using var game = new HeadlessGame(scene => scene.Canvas.Add(new SceneNode("Score") { label, roll }));
        game.FrameTime = 1f / 64;
        roll.Roll(from, from + 25);
        game.Run(seconds);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void The_sign_shows_the_worth_of_a_group_for_three_seconds_and_nothing_for_none()
    {
        using var game = new TileTable(TileScenes.Levels);
        // Three tiles of colour 0 are worth 5 * 3 * 3 = 45; the others have no equal neighbour.
        game.Arrange("000");
        var sign = game.Scene.Canvas.GetBelow<SignControl>().Node;
        game.TapCell((0, 0));
        game.Run(2.8f);
        Assert.True(sign.IsShown);
        Assert.Contains("45", sign.Get<Label>().Text);
        game.Run(0.4f);
        Assert.False(sign.IsShown);

        game.TapCell((5, 5));
        game.Step();
        Assert.Equal((true, ""), (sign.IsShown, sign.Get<Label>().Text));
    }
}
