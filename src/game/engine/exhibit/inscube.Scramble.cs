namespace MagicCube.Game;

// Scrambling.
public sealed partial class inscube
{
    /// <summary>The first so many moves of a scramble each change the axis, so that none undoes another.</summary>
    private const int MovesOnFreshAxes = 5;

    /// <summary>The axis of the last scramble move.</summary>
    private string nowRangeAxis = "x";

    /// <summary>Scrambles the cube by so many quarter turns, one a frame.</summary>
    public void reStart(int count)
    {
        smooth = 0;
        Play([.. Enumerable.Range(0, count).Select(index => RangeRotateLayer(index, count))], BoxStatu.reStart);
    }

    /// <summary>One move of a scramble. A single move is always the one that the guidance explains.</summary>
    private string RangeRotateLayer(int index, int count)
    {
        if (count == 1)
        {
            var only = new LayerMove("x", [code - 1], -90).ToString();
            Log.Info(only);
            return only;
        }

        List<string> axes = ["x", "y", "z"];
        if (index < MovesOnFreshAxes)
            axes.Remove(nowRangeAxis);
        nowRangeAxis = axes[App.Random.Next(axes.Count)];
        var layer = Layers[App.Random.Next(Order)];
        return new LayerMove(nowRangeAxis, [layer], App.Random.Next(2) == 0 ? 90 : -90).ToString();
    }
}
