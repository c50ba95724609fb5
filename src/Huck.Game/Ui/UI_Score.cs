using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// The scoreboard of a match: the player's flag and the opponent's, brought in with the play screen and taken
/// out a moment after the match ends.
/// </summary>
public sealed class UI_Score : Component
{
    public SceneObject? scoreUITab;
    public Flag? playerFlag;
    public Flag? opponentFlag;
    public float hideFlagsDelay = 1f;

    private GameData? gameData;

    /// <summary>The flags have been brought in and not yet taken out, so bringing them in again would replay the entrance.</summary>
    public bool FlagsAreActive { get; private set; }

    private GameData Data => gameData ?? throw new InvalidOperationException("The scoreboard needs the scene's GameData.");

    /// <summary>
    /// Shows or hides the board. Hidden, it still counts its flags as in: they slide in again on their own as
    /// the board is shown, since each flag comes in whenever it is enabled.
    /// </summary>
    public void ActivateTab(bool enable)
    {
        scoreUITab?.SetActive(enable);
        ShowFlags();
        if (enable)
        {
            UpdateFlags();
        }
    }

    public void ShowFlags()
    {
        if (FlagsAreActive)
        {
            return;
        }

        FlagsAreActive = true;
        playerFlag?.ShowFlag(true);
        opponentFlag?.ShowFlag(true);
    }

    public void HideFlags()
    {
        FlagsAreActive = false;
        playerFlag?.ShowFlag(false);
        opponentFlag?.ShowFlag(false);
    }

    /// <summary>At the end of a match the final score stays up a moment before the flags go.</summary>
    public void DelayedHideFlags() => Invoke(nameof(HideFlags), hideFlagsDelay);

    /// <summary>Both flags redrawn from the record without animation: after a revive, a new team name, a new match.</summary>
    public void UpdateFlags()
    {
        var data = Data;
        var colors = data.clothColorManager ?? throw new InvalidOperationException("The scoreboard needs the team colours.");
        var dots = data.CurrentMaxScore;
        playerFlag?.InitFlagState(dots, data.PlayerTeamName.ToUpperInvariant(), colors.PlayerFlagColor, colors.PlayerFlagTextColor, data.PlayerScore);
        opponentFlag?.InitFlagState(dots, data.OpponentTeamName.ToUpperInvariant(), colors.OpponentFlagColor, colors.OpponentFlagTextColor, data.OpponentScore);
    }

    public void UpdateScoreAnimated(bool isPlayerFlag)
    {
        var data = Data;
        if (isPlayerFlag)
        {
            playerFlag?.UpdateScoreAnimated(data.PlayerScore);
        }
        else
        {
            opponentFlag?.UpdateScoreAnimated(data.OpponentScore);
        }
    }

    protected override void Awake() => gameData = GameData.Instance(Scene);
}
