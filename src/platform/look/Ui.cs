namespace MagicCube.Platform;

/// <summary>Ready-made controls in the <see cref="Theme"/>. Each stands at its parent's origin.</summary>
public static class Ui
{
    /// <summary>A label on a node of its own; see <see cref="Label"/> for what its width and height do.</summary>
    public static SceneNode Text(
        string text, float fontSize = Theme.BodySize, float width = 0, float height = 0,
        Rgba? color = null, Vector2? alignment = null) =>
        new("Label")
        {
            new Label(text, fontSize)
            {
                Size = new(width, height),
                Color = color ?? Rgba.White,
                Alignment = alignment ?? Align.Center,
            },
        };

    /// <summary>A button whose first child holds its caption.</summary>
    public static SceneNode Button(
        string caption, float width, Action? tapped = null, Rgba? color = null, float height = Theme.ButtonHeight) =>
        Pad(caption, width, height, color ?? Theme.Button, tapped)
            .With(Text(caption, Theme.ButtonSize, width - 8, Theme.ButtonSize + 2));

    /// <summary>A button with nothing on it yet.</summary>
    public static SceneNode Pad(string name, float width, float height, Rgba color, Action? tapped = null) => new(name)
    {
        new Button(width, height, color) { CornerRadius = Theme.CornerRadius, Tapped = tapped },
        new BoxCollider(width, height),
    };

    /// <summary>The cross in the corner of a window.</summary>
    public static SceneNode CloseButton(Action? tapped = null) =>
        Pad("Close", 34, 34, Rgba.White with { A = 0.01f }, tapped)
            .With(new Sprite(12, 12, Theme.QuietText) { Shape = Shapes.Cross, LineWidth = 1.6f });

    /// <summary>A rounded backing that takes no taps.</summary>
    public static SceneNode Card(float width, float height, Rgba? color = null) =>
        new("Card") { new Sprite(width, height, color ?? Theme.Card) { CornerRadius = Theme.CardRadius } };

    /// <summary>A sheet that dims the whole screen and keeps every tap from what lies behind it.</summary>
    public static SceneNode Shade(Action? tapped = null) => new("Shade")
    {
        new Sprite(2000, 2000, Theme.Shade),
        new BoxCollider(2000, 2000),
        new TapAction(tapped),
    };

    /// <summary>A card over a shade, with a title at its top. What is added to it lies on the card.</summary>
    public static SceneNode Window(string name, string title, float height) => new(name)
    {
        Shade(),
        Card(Theme.CardWidth, height),
        Text(title, Theme.HeadingSize, 220, 22).At(0, height / 2 - 28),
    };

    /// <summary>A group that shows only while a condition holds, whatever else shows and hides its members.</summary>
    public static SceneNode When(Func<bool> condition, params SceneNode[] members) =>
        new SceneNode("When") { new ShownWhen(condition), members }.Hidden();

    public static SceneNode Slider(string name, float width) =>
        new(name) { new Slider(width), new BoxCollider(width + 20, 26) };

    /// <summary>A switch with its caption to the right; both take the tap.</summary>
    public static SceneNode Toggle(string name, string caption, float captionWidth = 56) => new(name)
    {
        new Toggle(),
        new BoxCollider(captionWidth + 42, 28) { Center = new(captionWidth / 2, 0, 0) },
        Text(caption, Theme.BodySize, captionWidth, 16, alignment: Align.Left).At(21 + captionWidth / 2, 0),
    };

    public static SceneNode Field(
        string name, string placeholder, float width, float height = 34, int maxLength = 200) => new(name)
    {
        new TextField(width, height) { Placeholder = placeholder, MaxLength = maxLength },
        new BoxCollider(width, height),
    };

    /// <summary>A clipped window onto whatever is added to it, which scrolls and can be sprung.</summary>
    public static SceneNode Scroller(string name, Axis axis, float width, float height) => new(name)
    {
        new Panel { Size = new(width, height) },
        new ScrollView(axis),
        new Spring(),
    };

    /// <summary>A bar for a <see cref="Scroller"/>; it must stand beside the scroller, not within it.</summary>
    public static SceneNode ScrollBar(ScrollView view, float length)
    {
        var (size, grip) = view.Axis == Axis.Vertical
            ? (new Vector2(3, length), new Vector2(14, length))
            : (new Vector2(length, 3), new Vector2(length, 14));
        return new("ScrollBar") { new ScrollBar(view, size.X, size.Y), new BoxCollider(grip.X, grip.Y) };
    }
}
