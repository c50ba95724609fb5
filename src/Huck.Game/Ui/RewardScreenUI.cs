using System.Globalization;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Timing;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Shop;

namespace Huck.Game.Ui;

/// <summary>
/// The screen after a won match while outfit sections are left to open: it shows the pending section's
/// picture and fills its bar by the match's free step, offers a video for a little more, and leads to the
/// shop once the bar is full. Every step is saved the moment it is taken; the bar only shows it catching up.
/// </summary>
public sealed class RewardScreenUI : Component
{
    public SceneObject? rewardTab;
    public Image? barProgress;
    public Image? itemIcon;
    public Text? barProgressPercent;
    public string barProgressSufix = "%";
    public Animator? barAnimator;
    public string startIncrKey = "start";
    public string finishIncrKey = "finish";
    public List<Sprite> sectionsSprites = new();
    public SceneObject? rewardIncrementingButton;
    public SceneObject? nextGameButton;
    public SceneObject? noThanksButton;
    public SceneObject? shopNowButton;
    public float incrementingTimer = 1.5f;
    public Animator? animator;
    public string animationKey = "Anim";
    public string idleKey = "Idle";
    public float oldProgress;
    public GameData? gameData;
    public Sequence? incrementingSequence;

    /// <summary>A light tap is felt this often while the bar fills.</summary>
    public float hapticPeriod = 0.29f;

    /// <summary>Shown when the bar reaches the end and the section opens: the burst behind the picture.</summary>
    public SceneObject? sectionOpenedCelebration;

    /// <summary>The pending section's name under its picture, one per section in the same order as the pictures.</summary>
    public Text? sectionName;
    public List<string> sectionNames = new();

    /// <summary>The title, which changes from the progress wording to the opening's once the section opens.</summary>
    public Text? title;
    public string progressTitle = "";
    public string openedTitle = "";

    private string[] percentTexts = Array.Empty<string>();
    private string percentTextsSuffix = "";
    private bool freeStepTaken;

    public bool IsShown => rewardTab is { ActiveSelf: true };

    /// <summary>The section of this showing opened: the shop waits behind SHOP NOW.</summary>
    public bool SectionOpened { get; private set; }

    /// <summary>This showing's free step has been taken; it comes as the entrance lands.</summary>
    public bool FreeStepTaken => freeStepTaken;

    /// <summary>The bar is still catching up with the stored progress.</summary>
    public bool IsFilling => incrementingSequence is { IsRunning: true };

    private GameData Data => gameData ?? throw new InvalidOperationException("The reward screen needs the scene's GameData.");

    private UnlockShopSectionsManager Sections => Data.unlockShopSectionsManager
        ?? throw new InvalidOperationException("The reward screen needs the scene's UnlockShopSectionsManager.");

    public void ActivateTab(bool enable)
    {
        if (!enable)
        {
            // A bar left half-filled loses nothing: the step is already stored, and a full bar opens its
            // section on the next showing, shop and free piece included.
            StopSequence(incrementingSequence);
            rewardTab?.SetActive(false);
            AnimatorTrigger(idleKey);
            return;
        }

        freeStepTaken = false;
        SectionOpened = false;
        if (title is not null)
        {
            title.Value = progressTitle;
        }

        sectionOpenedCelebration?.SetActive(false);
        rewardTab?.SetActive(true);
        AnimatorTrigger(animationKey);
        UpdateTab();
        UpdateProgress(Data.SectionUnlockProgress);
        nextGameButton?.SetActive(false);
        rewardIncrementingButton?.SetActive(true);
        shopNowButton?.SetActive(false);
        noThanksButton?.SetActive(true);
    }

    public void UpdateTab()
    {
        if (itemIcon is not null)
        {
            itemIcon.Sprite = sectionsSprites[Sections.NextUnlockingSection()];
        }

        if (sectionName is not null)
        {
            sectionName.Value = sectionNames[Sections.NextUnlockingSection()];
        }
    }

    public void UpdateProgress(float progress)
    {
        if (barProgress is not null)
        {
            barProgress.FillAmount = Math.Clamp(progress, 0f, 1f);
        }

        if (barProgressPercent is not null)
        {
            barProgressPercent.Value = PercentText(progress);
        }
    }

