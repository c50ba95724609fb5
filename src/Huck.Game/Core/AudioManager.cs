using Huck.Engine.Audio;
using Huck.Engine.Core;

namespace Huck.Game.Core;

/// <summary>
/// The game's sounds: one operation for each moment that has one. The cues are the scene's to choose; a
/// moment without a cue is silent. Everything is silent while the player has sound off: the scene's mixer
/// is muted from the setting on creation and again whenever the setting changes. Play calls it, so
/// nothing here allocates.
/// </summary>
public sealed class AudioManager : Component
{
    public SoundCue? fireworks;
    public SoundCue? tap;
    public SoundCue? gameOver;
    public SoundCue? levelPassed1;
    public SoundCue? levelPassed2;
    public SoundCue? throwDisc;
    public SoundCue? catchDisc;
    public SoundCue? interception;
    public SoundCue? goal;
    public SoundCue? coins;
    public SoundCue? key;
    public SoundCue? chest;
    public SoundCue? rouletteTick;

    private GameData? gameData;

    /// <summary>A button press.</summary>
    public void Tap() => Play(tap);

    /// <summary>The point is lost.</summary>
    public void GameOver() => Play(gameOver);

    public void Fireworks() => Play(fireworks);

    /// <summary>The point is won: a short fanfare over the crowd's cheer.</summary>
    public void LevelPassed()
    {
        Play(levelPassed1);
        Play(levelPassed2);
    }

    /// <summary>The disc leaves the hand.</summary>
    public void Throw() => Play(throwDisc);

    /// <summary>A team-mate catches the disc.</summary>
    public void Catch() => Play(catchDisc);

    /// <summary>A defender takes the disc.</summary>
    public void Interception() => Play(interception);

    /// <summary>The shot goes into the goal.</summary>
    public void Goal() => Play(goal);

    public void Coins() => Play(coins);

    public void Key() => Play(key);

    public void Chest() => Play(chest);

    /// <summary>One step of the roulette's highlight.</summary>
    public void RouletteTick() => Play(rouletteTick);

    /// <summary>Mutes the scene's sound exactly when the player's setting is off.</summary>
    public void ApplySoundSetting()
    {
        if (gameData is not null)
        {
            Scene.Audio.Muted = !gameData.Sound;
        }
    }

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        Register(fireworks);
        Register(tap);
        Register(gameOver);
        Register(levelPassed1);
        Register(levelPassed2);
        Register(throwDisc);
        Register(catchDisc);
        Register(interception);
        Register(goal);
        Register(coins);
        Register(key);
        Register(chest);
        Register(rouletteTick);
        ApplySoundSetting();
    }

    private void Register(SoundCue? cue)
    {
        if (cue is not null)
        {
            Scene.Audio.Register(cue);
        }
    }

    private void Play(SoundCue? cue)
    {
        if (cue is not null)
        {
            Scene.Audio.Play(cue.Name);
        }
    }
}
