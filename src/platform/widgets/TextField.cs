using System.Globalization;
using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>The keys that edit a text without being part of it.</summary>
public enum EditKey
{
    Backspace,
    Enter,
    Escape,
}

/// <summary>A box that appends what is typed, from a tap on it until Enter, Escape or a press elsewhere.</summary>
public sealed class TextField : Widget
{
    private const float Padding = 8;

    private readonly Label label = new() { IsLiteral = true, Alignment = Align.Left };

    /// <summary>What the input method has so far, and has not yet committed.</summary>
    private string composition = "";

    /// <summary>The last notice; it is shown for as long as it is the text.</summary>
    private string? notice;

    public TextField(float width, float height) => Size = new(width, height);

    /// <summary>Raised when the player presses Enter.</summary>
    public event Action? Submitted;

    public string Text { get; set; } = "";

    /// <summary>The hint that an empty field shows.</summary>
    public string Placeholder { get; init; } = "";

    /// <summary>The most UTF-16 units that can be typed.</summary>
    public int MaxLength { get; init; } = 200;

    public bool HasFocus => Node.Scene?.Focus == this;

    /// <summary>Replaces the text with a word to the player, which gives way when the field is tapped.</summary>
    public void ShowNotice(string text)
    {
        Blur();
        Text = notice = text;
    }

    /// <summary>Appends what was typed, pasted or committed by the input method, as far as there is room.</summary>
    public void Type(string typed)
    {
        composition = "";
        foreach (var character in typed.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(character) && Text.Length + character.Utf16SequenceLength <= MaxLength)
                Text += character;
        }
    }

    /// <summary>Shows the input method's unfinished text.</summary>
    public void Compose(string unfinished) => composition = unfinished;

    public void Press(EditKey key)
    {
        // While it composes, the keys belong to the input method.
        if (composition.Length > 0)
            return;

        if (key == EditKey.Backspace)
        {
            Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];
            return;
        }

        Blur();
        if (key == EditKey.Enter)
            Submitted?.Invoke();
    }

    /// <summary>Stops taking text.</summary>
    public void Blur()
    {
        if (!HasFocus)
            return;

        composition = "";
        Node.Scene!.Focus = null;
        App.Host.TakeText(null);
    }

    protected internal override void OnTap()
    {
        if (Text == notice)
            Text = "";

        var scene = Node.Scene!;
        scene.Focus = this;
        var middle = scene.CanvasToScreen(Node.Position.AsVector2());
        App.Host.TakeText(Rect.Around(middle, Size / scene.CanvasSize * Screen.Size));
    }

    protected override void OnRemove() => Blur();

    protected internal override void Paint(SKCanvas canvas, float opacity)
    {
        const float radius = Theme.CornerRadius * 0.75f;
        var rim = HasFocus ? Theme.Accent : Theme.Button;
        canvas.DrawRoundRect(Box, radius, radius, Brush(Theme.Well, opacity));
        canvas.DrawRoundRect(Box, radius, radius, Brush(rim, opacity, lineWidth: 1.2f));

        var showsHint = Text.Length == 0 && !HasFocus;
        label.Text = showsHint ? Placeholder : Text + composition;
        label.Color = showsHint ? Theme.QuietText with { A = 0.6f } : Text == notice ? Theme.QuietText : Color;
        label.Size = Size - new Vector2(2 * Padding, Padding);
        label.Paint(canvas, opacity);

        if (!HasFocus || App.Clock.Time % 1 > 0.6f)
            return;

        var last = label.Layout.Lines[^1];
        var (x, baseline) = (Box.Left + Padding + last.Width + 1, last.Baseline - label.Layout.Size.Y / 2);
        canvas.DrawLine(x, baseline + 2, x, baseline - label.FontSize + 1, Brush(Color, opacity, lineWidth: 1));
    }
}
