using System.Globalization;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// The "Enjoying Huck?" panel. It decides for itself whether to appear: at most once in three days, and
/// never again once the player has rated the game. What it remembers lives in the preference store.
/// </summary>
public sealed class RateUsPrompt : Component
{
    public const string LastShownKey = "rate_us_last_shown";
    public const string RatedKey = "rate_us_rated";
    public static readonly TimeSpan MinimumGap = TimeSpan.FromDays(3);

    public SceneObject? panel;
    public Button? rateButton;
    public Button? closeButton;
    public SceneObject? question;
    public SceneObject? thanks;
    public float thanksSeconds = 1.5f;

    private GameData? gameData;

    private GameData Data => gameData ?? throw new InvalidOperationException("The rate prompt needs the scene's GameData.");

    /// <summary>Whether the prompt may appear now.</summary>
    public bool ConditionsMet
    {
        get
        {
            var vantor = Data.Vantor;
            if (vantor.GetPrefIntData(RatedKey) != 0)
            {
                return false;
            }

            var last = vantor.GetPrefStringData(LastShownKey);
            return !DateTime.TryParse(last, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var shown)
                || Data.LocalNow - shown >= MinimumGap;
        }
    }

    /// <summary>Shows the panel if its conditions are met; true when it did.</summary>
    public bool TryShow()
    {
        if (!ConditionsMet)
        {
            return false;
        }

        Data.Vantor.SavePrefData(LastShownKey, Data.LocalNow.ToString("O", CultureInfo.InvariantCulture));
        question?.SetActive(true);
        thanks?.SetActive(false);
        panel?.SetActive(true);
        return true;
    }

    /// <summary>The rating is recorded and the store page opens where there is one; the panel thanks the player and goes.</summary>
    public void Rate()
    {
        Data.Vantor.SavePrefData(RatedKey, 1);
        Data.Routing.RequestRate();
        question?.SetActive(false);
        thanks?.SetActive(true);
        Invoke(nameof(Close), thanksSeconds);
    }

    public void Close() => panel?.SetActive(false);

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        if (rateButton is not null)
        {
            rateButton.Clicked += Rate;
        }

        if (closeButton is not null)
        {
            closeButton.Clicked += Close;
        }
    }
}
