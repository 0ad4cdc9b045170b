/*
 * Drives the program through a series of separate runs, each of which starts the game, taps fixed
 * places, takes screenshots and stops in End. The runs share one RealWindow and its preferences,
 * so their order matters: the first expects the consent scene, and later ones write the
 * preferences they need before they start. Tap and Shoot carry nearly all the steps. Few pictures
 * are checked by code; a run fails mainly when a scene does not appear, an error is logged or the
 * exit code is not 0.
 */
using MagicCube.TileGame;

namespace MagicCube.Desktop.Tests;

/// <summary>
/// Plays through every scene, every puzzle of the gallery and every window of the real program with a real pointer,
/// and keeps a screenshot of each in artifacts/screens/tour-HEIGHT, to be looked at. The window opens as tall as
/// MAGICCUBE_WindowHeight says, 720 pixels without it.
/// </summary>
public sealed class TourTests : IDisposable
{
    /// <summary>
    /// Written in the notation of CubeModel.Parse, which throws on anything that is no move.
    /// </summary>
    private const string Entered = "R U' F2 D B L' U2 R' D2 F";

    /// <summary>The tetrahedron one turn of its slot (2, 1) away from solved, which the first arrow undoes.</summary>
    private const string TetrahedronNearlySolved =
        "2,3,0,2,1,0,2,0,3,3,0,1,3,2,1,0,2,3,0,0,1,2,1,3,1,2,3,0,1,0,1,3,1,2,3,2,";

    /// <summary>The gallery row by row, as the map at the top shows it from the bottom row up.</summary>
    private static readonly string[][] Gallery =
    [
        ["2M", "3M", "4M", "5M", "6M", "7M"],
        ["3MT", "3MB", "3MH", "kv6", "4H", "12H"],
        ["G", "T", "D", "C", "P", "E"],
    ];

    /// <summary>
    /// Places to tap, measured from the middle of the window with y counting upwards. They are not
    /// adapted here to the height of the window. Several buttons share a place, so what a tap does
    /// depends on the screen that is open.
    /// </summary>
    private static readonly Vector2 Middle = Vector2.Zero, Gallery0 = new(129, 294), Question = new(76, 294);
    private static readonly Vector2 LowerLeft = new(-104, -294), LowerMiddle = new(0, -294), LowerRight = new(104, -294);
    private static readonly Vector2 UpperLeft = new(-104, -250), UpperMiddle = new(0, -250), UpperRight = new(104, -250);
    private static readonly Vector2 HelpClose = new(126, 208), BoardClose = new(126, 240), AdvertClose = new(126, 163);

    private readonly RealWindow window;
    private readonly string folder;
    /// <summary>
    /// Counts on through all the runs, so that the file names sort in the order of the tour.
    /// </summary>
    private int shots;

    public TourTests()
    {
        // A variable that is missing or is no whole number gives 720.
        var height = int.TryParse(Environment.GetEnvironmentVariable("MAGICCUBE_WindowHeight"), out var set) ? set : 720;
        window = new RealWindow(height);
        folder = $"tour-{height}";
        var path = Path.Combine(Repository.Screens, folder);
        // Emptied first, or pictures of an earlier tour would remain among the new ones when names
        // or numbers change.
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        Directory.CreateDirectory(path);
    }

    public void Dispose() => window.Dispose();

    [Fact]
    public void Every_scene_puzzle_and_window_can_be_reached_and_is_photographed()
    {
        FirstStart();
        Advert();
        Tour();
        // Each of these scenes gets a run of its own, as the scene is chosen on the command line.
        foreach (var scene in (string[])[GameScenes.Loading, TileScenes.Levels, TileScenes.Refill, TileScenes.Trigger])
            Scene(scene);
        Workshop();
    }

    private void FirstStart()
    {
        window.Start().AwaitScene(GameScenes.Consent);
        Shoot("consent");
        // Three seconds leave time for the next screen, which the following picture shows.
        Tap(new Vector2(0, -200), seconds: 3);
        Shoot("novice");
        End();
    }

