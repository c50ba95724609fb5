using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// One match of a league on the league bar: a disc tinted by how far the player has come, the match's name,
/// a crown over a match won and a cross over a match lost. The colours are set directly and the animators
/// only add motion, so a stage refreshed while its bar is hidden (its triggers dropped) still reads right.
/// </summary>
public sealed class LeagueProgressStage : Component
{
    public const string lockedCrownKey = "Locked";
    public const string apperCrownKey = "Appear";
    public const string unlockedCrownKey = "Unlocked";

    public Animator? stageAnimator;
    public Transform? animatedStroke;
    public string popKey = "AnimPop";
    public List<Animator> currentStateAnimators = new();
    public string idleKey = "Idle";
    public string animCurrentKey = "AnimCurrent";
    public List<Image> animatedImages = new();
    public Color idleColor = Color.White;
    public Color currentColor = Color.White;
    public Color passedColor = Color.White;
    public float updateColorAnimatedTimer = 0.5f;
    public Animator? crownAnimator;
    public Text? stageName;
    public SceneObject? cross;
    public GameData? gameData;
    public GameUI? gameUI;

    /// <summary>The running colour blend; a new one stops it.</summary>
    private ImagesColorBlend? paintSequence;

    /// <summary>How far the player has come in this match; it hides the component's lifecycle state, which the game never reads here.</summary>
    public new enum State
    {
        Idle = 0,
        Current = 1,
        Passed = 2,
        Lost = 3,
    }

    public void UpdateStageName(string name, Color nameColor)
    {
        if (stageName is not null)
        {
            stageName.Value = name;
            stageName.Color = nameColor;
        }
    }

    public void SetStageSolid(State state)
    {
        cross?.SetActive(false);
        switch (state)
        {
            case State.Current:
                Paint(currentColor);
                TriggerCurrentStateAnimators(animCurrentKey);
                UpdateCrownAnimator(lockedCrownKey);
                break;
            case State.Passed:
                Paint(passedColor);
                TriggerCurrentStateAnimators(idleKey);
                UpdateCrownAnimator(unlockedCrownKey);
                ResetStrokeScale();
                break;
            case State.Lost:
                Paint(idleColor);
                TriggerCurrentStateAnimators(idleKey);
                UpdateCrownAnimator(lockedCrownKey);
                cross?.SetActive(true);
                break;
            default:
                Paint(idleColor);
                TriggerCurrentStateAnimators(idleKey);
                UpdateCrownAnimator(lockedCrownKey);
                ResetStrokeScale();
                break;
        }
    }

    public void SetStageAnimated(State state)
    {
        cross?.SetActive(false);
        switch (state)
        {
            case State.Current:
                UpdateAnimatedImagesColorSmooth(currentColor);
                TriggerCurrentStateAnimators(animCurrentKey);
                UpdateCrownAnimator(lockedCrownKey);
                Pop();
                break;
            case State.Passed:
                UpdateAnimatedImagesColorSmooth(passedColor);
                TriggerCurrentStateAnimators(idleKey);
                UpdateCrownAnimator(apperCrownKey);
                Pop();
                break;
            case State.Lost:
                UpdateAnimatedImagesColorSmooth(idleColor);
                TriggerCurrentStateAnimators(idleKey);
                UpdateCrownAnimator(lockedCrownKey);
                cross?.SetActive(true);
                break;
            default:
                SetStageSolid(State.Idle);
                break;
        }
    }

    /// <summary>A floating coin amount over the stage, for the stage's own animation to call; nothing without a splash template.</summary>
    public void AddMoney()
    {
        if (gameData?.moneySplashTemplate is not { } splash)
        {
            return;
        }

        var coins = Scene.Instantiate(splash, Transform.Position, Quaternion.Identity, Transform);
        var league = gameData.championshipManager?.CurrentLeague;
        if (league is { MoneyForAGame.Count: > 0 })
        {
            coins.GetComponent<MoneyEarnSplash>()?.InitMoneySplash(league.MoneyForAGame[Math.Clamp(gameData.CurrentLeaguePos, 0, league.MoneyForAGame.Count - 1)]);
        }
    }

    protected override void Awake()
    {
        gameData ??= GameData.Instance(Scene);
        gameUI ??= GameUI.Instance(Scene);
        paintSequence = new ImagesColorBlend(this);
    }

    private void Paint(Color colour)
    {
        paintSequence?.Stop();
        for (var i = 0; i < animatedImages.Count; i++)
        {
            animatedImages[i].Color = colour;
        }
    }

    private void UpdateAnimatedImagesColorSmooth(Color target)
    {
        if (paintSequence is null)
        {
            Paint(target);
            return;
        }

        paintSequence.Stop();
        paintSequence.Start(animatedImages, target, updateColorAnimatedTimer);
    }

    private void TriggerCurrentStateAnimators(string key)
    {
        for (var i = 0; i < currentStateAnimators.Count; i++)
        {
            currentStateAnimators[i].SetTrigger(key);
        }
    }

    private void Pop() => stageAnimator?.SetTrigger(popKey);

    /// <summary>The crown shows for a match won and hides otherwise, then plays the key's motion.</summary>
    private void UpdateCrownAnimator(string key)
    {
        if (crownAnimator is null)
        {
            return;
        }

        var crown = crownAnimator.SceneObject;
        crown.SetActive(false);
        if (key is apperCrownKey or unlockedCrownKey)
        {
            crown.SetActive(true);
        }

        crownAnimator.SetTrigger(key);
    }

    private void ResetStrokeScale()
    {
        if (animatedStroke is not null)
        {
            animatedStroke.LocalScale = Vector3.One;
        }
    }
}
