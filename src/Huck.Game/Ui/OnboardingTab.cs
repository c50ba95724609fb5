using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Timing;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// The hint panel: after a pause in real time (short on the first levels) the hand shows the drag once, then
/// the pause and the hand come round again for as long as the panel is up. The pause is a repeating step
/// held for a while rather than a sequence, so the hint's rounds allocate nothing while a point waits for
/// its first press.
/// </summary>
public sealed class OnboardingTab : Component
{
    public float animDelay = 2f;
    public int levelCap = 5;
    public float animDelayLowLevel = 1f;
    public SceneObject? hand;
    public Animator? _animator;

    private readonly RepeatingStep handSequence;
    private GameData? gameData;

    public OnboardingTab()
    {
        handSequence = new RepeatingStep(this, StartAnim);
    }

    /// <summary>The hand's animation calls this when it has played.</summary>
    public void HandShowed()
    {
        EndAnim();
        StartHandSequence();
    }

    protected override void OnEnable()
    {
        _animator ??= GetComponent<Animator>();
        gameData = GameData.Instance(Scene);
        EndAnim();
        StartHandSequence();
    }

    private void StartHandSequence()
    {
        handSequence.TurnOn(stepNow: false);
        handSequence.PauseFor(gameData is { } data && data.Level > levelCap ? animDelay : animDelayLowLevel, realTime: true);
    }

    private void StartAnim()
    {
        handSequence.TurnOff();
        hand?.SetActive(true);
        _animator?.SetEnabled(true);
    }

    private void EndAnim()
    {
        _animator?.SetEnabled(false);
        hand?.SetActive(false);
    }
}
