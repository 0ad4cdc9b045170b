namespace MagicCube.Platform;

/// <summary>A widget that follows a finger which went down on it or on a node below it.</summary>
public interface IDraggable
{
    /// <summary>Called in every frame of the touch, from its beginning to its end.</summary>
    void Follow(Touch touch);
}

/// <summary>Turns touches into the presses, drags and taps of the nodes under them.</summary>
internal sealed class TouchRouter
{
    private readonly Dictionary<int, Collider> pressed = [];

    public void Route(Scene scene, TouchScreen touches, Mouse mouse)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger != Mouse.SecondFinger)
                Route(scene, touches[i]);
        }

        if (touches.Count > 0 || mouse.Axes != Vector2.Zero || mouse.Wheel != 0)
            scene.Hovered = scene.WidgetAt(mouse.Position)?.Node;
        if (mouse.Wheel != 0)
            scene.Hovered?.FindAbove<ScrollView>()?.TurnWheel(mouse.Wheel);
    }

    /// <summary>Lets go of everything pressed, whose scene is over.</summary>
    public void Forget() => pressed.Clear();

    private void Route(Scene scene, Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            Press(scene, touch);
        if (!pressed.TryGetValue(touch.Finger, out var target))
            return;

        if (target.Node.FindAbove<IDraggable>() is { } draggable)
            Log.Guard(() => draggable.Follow(touch));
        if (touch.Phase != TouchPhase.Ended)
            return;

        pressed.Remove(touch.Finger);
        target.Notify(component => component.OnPress(false));
        if (!touch.HasMoved && target.IsLive)
            target.Notify(component => component.OnTap());
    }

    private void Press(Scene scene, Touch touch)
    {
        var target = scene.ColliderAt(touch.Position);
        if (scene.Focus is { } field && field.Node != target?.Node)
            field.Blur();
        if (target is null)
            return;

        pressed[touch.Finger] = target;
        target.Notify(component => component.OnPress(true));
    }
}