    /// <summary>The advert comes before the sixth opening of a puzzle.</summary>
    private void Advert()
    {
        // Five openings are already counted, so the next tap on a puzzle is the sixth and brings
        // the advert instead of the puzzle.
        window.UsePreferences(preferences => preferences.SetInt(Keys.AdvertisingClicks, 5));
        StartInGallery();
        Tap(Middle);
        Shoot("advert");
        Tap(new Vector2(0, -148), seconds: 5);
        Shoot("advert-watched");
        Tap(AdvertClose, seconds: 1.5);
        // The first tap was used up by the advert; this one opens the puzzle.
        Tap(Middle);
        Shoot("2M");
        End();
    }

    private void Tour()
    {
        window.UsePreferences(preferences =>
        {
            preferences.SetInt(Keys.OrderPoints, HeadlessCubeGame.AllOrderPoints);
            // The current and the initial state are the same, so the puzzle opens one turn from
            // solved.
            preferences.SetString(Keys.State("4H"), TetrahedronNearlySolved);
            preferences.SetString(Keys.InitState("4H"), TetrahedronNearlySolved);
            // A saved entry, for the colour entry to load. A position is ten times the face, plus the cell.
            var cube = CubeModel.Solved.After(Entered);
            // Cells run from 0 to 8, so positions ending in 9 are passed over and 54 of the 60 are
            // saved. Colours are stored one higher than CubeModel counts them: position 24, the
            // middle of face 2, has colour 2 and is saved as 3.
            for (var position = 0; position < 60; position++)
            {
                if (position % 10 < 9)
                    preferences.SetInt(Keys.TcInitColor(position), cube.ColorAt(position) + 1);
            }
        });
        StartInGallery();
        Tap(new Vector2(114, -296));
        Shoot("help");
        Tap(HelpClose);

        foreach (var (row, puzzles) in Gallery.Index())
        {
            // Columns lie 31.2 apart and rows 31, counted from the lower left cell. The last
            // puzzle, in column 5 of row 2, is thus tapped at (78, 290).
            foreach (var (column, puzzle) in puzzles.Index())
            {
                // The cell of the map at the top.
                Tap(new Vector2(-78 + (31.2f * column), 228 + (31 * row)), seconds: 1.2);
                Shoot($"gallery-{puzzle}");
                Tap(Middle, seconds: 1.5);
                Shoot(puzzle);
                Play(puzzle);
                // Leads back to the gallery for the next puzzle, so each case of Play must close
                // the windows that it opens over this button.
                Tap(Gallery0, seconds: 1.2);
            }
        }

        End();
    }

    private void Play(string puzzle)
    {
        // Puzzles without a case here are only opened and photographed by Tour.
        switch (puzzle)
        {
            case "2M":
                Tap(LowerMiddle);
                Shoot("2M-levels");
                Tap(new Vector2(0, 84), seconds: 3);
                Shoot("2M-level-2");
                break;
            case "3M":
                Tap(UpperMiddle, seconds: 4);
                Shoot("3M-free-game");
                Tap(new Vector2(-30, -40));
                Shoot("3M-selected-layer");
                Tap(Question);
                Shoot("3M-help");
                Tap(HelpClose);
                break;
            case "3MT":
                Tap(new Vector2(-5, -240));
                Shoot("3MT-case");
                Tap(new Vector2(-5, -240), seconds: 1.5);
                Shoot("3MT-playing");
                // Lets the moves run on before the puzzle is left; an error logged meanwhile would
                // fail the run in End.
                window.Wait(6);
                break;
            case "kv6":
                Tap(LowerMiddle);
                Shoot("kv6-orders");
                Tap(new Vector2(0, 84), seconds: 6);
                Shoot("kv6-built");
                break;
            case "4H":
                // The selection comes first, as the arrow tapped next acts on it and makes the one
                // turn that is missing.
                Tap(new Vector2(31, 40));
                Shoot("4H-selected");
                Tap(new Vector2(-28, -224), seconds: 2);
                Shoot("4H-solved");
                Tap(UpperLeft);
                // The accent colour shows that the upload button is there before it is tapped. The
                // same pixel is read again on the ranking, where another colour shows that the
                // button is gone.
                Assert.Equal(Theme.Accent.ToSkia(), Shoot("4H-upload").ColorAt(100, -124));
                Tap(new Vector2(0, -124), seconds: 2);
                Tap(UpperRight, seconds: 3);
                Assert.NotEqual(Theme.Accent.ToSkia(), Shoot("4H-ranking").ColorAt(100, -124));
                Tap(BoardClose);
                break;
            case "12H":
                Tap(UpperMiddle, seconds: 4);
                Shoot("12H-scrambled");
                break;
            case "G":
                Tap(UpperRight, seconds: 2);
                Shoot("G-help-board");
                Tap(BoardClose);
                Tap(LowerLeft);
                Tap(new Vector2(-78, -294), seconds: 4);
                Shoot("G-scrambled");
                Tap(new Vector2(78, -294));
                Tap(LowerRight, seconds: 2);
                Shoot("G-solver");
                // The same place that scrambled the puzzle above now starts the solving, because
                // the solver is open.
                Tap(new Vector2(-78, -294), seconds: 3);
                Shoot("G-solving");
                break;
            case "C":
                Tap(new Vector2(0, -208), seconds: 1.5);
                Shoot("C-cut");
                Tap(new Vector2(104, -208), seconds: 1.5);
                Shoot("C-hollow");
                Tap(new Vector2(54, -168));
                Shoot("C-photo");
                Tap(new Vector2(0, -279));
                break;
            case "E":
                Tap(LowerLeft);
                Shoot("E-entry");
                // Loads the colours that Tour saved before the start, which spares tapping in the
                // facelets one by one.
                Tap(LowerMiddle);
                Shoot("E-loaded");
                Tap(LowerRight, seconds: 2);
                Shoot("E-check");
                // The check gets eight seconds to reach its verdict; only then does the same
                // button lead on to the solution.
                Tap(new Vector2(-78, -294), seconds: 8);
                Shoot("E-checked");

                // The advert comes before every solution of an entry.
                Tap(new Vector2(-78, -294), seconds: 2);
                Tap(AdvertClose, seconds: 3);
                Shoot("E-steps");
                break;
        }
    }

