namespace MagicCube.Driver;

/// <summary>
/// A careless player: taps, swipes, second fingers, stalls and restarts at random, from one cell of the gallery. Now
/// and then it looks for a way back to the gallery by the controls in sight, and holds every puzzle against what a
/// real one can be. It fails with the seed and what it did last.
/// </summary>
public sealed partial class RandomPlay : IDisposable
{
    /// <summary>The cells of the gallery.</summary>
    public const int Cells = 18;

    /// <summary>How often the puzzles are checked and the way back is looked for, in seconds of game time.</summary>
    private const float CheckEvery = 60;

    private static readonly float[] FrameTimes = [2f, 0.001f, 1f / 240, 1f / 120, 1f / 30, 1f / 15, 0.1f, 0.25f, 0.5f];

    private static readonly string[] Typings = ["7", "a", "魔方", "12345678901234567890", " ", "-1", "50"];

    private readonly Random random;
    private readonly Queue<string> lastActions = [];
    private HeadlessCubeGame game;
    private float playedBefore;

    /// <summary>A player in the gallery who has opened the puzzle of a cell; cells count row by row from 0.</summary>
    /// <param name="isNewPlayer">
    /// Whether the player has yet to consent and to win a level, so that the gallery holds them at the first cube.
    /// </param>
    public RandomPlay(int seed, int cell, bool isNewPlayer = false)
    {
        (Seed, random) = (seed, new Random(seed));
        Log.Written += NoteError;
        game = isNewPlayer ? new HeadlessCubeGame(seed) : HeadlessCubeGame.InGallery(seed);
        try
        {
            if (isNewPlayer)
            {
                game.Step();
                game.Tap("同意");
                game.WaitForGallery();
            }
            else
            {
                GoToCell(cell);
            }

            game.Tap(game.Shelf(BoxBase.NowCubeName));
        }
        catch (Exception fault) when (fault is not SoakFault)
        {
            Dispose();
            throw new SoakFault(Seed, fault.ToString(), lastActions);
        }
    }

    public int Seed { get; }

    public HeadlessCubeGame Game => game;

    private Scene Scene => game.Scene;

    /// <summary>Hears of every action as it is taken.</summary>
    public Action<string>? Traced { get; set; }

    /// <summary>Game time since the start, over restarts.</summary>
    public float Played => playedBefore + game.Loop.Clock.Time;

    /// <summary>The actions taken, and those of them taken in a puzzle rather than in the gallery.</summary>
    public (int All, int InPuzzles) Actions { get; private set; }

    /// <summary>The errors that the game foresaw and logged, which are no faults but may point at one.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Plays for so many seconds of game time.</summary>
    /// <exception cref="SoakFault">The game logged a fault, threw, broke a puzzle or left the player stuck.</exception>
    public void Play(float seconds)
    {
        try
        {
            CheckPuzzles();
            for (var nextCheck = CheckEvery; Played < seconds;)
            {
                Act();
                if (Played < nextCheck && Played < seconds)
                    continue;

                CheckPuzzles();
                FindWayBack();
                nextCheck = Played + CheckEvery;
            }
        }
        catch (Exception fault) when (fault is not SoakFault)
        {
            throw new SoakFault(Seed, fault.ToString(), lastActions);
        }
    }

    public void Dispose()
    {
        Log.Written -= NoteError;
        game.Dispose();
    }

    private void NoteError(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Errors.Add(text);
    }

    /// <summary>Goes to a cell of the gallery, counted row by row, by its icon on the map.</summary>
    private void GoToCell(int cell)
    {
        var place = new Vector3(cell % 6 * DragRotate.CellWidth, cell / 6 * DragRotate.CellHeight, 0);
        var puzzle = Scene.World.AllBelow<SceneBoundsControl>().First(shelf => shelf.Node.LocalPosition == place).Name;
        Note($"go to {puzzle}");
        for (var time = 0f; game.FindControl("Cell 0,0") is null; time += game.FrameTime)
        {
            if (time > 3)
            {
                var inSight = string.Join(", ", game.ReachableControls().Select(Describe));
                throw new SoakFault(Seed, $"the gallery shows no map; in sight: {inSight}", lastActions);
            }
            game.Step();
        }

        game.GoTo(puzzle);
    }

    private void Act()
    {
        Actions = (Actions.All + 1, Actions.InPuzzles + (BoxBase.Ac.IsBrowsing ? 0 : 1));
        game.FrameTime = random.Next(3) == 0 ? FrameTimes[random.Next(FrameTimes.Length)] : 1f / 60;
        var roll = random.Next(1000);
        if (IsInGallery && roll < 150)
            OpenInView();
        else if (roll < 280)
            TapControl();
        else if (roll < 400)
            Tap(RandomPoint());
        else if (roll < 480)
            Tap(NearPuzzle());
        else if (roll < 600)
            Drag(RandomPoint(), random.Next(3) == 0 ? RandomPoint() : null);
        else if (roll < 750)
            Drag(NearPuzzle(), null);
        else if (roll < 790)
            Hold();
        else if (roll < 820)
            Wheel();
        else if (roll < 850)
            Type();
        else if (roll < 995)
            Wait();
        else
            Restart();

        if (game.Host.HasQuit)
            Restart();
    }

    /// <summary>Starts the program anew on what it stored, as a player who closed the window would.</summary>
    private void Restart()
    {
        Note("restart");
        playedBefore += game.Loop.Clock.Time;
        game.Host.HasQuit = false;
        game.Restart();
        game.FrameTime = 1f / 60;
        game.WaitForGallery();
    }

    private void Note(string action)
    {
        lastActions.Enqueue($"{Played,8:0.00} s  {game.Scene.Name}: {action}");
        Traced?.Invoke(lastActions.Last());
        if (lastActions.Count > 40)
            lastActions.Dequeue();
    }

    /// <summary>A control's first caption, or its name if it shows none.</summary>
    private static string Caption(SceneNode control) =>
        control.AllBelow<Label>().Select(label => label.Text).FirstOrDefault(text => text.Length > 0) ?? control.Name;

    /// <summary>A control as the trail names it: its caption in quotes, or its name.</summary>
    private static string Describe(SceneNode control) =>
        Caption(control) is var caption && caption != control.Name
            ? $"\"{caption.ReplaceLineEndings(" ")}\""
            : control.Name;
}
