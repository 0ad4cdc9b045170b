namespace MagicCube.Driver;

/// <summary>What went wrong in random play, with the seed that replays it and the actions that led to it.</summary>
public sealed class SoakFault(int seed, string fault, IEnumerable<string> lastActions)
    : Exception($"seed {seed}: {fault}\nlast actions:\n  {string.Join("\n  ", lastActions)}")
{
    public int Seed => seed;
}
