namespace MagicCube.Game;

// Step lists: counting and shortening them, and the names of their stages and turns.
public static partial class BoxBase
{
    /// <summary>The number of turns in <see cref="allPos"/>.</summary>
    public static int totalSteps() => allPos.Count(step => !step.isItween);

    /// <summary>The turns of a list without its separators.</summary>
    public static List<BoxPos> GetdeledItweenPos(List<BoxPos> steps) => steps.FindAll(step => !step.isItween);

    /// <summary>The index of the nearest turn before an index, or -1.</summary>
    public static int jindex(int index, List<BoxPos> steps) =>
        index > 0 ? steps.FindLastIndex(index - 1, step => !step.isItween) : -1;

    /// <summary>Whether one face is turned twice in a row.</summary>
    public static bool isSamePos(List<BoxPos> steps)
    {
        var turns = GetdeledItweenPos(steps);
        return turns.Zip(turns.Skip(1)).Any(pair => pair.First.id == pair.Second.id);
    }

    /// <summary>What two turns of one face come to: "P" is 90, "2" is 180, "!" is -90 and "R" is nothing.</summary>
    public static string ChangeStreamline(float angle, float angle1) =>
        (angle + angle1) switch { 90 => "P", 180 or -180 => "2", 270 => "!", _ => "R" };

    /// <summary>Shortens a solution in place: turns of one face in a row merge, and so do separators.</summary>
    public static List<BoxPos> Streamline(List<BoxPos> steps)
    {
        if (GetdeledItweenPos(steps).Count == 1)
            return steps;

        while (isSamePos(steps))
        {
            for (var index = steps.Count - 1; index > 0; index--)
            {
                if (MergeWithTurnBefore(steps, index) == 2)
                    index--;
            }
        }

        for (var index = steps.Count - 1; index > 0; index--)
        {
            if (steps[index].isItween && steps[index - 1].isItween)
                steps.RemoveAt(index);
        }

        return steps;
    }

    /// <summary>The caption of a <see cref="SolveStage"/>.</summary>
    public static string GetNowStepName(int stage) => stage switch
    {
        SolveStage.Downloaded => "Net",
        SolveStage.WhiteCross => "架白十字",
        SolveStage.BottomCorners => "复位底角",
        SolveStage.MiddleEdges => "复位中棱",
        SolveStage.TopCross => "架黄十字",
        SolveStage.TopFace => "复位顶面",
        SolveStage.TopCorners => "复位顶角",
        SolveStage.TopEdges => "复位顶棱",
        SolveStage.Centers => "中心复位",
        SolveStage.Oll => "OLL",
        SolveStage.Pll => "PLL",
        SolveStage.F2L => "P2L",
        SolveStage.CfopCross => "CROSS",
        _ => "",
    };

    /// <summary>Reads one turn of a formula and returns the id of its centre. An unknown letter means D.</summary>
    public static int GetStepIdandAngle(string token, out int angle)
    {
        angle = token[1..] switch { "" => 90, "2" or "'2" => 180, _ => -90 };
        return Face.CenterId(Face.Letters.IndexOf(token[0]) is >= 0 and var face ? face : Face.Down);
    }

    /// <summary>Merges an entry into the turn before it if both turn one face; returns how many entries went.</summary>
    private static int MergeWithTurnBefore(List<BoxPos> steps, int index)
    {
        var (step, before) = (steps[index], jindex(index, steps));
        if (step.isItween || before < 0 || steps[before].id != step.id)
            return 0;

        steps.RemoveAt(index);
        var merged = ChangeStreamline(step.angle, steps[before].angle);
        if (merged == "R")
        {
            steps.RemoveAt(before);
            return 2;
        }

        steps[before] = steps[before] with { angle = merged switch { "P" => 90, "2" => 180, _ => -90 } };
        return 1;
    }
}
