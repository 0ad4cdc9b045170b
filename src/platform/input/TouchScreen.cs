using System.Collections;

namespace MagicCube.Platform;

/// <summary>
/// The fingers of this frame, oldest first. The host reports presses, moves and releases as they come; however quick
/// they are, each touch begins, moves and ends in frames of its own.
/// </summary>
public sealed class TouchScreen : IReadOnlyList<Touch>
{
    /// <summary>How many pixels a finger may stray from its start and still be a tap.</summary>
    public const float TapSlack = 24;

    private readonly List<Stroke> strokes = [];
    private readonly List<Touch> touches = [];

    public int Count => touches.Count;

    public Touch this[int index] => touches[index];

    public void Press(int finger, Vector2 position)
    {
        Release(finger);
        strokes.Add(new Stroke(finger, position));
    }

    public void Move(int finger, Vector2 position) => Held(finger)?.Latest = position;

    public void Release(int finger) => Held(finger)?.IsReleased = true;

    public IEnumerator<Touch> GetEnumerator() => touches.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void BeginFrame(Scene scene)
    {
        touches.Clear();
        strokes.RemoveAll(stroke => stroke.Reported?.Phase == TouchPhase.Ended);
        foreach (var stroke in strokes)
        {
            // A finger that is already down again waits until its earlier stroke has been told to the end.
            if (!touches.Exists(touch => touch.Finger == stroke.Finger))
                touches.Add(stroke.Report(scene));
        }
    }

    private Stroke? Held(int finger) => strokes.Find(stroke => stroke.Finger == finger && !stroke.IsReleased);

    /// <summary>One touch from its press to its release.</summary>
    private sealed class Stroke(int finger, Vector2 start)
    {
        private readonly Vector2 start = start;

        public int Finger => finger;

        public Vector2 Latest { get; set; } = start;

        public bool IsReleased { get; set; }

        public Touch? Reported { get; private set; }

        public Touch Report(Scene scene) => (Reported = Next(scene)).Value;

        private Touch Next(Scene scene)
        {
            if (Reported is not { } last)
            {
                var isOnWidget = scene.WidgetAt(start) is not null;
                return new(finger, TouchPhase.Began, start) { Start = start, IsOnWidget = isOnWidget };
            }

            var delta = Latest - last.Position;
            return (last.HasMoved ? delta != Vector2.Zero : delta.Length() > TapSlack)
                ? last with { Phase = TouchPhase.Moved, Position = Latest, Delta = delta, HasMoved = true }
                : last with { Phase = IsReleased ? TouchPhase.Ended : TouchPhase.Resting, Delta = Vector2.Zero };
        }
    }
}
