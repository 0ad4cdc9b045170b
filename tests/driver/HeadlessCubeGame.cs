namespace MagicCube.Driver;

/// <summary>The puzzle game without a window, with the ways round it that every test needs.</summary>
public sealed partial class HeadlessCubeGame(int seed = 1) : HeadlessGame(GameScenes.All, seed)
{
    /// <summary>A player who has consented and won the first level of every cube, standing in the gallery.</summary>
    /// <param name="prepare">Changes the game before its first frame.</param>
    public static HeadlessCubeGame InGallery(int seed = 1, Action<HeadlessCubeGame>? prepare = null)
    {
        var game = new HeadlessCubeGame(seed);
        game.Preferences.SetString(Keys.AppVersion, game.Host.Version);
        game.Preferences.SetInt(Keys.UserConsent, 1);
        prepare?.Invoke(game);
        game.WaitForGallery();
        foreach (var exhibit in game.Scene.World.AllBelow<inscube>())
        {
            var key = Keys.Hight(exhibit.Name);
            game.Preferences.SetInt(key, Math.Max(game.Preferences.GetInt(key), 2));
        }

        BoxBase.allGT.NoviceGuidanceList.ForEach(label => label.Node.Hide());
        return game;
    }

    /// <summary>As <see cref="InGallery"/>, with a puzzle opened.</summary>
    public static HeadlessCubeGame Playing(string puzzle, int seed = 1, Action<HeadlessCubeGame>? prepare = null)
    {
        var game = InGallery(seed, prepare);
        game.Open(puzzle);
        return game;
    }

    /// <summary>Runs until the main scene has loaded and its start screen has faded.</summary>
    public void WaitForGallery() => RunUntil(() => Scene.Name == GameScenes.Main && BoxBase.Ac.screenAlpha == 0);

    /// <summary>The root of a puzzle.</summary>
    public SceneNode Shelf(string puzzle) => Scene.World.Child("Gallery")!.Child(puzzle)!;

    /// <summary>Goes to a puzzle's cell by the gallery map.</summary>
    public void GoTo(string puzzle)
    {
        var place = Shelf(puzzle).LocalPosition;
        Tap($"Cell {place.X / DragRotate.CellWidth},{place.Y / DragRotate.CellHeight}");
        RunUntil(() => !BoxBase.Dr.cameraMoveON && BoxBase.NowCubeName == puzzle, seconds: 5);
    }

    /// <summary>Goes to a puzzle and taps it, closing an advert if one comes between.</summary>
    public void Open(string puzzle)
    {
        GoTo(puzzle);
        Tap(Shelf(puzzle));
        if (BoxBase.Ac.IsBrowsing && CloseAdvert())
        {
            Run(seconds: 1.1f);
            Tap(Shelf(puzzle));
        }

        RunUntil(() => !BoxBase.Ac.IsBrowsing, seconds: 1);
        Settle();
    }

    /// <summary>Goes back to the gallery.</summary>
    public void Leave()
    {
        // The teaching cube holds its way out back while it lays out its formula bar.
        RunUntil(() => FindControl(Captions.Gallery) is not null, seconds: 5);
        Press(Captions.Gallery);
        RunUntil(() => BoxBase.Ac.IsBrowsing, seconds: 1);
    }

    /// <summary>Taps a control, and waits for whatever slides or swings because of it.</summary>
    public void Press(string caption)
    {
        Tap(caption);
        Settle();
    }

    /// <summary>Runs until no panel slides and the view is still.</summary>
    public void Settle()
    {
        Step();
        RunUntil(() => !BoxBase.GuiIsMoving && !BoxBase.Ac.NowRtc.IsRotating, seconds: 10);
    }

    /// <summary>Closes the advert card, and tells whether there was one.</summary>
    public bool CloseAdvert()
    {
        var card = Scene.Canvas.GetBelow<AdvertCard>().Node;
        if (!card.Active)
            return false;

        Tap(card.Child("Close")!);
        return true;
    }
}
