namespace MagicCube.Game;

/// <summary>Keeps the ClassicCube's undo button enabled while there is a move to undo.</summary>
public sealed class ReStepControl : Component
{
    protected override void OnFrame() =>
        BoxBase.SetTransVisible(Node, BoxBase.Bc is { ReBps.Count: > 0, gameState: not BoxesControl.GameState.Init });
}
