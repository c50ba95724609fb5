using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// The fever gauge at the top of the play screen: a circle filling with the meter while the team gains
/// fever, a flame burning down over the flight of a fever throw, and a pop at every risky moment. It comes
/// and goes with the play screen.
/// </summary>
public sealed class FeverGainUI : Component
{
    public SceneObject? feverGainTab;
    public Animator? feverTab;
    public string arriveKey = "Arrive";
    public string removeKey = "Remove";
    public Animator? feverGainAnimator;
    public string gainToOnKey = "On";
    public string OnToGainKey = "Gain";
    public Image? blueCircle;
    public Image? redFlame;
    public Transform? feverPopObject;
    public float popModifier = 1.1f;
    public float popTimer = 0.3f;

    private GameData? gameData;
    private Vector3 startPopScale = Vector3.One;
    private readonly ScalePop pop;

    public FeverGainUI()
    {
        pop = new ScalePop(this);
    }

    public bool IsPopping => pop.IsRunning;

    public void ActivateTab()
    {
        feverGainTab?.SetActive(true);
        feverTab?.SetTrigger(arriveKey);
        feverGainAnimator?.SetTrigger(OnToGainKey);
    }

    /// <summary>The panel slides away but stays active, so its animators keep the triggers they are given.</summary>
    public void DeactivateTab() => feverTab?.SetTrigger(removeKey);

    public void PopUpFever()
    {
        StopPopUp();
        if (feverPopObject is not null)
        {
            pop.Start(feverPopObject, startPopScale, popModifier, popTimer);
        }
    }

    public void StopPopUp()
    {
        pop.Stop();
        if (feverPopObject is not null)
        {
            feverPopObject.LocalScale = startPopScale;
        }
    }

    public void GainToOn()
    {
        StopPopUp();
        if (blueCircle is not null)
        {
            blueCircle.FillAmount = 1f;
        }

        feverGainAnimator?.SetTrigger(gainToOnKey);
    }

    public void OnToGain() => feverGainAnimator?.SetTrigger(OnToGainKey);

    public void UpdateCircle(float progress)
    {
        if (blueCircle is not null)
        {
            blueCircle.FillAmount = progress;
        }
    }

    /// <summary>The flame's share of the fever flight still ahead; an undefined share shows no flame.</summary>
    public void UpdateFlame(float progress)
    {
        if (redFlame is not null)
        {
            redFlame.FillAmount = progress;
        }
    }

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        if (feverPopObject is not null)
        {
            startPopScale = feverPopObject.LocalScale;
        }
    }

    protected override void Update()
    {
        if (gameData is not { } data)
        {
            return;
        }

        if (!data.IsLastThrowWasFeverThrow)
        {
            UpdateCircle(data.FeverProgression);
        }
        else
        {
            // 1 at the release, 0 at the target; a thrower standing on the target gives 0 / 0, no flame.
            UpdateFlame(data.DistanceFromFrisbeeToFeverNextStickman / data.DistanceFromCurrentStickmanToFeverNextStickman);
        }
    }
}
