namespace MagicCube.Game;

/// <summary>
/// Makes the main camera breathe: its field of view swings slowly, quickens with every turn and calms down again.
/// </summary>
public sealed class BreathingEffect : Component
{
    private const float minFOV = 25.6f, maxFOV = 26;
    private const float RestDuration = 4, ShortestDuration = 0.2f;
    private const float QuickeningPerTurn = 0.2f, CalmingPerStep = 0.1f;
    private const float SecondsBeforeCalming = 3, SecondsPerCalmingStep = 0.1f;
    private const float HalfHeartbeat = 0.1f;

    /// <summary>The game time at which the breathing starts to calm down.</summary>
    private float moderate = float.PositiveInfinity;

    /// <summary>The seconds of one breath. Setting it ends the half rate and puts off the calming down.</summary>
    public float Duration
    {
        get;
        set
        {
            field = value;
            BoxBase.isBreathingEffect = false;
            moderate = App.Clock.Time + SecondsBeforeCalming;
        }
    } = RestDuration;

    /// <summary>One quick pulse beside the breath.</summary>
    public void StartHeartbeat() =>
        Run(Swing(maxFOV, HalfHeartbeat, false).Concat(Swing(minFOV, HalfHeartbeat, false)));

    /// <summary>What a turn by the player does to the camera: a heartbeat, and a shorter breath.</summary>
    public void Quicken()
    {
        StartHeartbeat();
        Duration = MathF.Max(Duration - QuickeningPerTurn, ShortestDuration);
    }

    protected override void OnStart()
    {
        BoxBase.Bef = this;
        Run(Breathe());
    }

    protected override void OnFrame()
    {
        if (App.Clock.Time <= moderate)
            return;

        moderate = float.PositiveInfinity;
        Run(CalmDown());
    }

    private IEnumerable<Wait> Breathe()
    {
        for (var isInhaling = true; ; isInhaling = !isInhaling)
        {
            foreach (var wait in Swing(isInhaling ? maxFOV : minFOV, Duration / 2, true))
                yield return wait;
        }
    }

    private IEnumerable<Wait> Swing(float target, float seconds, bool mayRunAtHalfRate)
    {
        var camera = Node.Get<Camera>();
        var start = camera.FieldOfView;
        for (var elapsed = 0f; elapsed < seconds; elapsed += App.Clock.DeltaTime)
        {
            if (mayRunAtHalfRate && BoxBase.isBreathingEffect)
                yield return Wait.Frame;
            camera.FieldOfView = float.Lerp(start, target, elapsed / seconds);
            yield return Wait.Frame;
        }

        camera.FieldOfView = target;
    }

    private IEnumerable<Wait> CalmDown()
    {
        while (Duration < RestDuration)
        {
            Duration += CalmingPerStep;
            yield return Wait.Seconds(SecondsPerCalmingStep);
        }
    }
}
