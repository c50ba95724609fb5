/*
 * Runs each point as a cycle over state held in GameData: StartGame raises isPlaying, the disc
 * moves from zone to zone, and the point ends in GameOver or, after a short delay, in LevelPassed,
 * both of which lower isPlaying. An ending updates the score, then GameState and, for a win, the
 * coins, each step relying on the one before. ResetLevel then clears the level, closes a finished
 * match and builds the next level, leaving play stopped. Revive leaves that cycle: it rebuilds at
 * the zone already reached and resumes there.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Timing;
using Huck.Game.Field;
using Huck.Game.Progression;
using Huck.Game.Throwing;
using Huck.Game.Ui;

namespace Huck.Game.Core;

/// <summary>
/// Drives the game from one point to the next: builds the level, starts play, passes the disc from zone to
/// zone, closes the point won or lost, keeps the match score and its outcome, pays a won match's coins and
/// goes on to the next point. The passing inside a point is in GameCore.ThrowAndCatch.cs.
/// </summary>
public sealed partial class GameCore : Component
{
    /// <summary>
    /// LevelPassed moves ColorIndex on by one when the level just won equals this number, so
    /// winning level 4 or 6 leaves it alone.
    /// </summary>
    private const int ColourChangeLevel = 5;

    public GameData? gameData;
    public GameUI? gameUI;
    public GameCamera? gameCamera;
    public GameInput? gameInput;
    public FeverGainUI? feverGainUI;

    /// <summary>
    /// Made at first use and not in a field initialiser, because it needs Data, which throws until
    /// Awake has found the GameData.
    /// </summary>
    private ChampionshipProgress? championships;
    /// <summary>
    /// The pending delayed start, kept so that a newer request can stop it.
    /// </summary>
    private Sequence? startGameSequence;

    public static GameCore? Instance(Scene scene) => scene.FindSingle<GameCore>();

    private GameData Data => gameData ?? throw new InvalidOperationException("GameCore needs the scene's GameData.");

    private ChampionshipProgress Championships => championships ??= new ChampionshipProgress(Data);

    /// <summary>
    /// Hides a level that has been destroyed but is still referenced, so callers can use a plain
    /// null check.
    /// </summary>
    private Level? CurrentLevel => Data.currentLevel is { IsDestroyed: false } level ? level : null;

    // Starting a point.
    public void PlayButtonPressed()
    {
        gameUI?.MatchAnnouncementUI?.ActivateTabMainAnim(true);
        StartGame();
    }

    /// <summary>
    /// Levels below startScoringFromLevel go straight into play; from that level on the start
    /// screen comes up and play waits for PlayButtonPressed.
    /// </summary>
    public void StartGameCheck()
    {
        var data = Data;
        if (data.Level < data.startScoringFromLevel)
        {
            StartGame();
        }
        else
        {
            gameUI?.AcivateStartScreenUI();
        }
    }

    public void StartGame()
    {
        var data = Data;
        // Makes a repeated start harmless: a second call during a point would otherwise count
        // another attempt and spawn another disc.
        if (data.isPlaying)
        {
            return;
        }

        data.FootballGoal?.ResetKickPosititon();
        data.isPlaying = true;
        data.isPointWonPending = false;
        data.CanAim = true;
        data.Attempt = Saturating.Add(data.Attempt, 1);
        data.Vantor.FireRoundStartEvent(data.Level, data.Attempt);
        data.Vantor.StartRoundTimeStamp();
        gameUI?.AcivateInGameUI();
        gameInput?.ActivateController();
        SpawnFrisbee();
        gameCamera?.FollowCurrentPlayer();
        CurrentLevel?.ActivateCurrentOpponents();
        // Read after SpawnFrisbee has put the new disc at the holder; ClearLevelRevive left
        // CurrentFrisbee null until then.
        data.DistanceFromStartToFinish = data.DistanceFromFrisbeeToFinish;
        // True at 0-0 on a scored level. At 1-0 or 0-1 the match is already under way, so the
        // announcement goes to its idle tab and no start events are sent.
        var firstPointOfMatch = data.Level >= data.startScoringFromLevel && data.PlayerScore == 0 && data.OpponentScore == 0;
        if (firstPointOfMatch)
        {
            gameUI?.MatchAnnouncementUI?.ActivateTabMainAnim(true);
        }
        else
        {
            gameUI?.MatchAnnouncementUI?.ActivateTabIdle(true);
        }

        if (firstPointOfMatch)
        {
            data.Vantor.FireSingleEvent("game_start", data.GameNumber);
            // League position 0 is the first match of a tournament, and CheckScore returns a
            // beaten team to it, so a new attempt at the league reports a new tournament.
            if (data.CurrentLeaguePos == 0)
            {
                data.Vantor.FireSingleEvent("tournament_start", data.TournamentNumber);
            }
        }
    }

    public void StartGameDelayed()
    {
        // Stopping the earlier wait means two quick requests end in one StartGame call, counted
        // from the later request.
        StopSequence(startGameSequence);
        startGameSequence = StartSequence(StartAfterTwoFrameEnds());
    }

    // Ending a point.

    /// <summary>The point is won; runs a moment after the shot went in, unless the point was settled since.</summary>
    public void LevelPassed()
    {
        var data = Data;
        // DelayedLevelPassed raises this flag and clearing the level lowers it, so a call that
        // comes late, or twice, neither scores nor pays.
        if (!data.isPointWonPending)
        {
            return;
        }

        // The batch stays open until the method returns, so the score, state and coin changes
        // below all fall inside it.
        using var saves = data.BatchSaves();
        data.isPointWonPending = false;
        if (data.Level == ColourChangeLevel)
        {
            data.ColorIndex = Saturating.Add(data.ColorIndex, 1);
        }

        // True when the level just won is the last one without a score: with startScoringFromLevel
        // at 4, that is level 3.
        if (data.startScoringFromLevel == data.Level + 1)
        {
            gameUI?.ShowTournamentCongratsDelayed();
        }

        // These three calls must keep their order. The score sets PlayerScored, UpdateGameState
        // turns that into a win if the target is reached, and AddMoneyIfShould pays by the
        // resulting state.
        IncreasePlayerScore();
        UpdateGameState();
        AddMoneyIfShould();
        data.FeverProgression = 0;
        CurrentLevel?.DeactivateCurrentOpponents();
        data.Vantor.FireRoundEndEvent(data.Level, data.Attempt, data.Vantor.GetRoundSeconds());
        data.hapticManager?.HapticLevelPassed();
        data.audioManager?.LevelPassed();
        gameCamera?.LevelPassedCam();
        data.templateSpawner?.StopTemplateSpawning();
        data.isPlaying = false;
        data.slowMotionManager?.SlowMotionOnThrow();
        gameUI?.ActivateLevelPassedUI();
        CurrentLevel?.SetOpponentsSad();
        CurrentLevel?.SpawnFireworks();
        gameCamera?.LevelPassedCam();
        data.slowMotionManager?.NormalTime();
        data.CurrentFrisbee?.UpdateFever(0f);
        JumpFans();
        data.CurrentStickman?.DelayedBackflip();
        data.FootballGoal?.SetGoalkeeperSad();
    }

    /// <summary>The point is lost. Only the first ending of a point counts.</summary>
    public void GameOver()
    {
        var data = Data;
        // A shot that went in has raised isPointWonPending while isPlaying is still true, so the
        // second test protects the win during the delay before LevelPassed. The first test stops a
        // lost point from being counted again.
        if (!data.isPlaying || data.isPointWonPending)
        {
            return;
        }

        data.FeverProgression = 0;
        IncreaseOpponentScore();
        UpdateGameState();
        data.isPlaying = false;
        data.CanAim = false;
        gameInput?.DeactivateController();
        data.Vantor.FireRoundFailEvent(data.Level, data.Attempt, data.Vantor.GetRoundSeconds());
        if (data.FootballGoal?.GoalKeeper?.Stickman is { } keeper)
        {
            keeper.isCelebrating = true;
        }

        data.hapticManager?.HapticGameOver();
        data.audioManager?.GameOver();
        data.templateSpawner?.StopTemplateSpawning();
        gameUI?.ActivateGameOverUI();
        CurrentLevel?.DeactivateCurrentOpponents();
        CurrentLevel?.VictoryForOpponents();
        data.CurrentStickman?.Loose();
        // At the finish the disc is shot at the goal and not passed to a team-mate, so the holder
        // alone plays the loss.
        if (!data.isFinish())
        {
            data.NextStickman?.Loose();
        }

        data.lineManager?.StopAiming();
        gameCamera?.StopMovingSequences();
        data.CurrentFrisbee?.UpdateFever(0f);
    }

    /// <summary>
    /// On a level without a score neither the score nor GameState changes. Where it does count,
    /// PlayerScored is what lets UpdateGameState recognise a league win.
    /// </summary>
    public void IncreasePlayerScore()
    {
        var data = Data;
        if (data.IsLevelWithScore)
        {
            data.PlayerScore = Saturating.Add(data.PlayerScore, 1);
            data.GameState = GameState.PlayerScored;
            gameUI?.UpdateScore(true);
        }
    }

    public void IncreaseOpponentScore()
    {
        var data = Data;
        if (data.IsLevelWithScore)
        {
            data.OpponentScore = Saturating.Add(data.OpponentScore, 1);
            // Keeps UpdateGameState out of its league-win part, so a defeat in a league's final
            // match is still found by the comparison with the target.
            data.GameState = GameState.OpponentScored;
            gameUI?.UpdateScore(false);
        }
    }

    /// <summary>Turns a score that reached the match's target into the match's outcome.</summary>
    public void UpdateGameState()
    {
        var data = Data;
        var p = data.PlayerScore;
        var o = data.OpponentScore;
        var max = data.CurrentMaxScore;
        // Without a championship manager the last dot stands for the final position: four dots
        // give position 3.
        var finalPos = data.championshipManager?.CurrentLeague.FinalLeaguePos ?? data.DotsStack.Length - 1;
        // Handles matches before the league's final, and a final in which the player did not just
        // score. With a target of 3, a player's third point gives GameWin at an earlier position
        // but falls through to LeagueWin at the final one. Call this once per point: a second call
        // at the same full score would find LeagueWin instead of PlayerScored, send game_end again
        // and set GameWin.
        if (data.CurrentLeaguePos < finalPos || data.GameState != GameState.PlayerScored)
        {
            if (p >= max)
            {
                data.Vantor.FireSingleEvent("game_end", data.GameNumber);
                data.GameState = GameState.GameWin;
            }
            else if (o >= max)
            {
                data.Vantor.FireSingleEvent("game_fail", data.GameNumber);
                data.Vantor.FireSingleEvent("tournament_fail", data.TournamentNumber);
                data.GameState = GameState.GameLoose;
            }

            return;
        }

        // The final is still being played, so GameState stays at PlayerScored.
        if (p < max)
        {
            return;
        }

        data.Vantor.FireSingleEvent("game_end", data.GameNumber);
        data.Vantor.FireSingleEvent("tournament_end", data.TournamentNumber);
        data.GameState = GameState.LeagueWin;
        // With a FinalLeague of 2, winning league 1 stays a LeagueWin and winning league 2 becomes
        // a ChampionshipWin. Without a manager the limit is 0, so league 0 already counts as the
        // last.
        var finalLeague = data.championshipManager?.CurrentChampionship.FinalLeague ?? 0;
        if (data.CurrentLeagueIndex >= finalLeague)
        {
            data.GameState = GameState.ChampionshipWin;
        }
    }

    /// <summary>Closes a finished match before the next level is built.</summary>
    public void CheckScore()
    {
        var data = Data;
        // The player's score is tested first, so a win takes precedence if both scores are at the
        // target. Below the target on both sides nothing happens and the match goes on.
        if (data.PlayerScore >= data.CurrentMaxScore)
        {
            // Zeroing the scores also keeps the next reset from closing the same match again.
            ResetScore();
            ProcessUserChampionshipProgress();
            UpdateOpponentTeamName();
            UpdateOpponentsOutfit();
        }
        else if (data.OpponentScore >= data.CurrentMaxScore)
        {
            UpdateOpponentTeamName();
            UpdateOpponentsOutfit();
            ResetScore();
            // A lost match sends the team back to the league's first position; InitLevel reads
            // this value afterwards.
            data.CurrentLeaguePos = 0;
        }
    }

    public void ResetScore()
    {
        using var saves = Data.BatchSaves();
        Data.PlayerScore = 0;
        Data.OpponentScore = 0;
    }

    public void ClearVariables()
    {
        var data = Data;
        using var saves = data.BatchSaves();
        data.IsLastThrowWasFeverThrow = false;
        data.Score = 0;
        data.CurrentZoneIndex = 0;
        data.isAiming = false;
        data.canGetReward = true;
        data.FeverProgression = 0;
        data.isPointWonPending = false;
        // Includes the first scored level itself. With startScoringFromLevel at 4, resetting level
        // 4 gives 0-0 again, but winning it raises Level to 5 before the reset, so the 1-0 is
        // carried on.
        if (data.Level <= data.startScoringFromLevel)
        {
            data.PlayerScore = 0;
            data.OpponentScore = 0;
        }
    }

    // Money.
    public void AddMoneyIfShould()
    {
        var data = Data;
        // Depends on UpdateGameState having just run; a point that does not finish the match
        // leaves PlayerScored here and pays nothing.
        if (data.GameState is GameState.GameWin or GameState.LeagueWin or GameState.ChampionshipWin)
        {
            data.Money = Saturating.Add(data.Money, MoneyForThisMatch);
        }
    }

    public void AddMoneyOnRewarded()
    {
        // Adds the difference to a payment already made: for a match worth 50 and a moneyMult of 3
        // this is 50 * 2 = 100, making 150 in all. A moneyMult of 1 adds nothing.
        Data.Money = Saturating.Add(Data.Money, MoneyOnRewarded);
        gameUI?.MoneyUI?.UpdateMoneyCount();
        gameUI?.LevelPassedUI?.ProcessMoneyMultUI();
    }

    /// <summary>The coins a coin-multiplier video adds on top of the match's own, which were paid already.</summary>
    public int MoneyOnRewarded => MoneyForThisMatch * (Data.moneyMult - 1);

    /// <summary>The coins a won match at the current league position pays before any multiplier.</summary>
    public int MoneyForThisMatch
    {
        get
        {
            var data = Data;
            var amounts = data.championshipManager?.CurrentLeague.MoneyForAGame;
            // A position past the end of the list pays its last amount: with 10, 20, 30, position
            // 5 pays 30. A missing or empty list pays 0.
            return amounts is { Count: > 0 } ? amounts[Math.Clamp(data.CurrentLeaguePos, 0, amounts.Count - 1)] : 0;
        }
    }

    // Building and clearing levels.
    public void InitLevel()
    {
        var data = Data;
        // Follows the league position but stops at 3: positions 0, 2 and 5 give 0, 2 and 3.
        data.KeysCount = Math.Clamp(data.CurrentLeaguePos, 0, 3);
        // Must come before InitLevelGeneral, which builds at whatever zone is current. Revive
        // skips this method because this line would lose the zone reached.
        data.CurrentZoneIndex = data.StartZoneIndexCalculated;
        InitLevelGeneral();
    }

    /// <summary>Builds the level at the current zone; a revive uses it to resume where the disc was lost.</summary>
    public void InitLevelGeneral()
    {
        var data = Data;
        data.cheatManager?.ProcessCheats();
        // Both opponent checks run before the colour managers, so that what they settle is
        // included in the repaint below.
        CheckShouldUpdateOpponentColor();
        CheckShouldUpdateOpponentOutfitColor();
        data.colorsManager?.UpdateColors();
        data.clothColorManager?.UpdateColors();
        var template = data.CurrentLevelTemplate;
        // Leaves currentLevel as ClearLevelRevive set it, null, so later calls through
        // CurrentLevel are skipped.
        if (template is null)
        {
            Scene.Log.Error("There is no level template for level " + data.Level + "; nothing to play.");
            return;
        }

        var level = Scene.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        data.currentLevel = level.GetComponent<Level>();
        if (data.CurrentStickman is { } holder)
        {
            gameCamera?.ResetCameraToStartPosition(holder.Transform);
            gameCamera?.FollowCurrentPlayer();
        }

        data.FootballGoal?.ResetGoalKeeper();
        UpdateOpponentTeamNameOnce();
    }

    /// <summary>
    /// The full clear for a new point. Revive calls just the first step, since ClearVariables would
    /// put the zone index back to 0.
    /// </summary>
    public void ClearLevel()
    {
        ClearLevelRevive();
        ClearVariables();
        ResetFans();
    }

    public void JumpFans()
    {
        foreach (var tribune in Data.Tribunes)
        {
            tribune.StartFansJumping();
        }
    }

    /// <summary>Everyone back in their seat, each in a new look, for the next point.</summary>
    public void ResetFans()
    {
        foreach (var tribune in Data.Tribunes)
        {
            tribune.ResetFans();
        }
    }

    /// <summary>Removes the disc and the level but keeps the point's variables, so a revive resumes at the same zone.</summary>
    public void ClearLevelRevive()
    {
        var data = Data;
        // A win may still be waiting out its delay; left alone, it would come due after its level
        // was removed. Lowering the flag as well makes LevelPassed return at once if it is called
        // anyway.
        CancelInvoke(nameof(LevelPassed));
        data.isPointWonPending = false;
        if (data.CurrentFrisbee is { IsDestroyed: false } disc)
        {
            disc.SceneObject.Destroy();
        }

        data.CurrentFrisbee = null;
        if (data.currentLevel is { IsDestroyed: false } level)
        {
            level.SceneObject.Destroy();
        }

        data.currentLevel = null;
        ClearParticles();
    }

    public void ClearParticles()
    {
        var parent = Data.particleParent;
        if (parent is null)
        {
            return;
        }

        for (var i = 0; i < parent.ChildCount; i++)
        {
            parent.GetChild(i).SceneObject.Destroy();
        }
    }

    /// <summary>
    /// The order matters: the old level goes first, then CheckScore may change the league position,
    /// and InitLevel reads that position for the new level. Play is not started here; Reload does
    /// that itself.
    /// </summary>
    public void ResetLevel()
    {
        ClearLevel();
        CheckScore();
        InitLevel();
    }

    public void Restart() => ResetLevel();

    public void Reload()
    {
        ResetLevel();
        StartGame();
    }

    public void NextLevel()
    {
        using var saves = Data.BatchSaves();
        // Level goes up before the reset because ClearVariables and the choice of level template
        // both go by it.
        Data.Level = Saturating.Add(Data.Level, 1);
        Data.slowMotionManager?.NormalTime();
        ResetLevel();
    }

    public void GoToStartScreen()
    {
        gameUI?.HideTournamentCongrats();
        Data.slowMotionManager?.NormalTime();
        ResetLevel();
    }

    public void GoToStartScreenRestart() => GoToStartScreen();

    public void GoToStartScreenNextLevel()
    {
        using var saves = Data.BatchSaves();
        Data.Level = Saturating.Add(Data.Level, 1);
        GoToStartScreen();
    }

    /// <summary>
    /// The revive video paid: the lost point is taken back and play resumes at the zone where the disc was
    /// lost, as an ordinary throw whatever the lost one was.
    /// </summary>
    public void Revive()
    {
        gameUI?.FlashUI?.BlackFlash();
        var data = Data;
        // Takes back the point GameOver gave. On a level without a score none was given, and the
        // test keeps 0 from becoming -1.
        if (data.OpponentScore > 0)
        {
            data.OpponentScore -= 1;
        }

        gameUI?.ScoreUI?.UpdateFlags();
        ClearLevelRevive();
        // Left set, the next throw would take the fever branch in StartFrisbeeThrow, and
        // CalculateZone would advance by FeverThrowQuality zones instead of one.
        data.IsLastThrowWasFeverThrow = false;
        feverGainUI?.OnToGain();
        InitLevelGeneral();
        StartGame();
        // NextZone normally activates the goalkeeper on reaching the finish, but a revive there
        // never passes through it, and StartGame activates just the level's opponents.
        if (data.isFinish())
        {
            data.CurrentStickman?.StartRunning();
            data.FootballGoal?.GoalKeeper?.Activate();
        }
    }

    /// <summary>The words go back to their pool, which made them once for the whole game.</summary>
    public void RemovePerfectWords()
    {
        var words = Data.CurrentPerfectWords;
        foreach (var word in words)
        {
            if (!word.IsDestroyed)
            {
                word.SetActive(false);
            }
        }

        words.Clear();
    }

    public void ChangePlayerName(string newName)
    {
        Data.PlayerTeamName = newName;
        gameUI?.ScoreUI?.UpdateFlags();
    }

    /// <summary>
    /// After a won match: the first match won in the first league of the first championship, that league's
    /// final, and the final of a third league when another championship follows.
    /// </summary>
    public void CheckRateUsReady()
    {
        var data = Data;
        var p = data.CurrentLeaguePos;
        var n = data.DotsStack.Length;
        var l = data.CurrentLeagueIndex;
        var c = data.CurrentChampionshipIndex;
        // True before the last dot. With four dots, position 0 goes on to the league test at the
        // end, while 1 and 2 return here.
        if (p + 1 < n)
        {
            if (p != 0)
            {
                return;
            }
        }
        else
        {
            var manager = data.championshipManager;
            // The same as l >= FinalLeague. This case returns whether or not it prompts, so a
            // championship's last league never reaches the test at the end.
            if (manager is not null && l + 1 > manager.CurrentChampionship.FinalLeague)
            {
                if (c + 1 < manager.FinalChampionship && l == 2)
                {
                    ShowRateUs();
                }

                return;
            }

            if (p != 3)
            {
                return;
            }
        }

        if (l == 0 && c == 0)
        {
            ShowRateUs();
        }
    }

    public void ShowRateUs()
    {
        // The event is sent when TryShow reports success; with no prompt in the scene nothing
        // happens.
        if (Scene.FindObjectOfType<RateUsPrompt>() is { } prompt && prompt.TryShow())
        {
            Data.Vantor.FireSingleEvent("rate_us_shown");
        }
    }

    // Championship bookkeeping.
    public void ProcessUserChampionshipProgress()
    {
        using var saves = Data.BatchSaves();
        Championships.ProcessUserChampionshipProgress();
    }

    public void UpdateOpponentTeamName() => Championships.UpdateOpponentTeamName();

    public void UpdateOpponentTeamNameOnce() => Championships.UpdateOpponentTeamNameOnce();

    public void UpdateOpponentsOutfit() => Championships.UpdateOpponentsOutfit();

    public void UpdateOpponents() => Championships.UpdateOpponents();

    public void CheckShouldUpdateOpponentColor() => Championships.CheckShouldUpdateOpponentColor();

    public void CheckShouldUpdateOpponentOutfitColor() => Championships.CheckShouldUpdateOpponentOutfitColor();

    /// <summary>The player may have changed outfit in the shop: repaint the team and keep the opponents distinct.</summary>
    public void UpdateColorsOutOfShop()
    {
        var data = Data;
        data.clothColorManager?.UpdateColorsPlayer();
        if (CurrentLevel is { } level)
        {
            foreach (var zone in level.Zones)
            {
                zone.Stickman?.UpdateOutfit();
            }
        }

        // The player's new colours are in place by now, so the checks compare against them, and
        // the full repaint follows to show what they changed.
        CheckShouldUpdateOpponentColor();
        CheckShouldUpdateOpponentOutfitColor();
        data.clothColorManager?.UpdateColors();
    }

    /// <summary>
    /// The other objects are reached through null checks and may be absent from the scene, but
    /// without GameData the first use of Data throws.
    /// </summary>
    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        gameUI = GameUI.Instance(Scene);
        gameCamera = Scene.FindObjectOfType<GameCamera>();
        gameInput = Scene.FindObjectOfType<GameInput>();
        feverGainUI = Scene.FindObjectOfType<FeverGainUI>();
    }

    protected override void Start()
    {
        Data.cheatManager?.ProcessCheats();
        ClearVariables();
        // Closes a match whose score is already at the target, so InitLevel builds for the match
        // that follows. It also leaves UpdateGameState no full score to report a second time.
        CheckScore();
        UpdateGameState();
        InitLevel();
        StartGameCheck();
    }

    private IEnumerator<Wait> StartAfterTwoFrameEnds()
    {
        for (var i = 0; i < 2; i++)
        {
            yield return Wait.EndOfFrame;
        }

        // If play began during the wait, the isPlaying test in StartGame makes this call do
        // nothing.
        StartGame();
    }
}