    private void Scene(string scene)
    {
        // Keeps the consent scene from coming before the one that is asked for.
        window.GiveConsent();
        window.Start("--scene", scene).AwaitScene(scene);
        window.Wait(2);
        Shoot(scene);
        Tap(new Vector2(0, -60), seconds: 2);
        Shoot(scene + "-played");
        End();
    }

    private void Workshop()
    {
        window.Start("--scene", GameScenes.Workshop).AwaitScene(GameScenes.Workshop);
        window.Wait(2);
        Shoot(GameScenes.Workshop);
        // The names serve only for the files, so they must follow the order of the tabs, which lie
        // at x -61, 0, 61 and 122.
        foreach (var (tab, bench) in ((string[])["swipe-cut", "layer-table", "slots", "test-pieces"]).Index())
        {
            Tap(new Vector2(-61 + (61 * tab), 246), seconds: 1.5);
            Shoot($"{GameScenes.Workshop}-{bench}");
        }

        End();
    }

    private void StartInGallery()
    {
        // Written for every puzzle of the gallery before the game starts, so that it finds the
        // values when it comes up.
        window.UsePreferences(preferences =>
        {
            foreach (var puzzle in Gallery.SelectMany(row => row))
            {
                preferences.SetInt(Keys.OnlyOne(puzzle), 1);
                preferences.SetInt(Keys.Hight(puzzle), 2);
            }
        });
        window.Start().AwaitScene(GameScenes.Main);
        window.Wait(2);
    }

    /// <summary>
    /// The wait follows the tap, so that the next step meets a settled screen; slower changes pass
    /// a longer time.
    /// </summary>
    private void Tap(Vector2 place, double seconds = 0.5)
    {
        window.Tap(place);
        window.Wait(seconds);
    }

    /// <summary>
    /// Two digits keep the names in order up to 99 pictures; the whole tour takes 81.
    /// </summary>
    private MagicCube.Driver.Screenshot Shoot(string name) => window.Shoot($"{folder}/{++shots:D2}-{name}");

    /// <summary>Ends the run, which must have logged no error.</summary>
    private void End()
    {
        // TERM lets the game close in order, where KILL would spoil the exit code. The errors are
        // read only after the exit, so that those logged while closing count too.
        window.Game.Signal("TERM");
        Assert.Equal(0, window.Game.AwaitExit());
        Assert.Empty(window.Game.Errors);
    }
}
