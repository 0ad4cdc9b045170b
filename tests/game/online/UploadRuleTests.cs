/*
 * Checks the verdicts of UploadRule on made cubes and on solutions, by the caption offered and a
 * fragment of the message.
 */
namespace MagicCube.Game.Tests;

public sealed class UploadRuleTests
{
    [Theory]
    [InlineData(239, 11, "满意", "全球玩家")]
    [InlineData(240, 11, "退出", "大于最大限定数")]
    [InlineData(240, 10, "退出", "过于简单")]
    public void A_made_cube_needs_over_ten_moves_and_not_too_many(int made, int optimised, string caption, string why)
    {
        var verdict = UploadRule.ForMakerCube(order: 3, made, optimised);

        Assert.Equal(caption, verdict.Caption);
        Assert.Contains(why, verdict.Message);
    }

    /// <summary>
    /// With optimised fixed at 20, a record of 21 is beaten even after 240 moves made, while an
    /// equal 20 is refused.
    /// </summary>
    [Theory]
    [InlineData(239, "", "上传", "将演示复位过程")]
    [InlineData(240, "", "退出", "大于最大限定数")]
    [InlineData(240, "a7Kq2Z,21", "上传", "己优于")]
    [InlineData(20, "a7Kq2Z,20", "退出", "大于此前")]
    [InlineData(20, "操作演示.,99", "退出", "已经掌握")]
    public void A_solution_must_be_short_or_beat_its_record(int made, string record, string caption, string why)
    {
        var verdict = UploadRule.ForExhibitCube(order: 3, made, optimised: 20, record);

        Assert.Equal(caption, verdict.Caption);
        Assert.Contains(why, verdict.Message);
    }
}
