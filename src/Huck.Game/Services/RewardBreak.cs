using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;

namespace Huck.Game.Services;

/// <summary>
/// The desktop's rewarded video: a break in the game's own look that names what it pays and runs a short
/// countdown ring. Its one button closes the break from the first moment and becomes COLLECT once the ring
/// is full; collecting sends the reward, the end and the close together, as the break goes, so the payout
/// lands the moment the player is back in the game. The countdown runs in real time, so slow motion does not
/// stretch it, and waits while the game is paused, so a player who looked away has not sat through it.
/// </summary>
public sealed class RewardBreak : Component, IRewardedVideos
{
    public SceneObject? panel;
    public Text? offerLabel;
    public Image? ring;
    public Text? secondsLabel;
    public Button? button;
    public Image? buttonImage;
    public Text? buttonLabel;
    public float countdownSeconds = 3f;
    public string closeWord = "CLOSE";
    public string collectWord = "COLLECT";
    public Color closeColour = Color.White;
    public Color collectColour = Color.White;

    private bool started;
    private bool paused;
    private float elapsed;
    private string placement = "";
    private string[] secondsTexts = Array.Empty<string>();

    public event Action? Closed;

    public event Action? Started;

    public event Action? Ended;

    public event Action<string>? RewardGranted;

    public event Action<string>? ShowFailed;

    public bool IsAvailable => started && !IsShowing;

    public bool IsShowing => panel is { ActiveSelf: true };

    public bool CountdownDone => elapsed >= countdownSeconds;

    public void Init(string appKey, params AdUnit[] units) => started = Array.IndexOf(units, AdUnit.RewardedVideo) >= 0;

    public void Show(string placement)
    {
        if (IsShowing)
        {
            return;
        }

        if (!started)
        {
            ShowFailed?.Invoke("Rewarded videos were not started.");
            return;
        }

        this.placement = placement;
        elapsed = 0f;
        if (offerLabel is not null)
        {
            offerLabel.Value = placement;
        }

        RefreshLooks();
        panel?.SetActive(true);
        Started?.Invoke();
    }

    public void OnPause(bool paused) => this.paused = paused;

    protected override void Awake()
    {
        secondsTexts = new string[(int)MathF.Ceiling(countdownSeconds) + 1];
        for (var i = 0; i < secondsTexts.Length; i++)
        {
            secondsTexts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (button is not null)
        {
            button.Clicked += ButtonPressed;
        }
    }

    protected override void Update()
    {
        if (!IsShowing || paused || CountdownDone)
        {
            return;
        }

        elapsed = MathF.Min(elapsed + Scene.Clock.UnscaledDeltaTime, countdownSeconds);
        RefreshLooks();
    }

    private void ButtonPressed()
    {
        if (!IsShowing)
        {
            return;
        }

        var earned = CountdownDone;
        panel?.SetActive(false);
        if (earned)
        {
            RewardGranted?.Invoke(placement);
            Ended?.Invoke();
        }

        Closed?.Invoke();
    }

    private void RefreshLooks()
    {
        var done = CountdownDone;
        if (ring is not null)
        {
            ring.FillAmount = countdownSeconds > 0f ? elapsed / countdownSeconds : 1f;
        }

        if (secondsLabel is not null)
        {
            secondsLabel.Value = secondsTexts[Math.Clamp((int)MathF.Ceiling(countdownSeconds - elapsed), 0, secondsTexts.Length - 1)];
        }

        if (buttonLabel is not null)
        {
            buttonLabel.Value = done ? collectWord : closeWord;
        }

        if (buttonImage is not null)
        {
            buttonImage.Color = done ? collectColour : closeColour;
        }
    }
}
