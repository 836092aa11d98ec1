/*
 * Replaces the rig's transitions with a set in which DueState decides. It reads the animator's
 * parameters and current state and names one state, and only the transition to that state has its
 * condition met. Triggers for death, a hit, a dash and the start of a grab come on top.
 */
namespace DashGame;

/// <summary>The parameters and states of the climber's animator, and which state follows from them.</summary>
public static class ClimberAnimation
{
    public const string Grounded = "Grounded";
    public const string Move = "Move";
    public const string SpeedJump = "SJump";
    public const string Grab = "Grab";
    public const string IsDeath = "IsDeath";
    public const string JumpCharge = "JumpCharge";
    public const string GrabStart = "GrabStart";

    // Each of these names a parameter and a state.
    public const string Jump = "Jump";
    public const string Dash = "Dash";
    public const string Hit = "Hit";
    public const string Death = "Death";

    public const string Jumping = "Jumping";
    public const string Apex = "Apex";
    public const string Falling = "Falling";
    public const string Land = "Land";
    public const string JumpCharging = "JumpCharging";
    public const string WallJump = "WallJump";
    public const string Grabbing = "Grabbing";

    private const string Idle = "Idle";
    private const string Run = "Run";
    private const string Somersault = "Somersault";
    private const string PullUp = "PullUp";
    private const float Fade = 0.08f;

    /// <summary>Wires up the clips of the climber's rig.</summary>
    public static StateGraph Wire(StateGraph rig)
    {
        var graph = rig.WithoutTransitions()
            .AddParameter(Grounded, ParameterKind.Bool)
            .AddParameter(IsDeath, ParameterKind.Bool)
            .AddParameter(JumpCharge, ParameterKind.Bool)
            .AddParameter(Move, ParameterKind.Float)
            .AddParameter(Jump, ParameterKind.Int)
            .AddParameter(SpeedJump, ParameterKind.Int)
            .AddParameter(Grab, ParameterKind.Int)
            .AddTransition(new(null, Death) { Trigger = Death })
            .AddTransition(new(null, Hit) { Trigger = Hit })
            .AddTransition(new(null, Dash) { Trigger = Dash })
            .AddTransition(new(null, Grabbing) { Trigger = GrabStart });
        // Hit, Dash, WallJump and Land are left out, because DueState names them only while they
        // are already playing.
        foreach (var state in new[] { Idle, Run, JumpCharging, Jump, Jumping, Apex, Falling, Grabbing, PullUp, Death })
            graph.AddTransition(new(null, state) { When = animator => DueState(animator) == state, Fade = Fade });

        // It starts a whole turn back, which a fade would show as a spin.
        return graph.AddTransition(new(null, Somersault) { When = animator => DueState(animator) == Somersault });
    }

    /// <summary>
    /// Ranks the claims: death first, then a grab, then a one-shot clip, then the jump phase.
    /// </summary>
    private static string DueState(Animator animator)
    {
        if (animator.GetBool(IsDeath))
            return Death;
        if ((GrabPhase)animator.GetInt(Grab) is not GrabPhase.None and var grab)
            return grab == GrabPhase.Hanging ? Grabbing : PullUp;
        // Lets the clip play out, whatever the jump phase says meanwhile.
        if (animator is { IsPlayingOnce: true, State: Hit or Dash or WallJump or Somersault })
            return animator.State;
        return (JumpPhase)animator.GetInt(Jump) switch
        {
            JumpPhase.Grounded => StateOnFoot(animator),
            JumpPhase.Apex => Apex,
            JumpPhase.Falling => Falling,
            _ => StateWhileRising(animator),
        };
    }

    /// <summary>
    /// Charging a jump comes before running, and running cuts a landing short.
    /// </summary>
    private static string StateOnFoot(Animator animator)
    {
        if (animator.GetBool(JumpCharge))
            return JumpCharging;
        if (animator.GetFloat(Move) > 0)
            return Run;
        return animator is { State: Land, IsPlayingOnce: true } ? Land : Idle;
    }

    /// <summary>
    /// Picks by the state that the rise finds. Leaving the ground from Run gives Jump, which holds
    /// until its clip is done and then becomes Jumping. A new rise out of Apex or Falling gives
    /// Somersault instead, which DueState holds until it has played out and which then becomes
    /// Jumping too.
    /// </summary>
    private static string StateWhileRising(Animator animator) => animator.State switch
    {
        Apex or Falling or WallJump => Somersault,
        Jump when animator.IsPlayingOnce => Jump,
        Jump or Jumping or Somersault or Hit => Jumping,
        _ => Jump,
    };
}
