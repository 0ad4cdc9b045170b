namespace MagicCube.Game;

/// <summary>A row of stars: the children of its node.</summary>
public sealed class StarControl : Component
{
    private static readonly Rgba Recovered = Rgba.Yellow;

    /// <summary>Shows how hard a level is among those up to the highest.</summary>
    public void SetStarLevel(int level, int maxLevel) => ShowStars(Grade(level, maxLevel) + 1);

    /// <summary>Shows how hard the free game is on a cube of an order.</summary>
    public void SetStar50(int order) => ShowStars(Math.Min(order, 4) + 1);

    /// <summary>Shows a cube's progress: three stars for its levels, one for the last, one for its free game.</summary>
    public void SetBigStarLevel(int highestUnlocked, int maxLevel, bool hasRecovered)
    {
        var forLevels = Math.Min(Grade(highestUnlocked, maxLevel), 3);
        ShowStars(forLevels + (highestUnlocked > maxLevel ? 1 : 0) + (hasRecovered ? 1 : 0));
    }

    /// <summary>Colours the stars of the free game by whether it has been solved in few enough moves.</summary>
    public void SetStar50Clor(bool hasRecovered) => SetStarClor(hasRecovered ? Recovered : Rgba.White);

    /// <summary>Colours every star.</summary>
    public void SetStarClor(Rgba color)
    {
        foreach (var star in Node)
            star.Get<Sprite>().Color = color;
    }

    private static int Grade(int level, int maxLevel) => level / (maxLevel / 5 + 1);

    private void ShowStars(int count)
    {
        foreach (var (index, star) in Node.Index())
            star.Show(index < count);
    }
}
