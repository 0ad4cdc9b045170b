namespace MagicCube.Game;

/// <summary>What the cube maker is busy with; the rest of the game waits for <see cref="Normal"/>.</summary>
public sealed class Statu
{
    /// <summary>Choosing a puzzle.</summary>
    public static readonly Statu Sleect = new();

    public static readonly Statu Normal = new();

    public static readonly Statu Rotating = new();

    /// <summary>A turn has ended under a finger that is still down.</summary>
    public static readonly Statu waiting = new();

    /// <summary>A cube is being built.</summary>
    public static readonly Statu make = new();

    /// <summary>The pause for an advert.</summary>
    public static readonly Statu adWaiting = new();

    private Statu()
    {
    }

    public static event Action<Statu>? StatuChanged;

    /// <summary>The state now.</summary>
    public static Statu BoxesState
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            StatuChanged?.Invoke(value);
        }
    } = Normal;
}
