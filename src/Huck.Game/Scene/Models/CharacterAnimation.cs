using Huck.Engine.Animation;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The trigger names every athlete's animator answers to, and the one controller they all share. Each
/// trigger leads from any state into the state of the same name, and the last trigger set in a frame wins.
/// </summary>
/// <remarks>
/// Two kinds of clip hold their triggers back, so that the game's events cannot be lost: a throw keeps any
/// trigger latched until its release has fired (a catch restarted in the same frame as a fever throw must
/// not strand the disc in the hand), and a dive keeps it latched until its end, so StopDiving always comes.
/// </remarks>
public static class CharacterAnimation
{
    public const string Run = "Run";
    public const string Idle = "Idle";
    public const string Catch = "Catch";
    public const string Aim = "Aim";
    public const string Throw = "Throw";
    public const string ThrowSlow = "ThrowSlow";
    public const string HammerThrow = "HammerThrow";
    public const string ScissorsKick = "scissorsKick";
    public const string VictoryThrow = "VictoryThrow";
    public const string BackFlip = "backFlip";
    public const string DiveLeft = "DiveLeft";
    public const string DiveRight = "DiveRight";
    public const string SideStepRight = "SideStepRight";
    public const string SideStepLeft = "SideStepLeft";
    public const string Victory1 = "Victory1";
    public const string Victory2 = "Victory2";
    public const string Victory3 = "Victory3";
    public const string Sad1 = "Sad1";
    public const string Sad2 = "Sad2";
    public const string Sad3 = "Sad3";

    /// <summary>Seconds of pose blend on every trigger: enough to hide the cut, short enough to keep a throw crisp.</summary>
    public const float TriggerFade = 0.1f;

    /// <summary>The celebrations a character draws from; a fresh array for each character's own field.</summary>
    public static string[] VictoryKeys() => new[] { Victory1, Victory2, Victory3 };

    /// <summary>The sad loops a character draws from; a fresh array for each character's own field.</summary>
    public static string[] SadKeys() => new[] { Sad1, Sad2, Sad3 };

    /// <summary>
    /// Builds the controller of every character of a scene (build it once and share it). Idle is the default.
    /// A loop asked for again while it plays carries on rather than restarting; a one-shot clip restarts.
    /// </summary>
    public static AnimatorController CreateController()
    {
        var clips = new[]
        {
            CharacterClips.Idle(), CharacterClips.Run(), CharacterClips.Catch(), CharacterClips.Aim(),
            CharacterClips.Throw(), CharacterClips.ThrowSlow(), CharacterClips.HammerThrow(), CharacterClips.ScissorsKick(),
            CharacterClips.VictoryThrow(), CharacterClips.BackFlip(),
            CharacterClips.Victory1(), CharacterClips.Victory2(), CharacterClips.Victory3(),
            CharacterClips.Sad1(), CharacterClips.Sad2(), CharacterClips.Sad3(),
            CharacterClips.DiveLeft(), CharacterClips.DiveRight(),
            CharacterClips.SideStepRight(), CharacterClips.SideStepLeft(),
        };

        var builder = new AnimatorControllerBuilder(StickFigure.Layout);
        foreach (var clip in clips)
        {
            builder.State(clip.Name, clip).AnyState(clip.Name, clip.Name, TriggerFade, canTransitionToSelf: !clip.Loop);
        }

        return builder.Default(Idle).Build();
    }
}
