using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Services;
using Huck.Game.Ui;

namespace Huck.Game.Autoplay;

/// <summary>
/// What the bot presses between points, looking from the top layer down as a player's eye would: the reward
/// break, the rate prompt, the congratulation, the chest room, the shops, the reward screen, the end screen's
/// offer or its decline or its main button, the start screen's play. An offer paid by a video is taken or declined, and a break sat through or closed
/// early, by a draw from the scene's random source, so that a run with a given seed always chooses alike.
/// </summary>
public sealed class ScreenChoices
{
    /// <summary>The share of offers taken; the rest are declined.</summary>
    public float offerShare = 0.5f;

    /// <summary>The share of breaks sat through to COLLECT; the rest are closed early and pay nothing.</summary>
    public float sitThroughShare = 0.75f;

    private readonly Scene scene;
    private readonly GameUI ui;
    private RewardBreak? rewardBreak;
    private RateUsPrompt? ratePrompt;
    private bool looked;

    // A decision holds while the thing decided on stays up, so a choice is drawn once per showing.
    private SceneObject? offerDecidedOn;
    private bool takeOffer;
    private bool offerIsRevive;
    private SceneObject? declineOf;
    private bool breakDecided;
    private bool sitThroughBreak;

    public ScreenChoices(Scene scene, GameUI ui)
    {
        this.scene = scene;
        this.ui = ui;
        Reward = new RewardScreenChoices(scene, ui);
        Shops = new ShopChoices(scene, ui);
        ChestRoom = new ChestRoomChoices(scene, ui);
    }

    /// <summary>What the bot does on the reward screen, with its own counts.</summary>
    public RewardScreenChoices Reward { get; }

    /// <summary>What the bot does with the shops, over the screens they were opened from.</summary>
    public ShopChoices Shops { get; }

    /// <summary>What the bot does in the chest room after a league's final, with its own counts.</summary>
    public ChestRoomChoices ChestRoom { get; }

    public int RevivesTaken { get; private set; }

    public int RevivesDeclined { get; private set; }

    public int MultipliersTaken { get; private set; }

    public int MultipliersDeclined { get; private set; }

    public int BreaksCollected { get; private set; }

    public int BreaksClosedEarly { get; private set; }

    /// <summary>The button to press now, or null while there is nothing to press or the bot waits (a break's countdown).</summary>
    public Button? ButtonToPress()
    {
        LookForPrompts();
        if (rewardBreak is { IsShowing: true } shownBreak)
        {
            return BreakButton(shownBreak);
        }

        breakDecided = false;
        if (ratePrompt is { panel.ActiveSelf: true, closeButton: { } close })
        {
            return close;
        }

        if (ui.TournamentCongratsShown)
        {
            return ui.tournamentCongrats?.GetComponentInChildren<Button>();
        }

        // The chest room lies over the end screen that opened it, whose coin offer waits beneath.
        if (ChestRoom.IsShown)
        {
            return ChestRoom.ButtonToPress(offerShare);
        }

        // A shop opened from the reward screen lies over it, so the shop comes first.
        if (Shops.ShopIsOpen)
        {
            return Shops.ShopButton();
        }

        if (Reward.IsShown)
        {
            return Reward.ButtonToPress(offerShare);
        }

        if (Shops.ShopBarButton() is { } shop)
        {
            return shop;
        }

        var endScreen = ui.gameOverUI is { IsShown: true } gameOver ? gameOver.endScreenGameStateUpdater
            : ui.levelPassedUI is { IsShown: true } levelPassed ? levelPassed.endScreenGameStateUpdater
            : null;
        if (endScreen is not null)
        {
            return EndScreenButton(endScreen);
        }

        return ui.startScreenUI is { IsShown: true, tapToPlayTab: { } tap } ? tap.GetComponent<Button>() : null;
    }

    /// <summary>Counts the press of a button this helper chose, once it was made.</summary>
    public void Pressed(Button button)
    {
        Shops.Pressed(button);
        if (rewardBreak?.button == button)
        {
            if (rewardBreak.CountdownDone)
            {
                BreaksCollected++;
            }
            else
            {
                BreaksClosedEarly++;
            }

            // After a break the offer is weighed afresh, so a closed break may be followed by the decline.
            offerDecidedOn = null;
            Reward.Reconsider();
            ChestRoom.Reconsider();
        }
        else if (offerDecidedOn is not null && button.SceneObject == offerDecidedOn)
        {
            if (offerIsRevive)
            {
                RevivesTaken++;
            }
            else
            {
                MultipliersTaken++;
            }
        }
        else if (offerDecidedOn is not null && button.SceneObject == declineOf)
        {
            if (offerIsRevive)
            {
                RevivesDeclined++;
            }
            else
            {
                MultipliersDeclined++;
            }
        }
        else
        {
            ChestRoom.Pressed(button);
            Reward.Pressed(button);
        }
    }

    private void LookForPrompts()
    {
        if (looked)
        {
            return;
        }

        looked = true;
        rewardBreak = scene.FindObjectOfType<RewardBreak>();
        ratePrompt = scene.FindObjectOfType<RateUsPrompt>();
    }

    private Button? BreakButton(RewardBreak shownBreak)
    {
        if (!breakDecided)
        {
            breakDecided = true;
            sitThroughBreak = scene.Random.Value() < sitThroughShare;
        }

        return sitThroughBreak && !shownBreak.CountdownDone ? null : shownBreak.button;
    }

    private Button? EndScreenButton(EndScreenGameStateUpdater screen)
    {
        var offer = screen.buttonReviveObject is { ActiveInHierarchy: true } revive ? revive
            : screen.buttonMoneyMult is { ActiveInHierarchy: true } multiplier ? multiplier
            : null;
        if (offer is null)
        {
            offerDecidedOn = null;
            return ShownButton.On(screen.buttonObject);
        }

        if (offer != offerDecidedOn)
        {
            offerDecidedOn = offer;
            offerIsRevive = offer == screen.buttonReviveObject;
            takeOffer = scene.Random.Value() < offerShare;
        }

        declineOf = screen.noThanksObject;
        return takeOffer ? ShownButton.On(offer) : ShownButton.On(screen.noThanksObject) ?? ShownButton.On(screen.buttonObject);
    }
}
