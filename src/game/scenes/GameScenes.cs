namespace MagicCube.Game;

/// <summary>The scenes of the puzzle game.</summary>
public static class GameScenes
{
    public const string Consent = "consent";
    public const string Main = "Main";
    public const string Loading = "loading";
    public const string Workshop = "workshop";

    /// <summary>The places of the consent scene and of the main scene in <see cref="All"/>.</summary>
    public const int ConsentIndex = 0, MainIndex = 1;

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(Consent, ConsentScene.Build),
        new(Main, MainScene.Build),
        new(Loading, MainScene.BuildLoading),
        new(Workshop, WorkshopScene.Build),
    ];
}