    /// <summary>
    /// The free step of a won match. The opening animation calls it a moment in; a replayed or re-entered
    /// animation must not pay it twice, so it is taken once per opening.
    /// </summary>
    public void ProcessIncrementing()
    {
        if (freeStepTaken || !IsShown)
        {
            return;
        }

        freeStepTaken = true;
        ProgressStep(Sections.ProgressIncrement);
    }

    public void ProcessIncrementingAfterReward() => ProgressStep(Sections.ProgressIncrementAfterReward);

    /// <summary>The more-progress video has paid.</summary>
    public void RewardedProcessing()
    {
        if (animator is not null)
        {
            animator.SetEnabled(false);
        }

        rewardIncrementingButton?.SetActive(false);
        noThanksButton?.SetActive(false);
        ProcessIncrementingAfterReward();
        Invoke(nameof(EnableNextGameButton), incrementingTimer);
        Data.hapticManager?.HapticTap();
    }

    public void EnableNextGameButton()
    {
        shopNowButton?.SetActive(false);
        nextGameButton?.SetActive(true);
    }

    protected override void Awake() => gameData ??= GameData.Instance(Scene);

    private void ProgressStep(float step)
    {
        var data = Data;
        oldProgress = data.SectionUnlockProgress;
        UpdateProgress(oldProgress);
        data.SectionUnlockProgress = oldProgress + step;
        StopSequence(incrementingSequence);
        incrementingSequence = StartSequence(Incrementing());
    }

    private IEnumerator<Wait> Incrementing()
    {
        barAnimator?.SetTrigger(startIncrKey);
        var data = Data;
        var elapsed = 0f;
        var sinceHaptic = 0f;
        while (elapsed < incrementingTimer)
        {
            var frame = Scene.Clock.DeltaTime;
            elapsed += frame;
            sinceHaptic += frame;
            if (sinceHaptic >= hapticPeriod)
            {
                data.hapticManager?.HapticTap();
                data.audioManager?.RouletteTick();
                sinceHaptic = 0f;
            }

            UpdateProgress(Interpolation.Lerp(oldProgress, data.SectionUnlockProgress, elapsed / incrementingTimer));
            yield return Wait.NextFrame;
        }

        UpdateProgress(data.SectionUnlockProgress);
        barAnimator?.SetTrigger(finishIncrKey);
        if (data.SectionUnlockProgress >= 1f)
        {
            OpenSection(data);
        }
    }

    /// <summary>
    /// The bar is full: the section opens, and the shop, with its free piece, is the only way on. A next-game
    /// button due from a video in the same moment is called off, and undone if it came first; the offer of
    /// more progress goes too, as its video would fill the next section's bar behind SHOP NOW.
    /// </summary>
    private void OpenSection(GameData data)
    {
        AnimatorTrigger(idleKey);
        Sections.UnlockNextSection();
        CancelInvoke();
        animator?.SetEnabled(false);
        nextGameButton?.SetActive(false);
        rewardIncrementingButton?.SetActive(false);
        noThanksButton?.SetActive(false);
        shopNowButton?.SetActive(true);
        SectionOpened = true;
        if (title is not null)
        {
            title.Value = openedTitle;
        }

        sectionOpenedCelebration?.SetActive(true);
        data.audioManager?.LevelPassed();
        data.hapticManager?.HapticLevelPassed();
    }

    /// <summary>The screen's animator is switched back on whenever it is told a state, as it may have been stopped.</summary>
    private void AnimatorTrigger(string key)
    {
        if (animator is null)
        {
            return;
        }

        animator.SetEnabled(true);
        animator.SetTrigger(key);
    }

    /// <summary>The label rounds halves to the even neighbour (12.5 reads 12); the texts are made once, as the bar updates every frame.</summary>
    private string PercentText(float progress)
    {
        if (percentTexts.Length == 0 || percentTextsSuffix != barProgressSufix)
        {
            percentTextsSuffix = barProgressSufix;
            percentTexts = new string[101];
            for (var i = 0; i < percentTexts.Length; i++)
            {
                percentTexts[i] = i.ToString(CultureInfo.InvariantCulture) + barProgressSufix;
            }
        }

        var percent = (int)MathF.Round(Math.Clamp(progress, 0f, 1f) * 100f, MidpointRounding.ToEven);
        return percentTexts[percent];
    }
}
