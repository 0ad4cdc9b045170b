using System.Text.RegularExpressions;

namespace MagicCube.Game;

// What shortens a recorded move list before it is shared. The short list leads to the same position.
public static partial class BoxBase
{
    /// <summary>Adds up neighbouring turns of the same layers, in either notation, until none are left.</summary>
    public static string OptimizeSteps(string steps)
    {
        // An empty item ends the part of the list that is looked at.
        var end = steps.IndexOf(",,") is >= 0 and var gap ? gap + 1 : steps.Length;
        var kept = new List<string>();
        foreach (var move in SplitMoves(steps[..end]))
        {
            if (kept is not [.., var last] || last[..^1] != move[..^1])
            {
                kept.Add(move);
                continue;
            }

            kept.RemoveAt(kept.Count - 1);
            if ((int)Motion.ShortestTurn(0, GetAngle(last) + GetAngle(move)) is not 0 and var sum)
                kept.Add(move[..^1] + GetSignName(sum));
        }

        return JoinMoves(kept) + steps[end..];
    }

    /// <summary>Turns the maker's one-layer moves into moves of several layers: "x3t,x4t," gives "x.4.3.t,".</summary>
    /// <param name="wholeCube">The layer index that stands for the whole cube; such a move stays by itself.</param>
    public static string OptimizeLaye(string steps, int wholeCube) =>
        MergeParallelMoves(steps, standsAlone: layers => layers == $"{wholeCube}");

    /// <summary>Joins neighbouring moves that turn different layers alike: "x.0.t,x.1.t," gives "x.1.0.t,".</summary>
    public static string OptimizeLayeM(string steps) => MergeParallelMoves(steps, standsAlone: _ => false);

    /// <summary>Whether the same number is written in both texts.</summary>
    public static bool HasCommonNumbers(string a, string b) => NumbersIn(a).Intersect(NumbersIn(b)).Any();

    private static string MergeParallelMoves(string steps, Func<string, bool> standsAlone)
    {
        var runs = new List<(char Axis, string Layers, char Sign)>();
        foreach (var move in SplitMoves(steps.Replace(" ", "")))
        {
            var (axis, layers, sign) = (move[0], move[1..^1].Trim('.'), move[^1]);
            if (runs is [.., var run] && (run.Axis, run.Sign) == (axis, sign)
                && !standsAlone(layers) && !standsAlone(run.Layers) && !HasCommonNumbers(run.Layers, layers))
            {
                runs[^1] = (axis, $"{layers}.{run.Layers}", sign);
            }
            else
            {
                runs.Add((axis, layers, sign));
            }
        }

        return JoinMoves(runs.Select(run => $"{run.Axis}.{run.Layers}.{run.Sign}"));
    }

    private static IEnumerable<string> NumbersIn(string text) => Digits().Matches(text).Select(match => match.Value);

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
