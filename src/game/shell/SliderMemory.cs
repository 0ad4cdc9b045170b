namespace MagicCube.Game;

/// <summary>Keeps the value of the slider on its node from one run to the next, under the node's name.</summary>
public class SaveSliderValue : Component
{
    /// <summary>The slider, if the node has one.</summary>
    private Slider? myUis => Node.Find<Slider>();

    protected override void OnStart() => myUis?.Value = App.Preferences.GetFloat(Keys.Slider(Name));

    protected override void OnPress(bool isPressed)
    {
        if (myUis is { } slider)
            App.Preferences.SetFloat(Keys.Slider(Name), slider.Value);
    }
}

/// <summary>Keeps a slider's value, and keeps the view from being dragged while the slider is held.</summary>
public sealed class ThumbPress : SaveSliderValue
{
    protected override void OnPress(bool isPressed)
    {
        base.OnPress(isPressed);
        BoxBase.Dr.Enabled = !isPressed;
    }
}
