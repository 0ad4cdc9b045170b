/*
 * Finds contacts by comparing the overlapping pairs of one update with those of the update before.
 * Boxes enter and leave through Add and Remove; Update then has FindOverlaps test their world
 * bounds, and Tell passes each change to both sides. Ends are told before beginnings.
 */
namespace MagicCube.Platform;

/// <summary>Tells triggers, and the boxes they overlap, when a contact begins and ends.</summary>
internal sealed class Contacts
{
    private readonly List<BoxCollider> boxes = [];
    private readonly List<(BoxCollider Box, Vector3 Min, Vector3 Max)> bounds = [];
    private HashSet<(BoxCollider, BoxCollider)> before = [];
    private HashSet<(BoxCollider, BoxCollider)> now = [];
    private int triggerCount;

    public void Add(BoxCollider box)
    {
        boxes.Add(box);
        triggerCount += box.IsTrigger ? 1 : 0;
    }

    public void Remove(BoxCollider box)
    {
        boxes.Remove(box);
        triggerCount -= box.IsTrigger ? 1 : 0;
    }

    public void Update()
    {
        if (triggerCount == 0)
            return;

        (before, now) = (now, before);
        FindOverlaps();
        foreach (var (a, b) in before)
        {
            // A pair that parted because a box is no longer live gets no end call.
            if (!now.Contains((a, b)) && a.IsLive && b.IsLive)
                Tell(a, b, (component, other) => component.OnContactEnd(other));
        }

        foreach (var (a, b) in now)
        {
            if (!before.Contains((a, b)))
                Tell(a, b, (component, other) => component.OnContactBegin(other));
        }
    }

    private static void Tell(Collider a, Collider b, Action<Component, Collider> call)
    {
        a.Notify(component => call(component, b));
        b.Notify(component => call(component, a));
    }

    private void FindOverlaps()
    {
        now.Clear();
        bounds.Clear();
        foreach (var box in boxes.Where(box => box.IsLive))
        {
            var (min, max) = box.WorldBounds;
            foreach (var other in bounds)
            {
                // Boxes that only touch do not overlap: a max of 1 against a min of 1 fails.
                var overlaps = Vector3.LessThanAll(min, other.Max) && Vector3.LessThanAll(other.Min, max);
                if (overlaps && (box.IsTrigger || other.Box.IsTrigger))
                    now.Add((other.Box, box));
            }

            bounds.Add((box, min, max));
        }
    }
}
