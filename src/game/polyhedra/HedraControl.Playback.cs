using System.Text.Json;

namespace MagicCube.Game;

// Moves that the player does not make: the scramble, and the replay of a download.
public sealed partial class HedraControl
{
    private const int ScrambleLength = 50;

    private Sequence? playback;

    /// <summary>The turns that are still to finish before the present sequence is over.</summary>
    public int RotateNode { get; private set; } = -1;

    /// <summary>Playback may go on to its next move.</summary>
    public bool isPlay { get; set; }

    /// <summary>The downloaded moves.</summary>
    public IReadOnlyList<string> Netsteps { get; private set; } = [];

    /// <summary>The downloaded move that a single step plays next.</summary>
    public int NowStepIndex { get; private set; }

    private static float ReplaySmoothing => Gui.UsNetPlaySpeed.Value * 0.2f + 0.05f;

    /// <summary>Scrambles the puzzle.</summary>
    public void reStart()
    {
        (boxStatu, RotateNode) = (BoxStatu.reStart, ScrambleLength);
        Gui.UL_Step.Text = "0";
        Gui.UL_StepName.Text = Gui.Ex_reStart.Text = "";
        Gui.button_reStart.Hide();
        Play(() =>
        {
            smooth = 0;
            demo($"{App.Random.Next(AxisCount)}.{App.Random.Next(LayerCount)}.{App.Random.Next(1, splitAngleCount)}");
        });
    }

    /// <summary>Starts the turn of one move.</summary>
    public void demo(string code)
    {
        if (ReadMoves(code) is not [var move])
            throw new FormatException($"\"{code}\" is no move of {Name}.");

        ClearTurn();
        AimAxis(move.Axis);
        foreach (var layer in move.Layers)
            AddLayer(layer);
        toAngle = (int)Motion.ShortestTurn(0, move.Steps * StepAngle);
        isStartRotate = true;
    }

    /// <summary>Plays the downloaded moves from the first.</summary>
    public void StartNetDemoPlay()
    {
        (boxStatu, NowStepIndex, RotateNode) = (BoxStatu.demo, 0, Netsteps.Count);
        ShowReplayProgress();
        Play(StartNextNetStep);
    }

    /// <summary>Plays one more of the downloaded moves, unless the puzzle is moving or they are all played.</summary>
    public void PlayNextStep()
    {
        var isMoving = isRotate || playback is { IsRunning: true };
        if (boxStatu == BoxStatu.demo && !isMoving && NowStepIndex < Netsteps.Count)
            StartNextNetStep();
    }

    /// <summary>Takes a downloaded solution and shows its start; false, changing nothing, if it is unsound.</summary>
    public bool LoadCubeStatusFromJson(string json)
    {
        if (ReadDownload(json) is not var (state, steps) || !Accepts(state, steps))
        {
            Log.Error($"{Name} cannot use the downloaded solution.");
            return false;
        }

        (boxStatu, NowStepIndex, Netsteps) = (BoxStatu.demo, 0, ReadMoves(steps)!.ConvertAll(move => move.ToString()));
        Gui.UL_Prompt.Text = $"玩家{BoxBase.NetAuthor}\n需要{Netsteps.Count}步 [ffff00]你呢？ ";

        // It is the start of the player's own game from now on, so it takes the place of their scramble as well.
        foreach (var key in (string[])[Keys.NetState(MyBox.Name), Keys.State(MyBox.Name), Keys.InitState(MyBox.Name)])
            App.Preferences.SetString(key, state);
        App.Preferences.SetString(StepsKey, "");
        Load(state);
        restStepText();
        return true;
    }

    private static (string State, string Steps)? ReadDownload(string json)
    {
        try
        {
            using var download = JsonDocument.Parse(json);
            return (Member("state"), Member("steps"));

            string Member(string name) => download.RootElement.GetProperty(name).ToString().Trim();
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    private void Play(Action startNextMove)
    {
        StopPlayback();
        isPlay = true;
        playback = Run(Moves());

        IEnumerable<Wait> Moves()
        {
            yield return Wait.Frame;
            while (isPlay && RotateNode > 0)
            {
                startNextMove();
                yield return Wait.Until(() => !isRotate);
            }
        }
    }

    private void StopPlayback() => playback?.Stop();

    private void StartNextNetStep()
    {
        (smooth, RotateNode) = (ReplaySmoothing, Netsteps.Count - NowStepIndex);
        BoxBase.Ac.S_Rotation.Play();
        demo(Netsteps[NowStepIndex++]);
    }

    private void ShowReplayProgress()
    {
        Gui.UL_Step.Text = $"{Netsteps.Count - RotateNode}";
        Gui.UL_StepName.Text = $"[00ffff]{BoxBase.NetAuthor}";
    }

    /// <summary>Notes that a turn has finished, and winds the sequence up after its last.</summary>
    private void CountTurn()
    {
        RotateNode--;
        if (boxStatu == BoxStatu.demo)
            ShowReplayProgress();
        if (RotateNode != 0)
            return;

        if (boxStatu == BoxStatu.demo)
            EndReplay();
        else
            SaveAndJudge();
    }

    private void EndReplay()
    {
        Gui.UL_StepName.Text = "";
        BoxBase.SetTransVisible(Gui.DemoButton, true);
        Gui.UL_Stop.Text = Captions.Back;
        EnableAllLayers();
    }
}
