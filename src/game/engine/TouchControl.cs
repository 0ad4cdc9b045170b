namespace MagicCube.Game;

/// <summary>Keeps <see cref="BoxBase.touch"/>: the only finger or, of several, the first to touch something.</summary>
public sealed class TouchControl : Component
{
    protected override void OnFrame()
    {
        var touches = App.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches.Count == 1 || IsOnSomething(touches[i].Position) || IsOnSomething(touches[i].Start))
            {
                BoxBase.touch = touches[i];
                return;
            }
        }

        // Fingers that slide off the puzzle together must still be heard to lift, or their swipe never ends.
        if (touches.Count > 0 && touches[0].Phase == TouchPhase.Ended)
            BoxBase.touch = touches[0];
    }

    private static bool IsOnSomething(Vector2 screenPoint) => App.Scene.MainCamera?.Pick(screenPoint) is not null;
}
