using System.Numerics;
using Huck.Engine.Core;
using Huck.Game.Field;
using Huck.Game.Throwing;

namespace Huck.Game.Core;

/// <summary>
/// The game's shared state: tuning, the live point, manager references and the player's records. There is one
/// per scene, found through the scene (<see cref="Instance"/>) rather than a static, so every test scene has
/// its own. Writing a saved value through a property saves the whole user record at once.
/// </summary>
public sealed class GameData : Component
{
    public const string WinZoneTag = "WinZone";
    public const string OpponentTag = "Opponent";
    public const string FrisbeeTag = "Frisbee";
    public const string StickmanTag = "Stickman";
    public const string ObstackleTag = "Obstackle";
    public const string PerfectTag = "Perfect";
    public const string TriggerTag = "TriggerTag";
    public const int USER_DATA_VERSION = 5;

    // Live state of the current point.
    public bool isPlaying;

    /// <summary>The shot is in and the win is due: nothing may lose this point any more.</summary>
    public bool isPointWonPending;
    public bool isAiming;
    public bool CanAim = true;
    public GameState GameState = GameState.PlayerScored;
    public float levelProgress;
    public float DistanceFromStartToFinish;
    public bool ShopOpenedByReward;
    public bool LockShop;
    public bool canGetReward = true;
    public bool isFeverThrow;
    public bool IsLastThrowWasFeverThrow;
    public float currentFeverHeight;
    public float FeverProgression;
    public int CurrentZoneIndex;
    public float lineXModifier;
    public List<SceneObject> CurrentPerfectWords = new();
    public FootballGoal? footballGoal;
    public Level? currentLevel;
    public Frisbee? CurrentFrisbee;
    public Stickman? currentStickman;
    public int Score;

    // Tuning.
    public int startScoringFromLevel = 11;
    public int[] DotsStack = { 3, 3, 3, 5 };
    public float[] feverHeightYOffset = { 5, 15, 30 };
    public float finalFeverHitHeightYOffset = 1;
    public int FeverQualityResultIndex = 3;
    public float FeverIncrementPerThrow = 0.2f;
    public float FeverDecrement = 0.001f;
    public float FeverIncrementPerRisk = 0.1f;
    public int[] easyLevelsIndexes = { 6, 6, 5, 5, 4 };
    public int[] ordinarLevelsIndexes = { 5, 6, 7, 5, 8 };
    public int finalIndex = 9;
    public float frisbeeSpeed = 30;
    public float FrisbeeMovementInfelicity = 0.35f;
    public float distanceForGoalKeeperToRun = 10;
    public float stickmanRunSpeed = 10;
    public float opponentRunSpeed = 10;
    public float goalKeeperRunSpeed = 10;
    public float opponentDiveSpeed = 10;
    public float opponentSideStepSpeed = 4.5f;
    public float goalKeeperSideStepSpeed = 4.5f;
    public float goalKeeperSideStepSpeedAfterKick = 1;
    public float opponentDeffenceSpeed = 40;
    public float opponentSideStepDistanceToTurn = 4.5f;
    public float goalKeeperSideStepDistanceToTurn = 4.5f;
    public float opponentSideStepPause = 0.1f;
    public float stickmanFinalJumpMinXDistance = 3;
    public float stickmanDeffenceRadiusMin = 2;
    public float stickmanDeffenceRadiusMax = 4;
    public float scissorsKickTimer = 1;
    public float scissorsKickDistance = 10;
    public int easyLevelsCap = 5;
    public float randomFloatMin = 1;
    public float randomFloatMax = 1;
    public float spawnTimerMin = 1;
    public float spawnTimerMax = 1;
    public int moneyMult = 3;

    // Templates and scene references.
    public Template? moneySplashTemplate;
    public Template? FrisbeeTemplate;
    public Template? perfectWordTemplate;
    public List<Template> levelTemplates = new();
    public List<Template> easyLevelTemplates = new();
    public Template? fireWorksTemplate;
    public Template? fireWorksBallTemplate;
    public Transform? particleParent;

    // Managers of play.
    public LineManager? lineManager;
    public SlowMotionManager? slowMotionManager;
    public Template[] templates = Array.Empty<Template>();
    public List<SceneObject> activeTemplates = new();
    public Field.TemplateSpawner? templateSpawner;
    public List<Field.Tribune> Tribunes = new();

    // Manager references.
    public CheatManager? cheatManager;
    public Progression.ChampionshipManager? championshipManager;
    public Shop.ClothColorManager? clothColorManager;
    public Shop.ColorsManager? colorsManager;
    public Shop.UnlockShopSectionsManager? unlockShopSectionsManager;
    public AudioManager? audioManager;
    public HapticManager? hapticManager;
    public Ads.AdsManager? adsManager;

    // Record and services.
    public UserData userData = new();
    public int testKey;
    public Vantor? vantor;
    public string userClothesKey = "UserClothes";
    public string userBody = "uBody";
    public string userShorts = "uShorts";
    public string userTShirt = "uTShirt";
    public string userBoots = "uBoots";
    public string userCap = "uCap";
    public string userGloves = "uGloves";
    public string opponentClothesKey = "OpponentClothes";
    public string opBody = "oBody";
    public string opShorts = "oShorts";
    public string opTShirt = "oTShirt";
    public string opBoots = "oBoots";
    public string opCap = "oCap";
    public string opGloves = "oGloves";

    private readonly VantorContext services;
    private bool holdSaves;
    private int saveBatchDepth;
    private bool saveDue;

    public GameData(VantorContext services)
    {
        this.services = services;
    }

    /// <summary>The scene's game data; other components look it up once on their creation and keep it.</summary>
    public static GameData? Instance(Scene scene) => scene.FindSingle<GameData>();

    /// <summary>The local clock of the run's services; tests give a fixed one.</summary>
    public DateTime LocalNow => services.LocalNow();

    /// <summary>The game's links (store, social page, privacy policy).</summary>
    public RoutingUtils Routing => services.Routing;

    /// <summary>The run's haptics service; the game asks for feedback through <see cref="HapticManager"/>, which honours the setting.</summary>
    public Services.IHaptics Haptics => services.Haptics;

    /// <summary>Whether the device reports the internet as reachable.</summary>
    public Services.IInternetReachability Reachability => services.Reachability;

    public Services.IAttribution Attribution => services.Attribution;

    public Vantor Vantor => vantor ?? throw new InvalidOperationException("GameData has not obtained its services yet.");

    // Saved record values.
    public int Level { get => userData.level; set => Store(ref userData.level, value); }

    public int Zone { get => userData.zone; set => Store(ref userData.zone, value); }

    public int BestScore { get => userData.bestScore; set => Store(ref userData.bestScore, value); }

    public int Attempt { get => userData.attempt; set => Store(ref userData.attempt, value); }

    public int Money { get => userData.money; set => Store(ref userData.money, value); }

    public int ColorIndex { get => userData.colorIndex; set => Store(ref userData.colorIndex, value); }

    public int CurrentLeaguePos { get => userData.currentLeaguePos; set => Store(ref userData.currentLeaguePos, value); }

    public int CurrentLeagueIndex { get => userData.currentLeagueIndex; set => Store(ref userData.currentLeagueIndex, value); }

    public int CurrentChampionshipIndex
    {
        get => userData.currentChampionshipIndex;
        set => Store(ref userData.currentChampionshipIndex, value);
    }

    public int PlayerScore { get => userData.playerScore; set => Store(ref userData.playerScore, value); }

    public int OpponentScore { get => userData.opponentScore; set => Store(ref userData.opponentScore, value); }

    public int GameNumber { get => userData.gameNumber; set => Store(ref userData.gameNumber, value); }

    public int TournamentNumber { get => userData.tournamentNumber; set => Store(ref userData.tournamentNumber, value); }

    public bool Sound { get => userData.sound; set => Store(ref userData.sound, value); }

    public bool Vibration { get => userData.vibration; set => Store(ref userData.vibration, value); }

    public string PlayerTeamName { get => userData.playerTeamName; set => Store(ref userData.playerTeamName, value); }

    public string OpponentTeamName { get => userData.opponentTeamName; set => Store(ref userData.opponentTeamName, value); }

    public float SectionUnlockProgress
    {
        get => userData.sectionUnlockProgress;
        set => Store(ref userData.sectionUnlockProgress, Math.Clamp(value, 0f, 1f));
    }

    public ClothingState? UserClothingState { get => userData.clothingState; set => Store(ref userData.clothingState, value); }

    public ClothingState? OpponentClothingState
    {
        get => userData.opponentClothingState;
        set => Store(ref userData.opponentClothingState, value);
    }

    /// <summary>Callers change elements in place; the array reaches the file with the next save.</summary>
    public bool[] DiskSkinUnlockState { get => userData.diskSkinUnlockState; set => userData.diskSkinUnlockState = value; }

    public int CurrentDiskSkin { get => userData.currentDiskSkin; set => userData.currentDiskSkin = value; }

    /// <summary>Keys live in memory only; they are rebuilt from the league position at every level build.</summary>
    public int KeysCount { get => testKey; set => testKey = Math.Clamp(value, 0, 3); }

    // Derived values.
    public bool IsLevelWithScore => Level >= startScoringFromLevel;

    public bool IsEasyLevel => Level <= easyLevelsCap;

    public int CurrentMaxScore => DotsStack[CurrentLeaguePos];

    public int StartZoneIndexCalculated
    {
        get
        {
            var lengths = Level > easyLevelsCap ? ordinarLevelsIndexes : easyLevelsIndexes;
            return finalIndex - lengths[Modulo(Level - 1, lengths.Length)];
        }
    }

    /// <summary>Null only when the scene gave no templates of the needed kind.</summary>
    public Template? CurrentLevelTemplate
    {
        get
        {
            var ordinary = Level > easyLevelsCap;
            var list = ordinary ? levelTemplates : easyLevelTemplates;
            return list.Count == 0 ? null : list[Modulo(ordinary ? Level - 1 - easyLevelsCap : Level - 1, list.Count)];
        }
    }

    /// <summary>After a won match, while some outfit section is still to open, the reward screen may be offered once.</summary>
    public bool CanGetReward =>
        canGetReward && (unlockShopSectionsManager?.CanUnlockSections ?? false)
        && GameState is GameState.GameWin or GameState.LeagueWin or GameState.ChampionshipWin;

    public int FeverThrowQuality => Math.Clamp(FeverQualityResultIndex + CurrentZoneIndex, 0, finalIndex) - CurrentZoneIndex;

    public float FeverHeightYOffset
    {
        get
        {
            if (isFinish())
            {
                return finalFeverHitHeightYOffset;
            }

            currentFeverHeight = feverHeightYOffset[Math.Clamp(FeverThrowQuality - 1, 0, feverHeightYOffset.Length - 1)];
            return currentFeverHeight;
        }
    }

    public bool IsFeverThrowReady
    {
        get
        {
            isFeverThrow = FeverProgression >= 1;
            return isFeverThrow;
        }
    }

    public bool IsFinishThrow
    {
        get
        {
            if (isFinish())
            {
                return true;
            }

            if (!IsFeverThrowReady || currentLevel is null)
            {
                return false;
            }

            var target = CurrentZoneIndex + FeverThrowQuality;
            return target < currentLevel.Zones.Count && currentLevel.Zones[target] == currentLevel.FinishZone;
        }
    }

    /// <summary>The holder of the disc: the current zone's team-mate.</summary>
    public Stickman? CurrentStickman
    {
        get
        {
            currentStickman = ZoneStickman(CurrentZoneIndex);
            return currentStickman;
        }
    }

    /// <summary>The receiver of an ordinary throw; none at the finish zone.</summary>
    public Stickman? NextStickman => isFinish() ? null : ZoneStickman(CurrentZoneIndex + 1);

    /// <summary>Where an ordinary throw of the holder goes: the goal's kick point at the finish, else the next team-mate.</summary>
    public Transform? ThrowTarget => isFinish() ? FootballGoal?.KickPoint : NextStickman?.Transform;

    /// <summary>From the holder to <see cref="ThrowTarget"/>; 0 while either is missing.</summary>
    public float DistanceToThrowTarget =>
        CurrentStickman?.Transform is { } holder && ThrowTarget is { } target ? Vector3.Distance(holder.Position, target.Position) : 0f;

    public Stickman? FeverThrowNextStickman => ZoneStickman(CurrentZoneIndex + FeverThrowQuality);

    /// <summary>Where the disc in flight is going: the kick point of a shot, the far team-mate of a fever throw, else the next one.</summary>
    public Transform? FlightTarget =>
        isFinish() ? FootballGoal?.KickPoint : IsLastThrowWasFeverThrow ? FeverThrowNextStickman?.Transform : NextStickman?.Transform;

    public float DistanceFromFrisbeeToFinish =>
        CurrentFrisbee is { IsDestroyed: false } disc && FootballGoal?.KickPoint is { } kick
            ? Vector3.Distance(disc.Transform.Position, kick.Position)
            : 0f;

    /// <summary>How far the disc has come towards the goal since the point started; 0 before any start.</summary>
    public float LevelProgress
    {
        get
        {
            levelProgress = DistanceFromStartToFinish > 0f ? 1f - DistanceFromFrisbeeToFinish / DistanceFromStartToFinish : 0f;
            return levelProgress;
        }
    }

    public float DistanceFromCurrentStickmanToFeverNextStickman => DistanceToFeverTarget(CurrentStickman?.Transform);

    public float DistanceFromFrisbeeToFeverNextStickman => DistanceToFeverTarget(CurrentFrisbee?.Transform);

    public float GoalKeeperSideStepSpeed =>
        CurrentFrisbee is { IsDestroyed: false, isThrowed: true } ? goalKeeperSideStepSpeedAfterKick : goalKeeperSideStepSpeed;

    public FootballGoal? FootballGoal => footballGoal is { IsDestroyed: false } ? footballGoal : footballGoal = Scene.FindObjectOfType<FootballGoal>();

    public float RandomStickmanDeffenceRadius => Scene.Random.Range(stickmanDeffenceRadiusMin, stickmanDeffenceRadiusMax);

    public float RandomSign => Scene.Random.Value() > 0.5f ? 1 : -1;

    public Vector3 RandomVector => new(
        Scene.Random.Range(randomFloatMin, randomFloatMax) * RandomSign,
        Scene.Random.Range(randomFloatMin, randomFloatMax) * RandomSign,
        Scene.Random.Range(randomFloatMin, randomFloatMax) * RandomSign);

    public Template? RandomTemplate
    {
        get
        {
            if (templates.Length == 0)
            {
                Scene.Log.Debug("GameData: no celebration templates to choose from.");
                return null;
            }

            return templates[Scene.Random.Range(0, templates.Length)];
        }
    }

    public float SpawnTimer => Scene.Random.Range(spawnTimerMin, spawnTimerMax);

    public bool isFinish() => currentLevel is not null && currentLevel.Zones.Count > 0 && currentLevel.CurrentZone == currentLevel.FinishZone;

    public void Init()
    {
        vantor = CREATOR.GetVantor(services);
        LoadUserData();
    }

    /// <summary>Record changes made until the batch ends are saved together when it ends.</summary>
    public SaveBatch BatchSaves()
    {
        saveBatchDepth++;
        return new SaveBatch(this);
    }

    public void SaveUserData()
    {
        if (holdSaves)
        {
            return;
        }

        if (saveBatchDepth > 0)
        {
            saveDue = true;
            return;
        }

        userData.dataVersion = USER_DATA_VERSION;
        Vantor.SaveUserData(UserData.USER_DATA_KEY, userData);
    }

    /// <summary>
    /// Loads the record with its version migration and brings its values into range. Copies go into the live
    /// record without saving and the record is saved once at the end: a crash part-way must not leave a
    /// version-5 file with defaults for the members not yet copied. A stored record that this rewrite changes
    /// (an older or newer version, or values the game could not use) is first kept beside itself, so that
    /// what the rewrite drops can still be found.
    /// </summary>
    public void LoadUserData()
    {
        var stored = Vantor.GetUserData<UserData>(UserData.USER_DATA_KEY);
        // None is a first start, or an unreadable record that is now kept aside: play on the defaults.
        var loaded = stored ?? new UserData { dataVersion = USER_DATA_VERSION };
        List<string> carried;
        bool repaired;
        bool outfitsRepaired;
        holdSaves = true;
        try
        {
            carried = new UserDataMigration(this).Apply(loaded);
            if (UserClothingState is null || OpponentClothingState is null)
            {
                LoadUserClothes();
            }

            repaired = RecordValidation.Apply(this, services.Log);
            outfitsRepaired = RecordValidation.ApplyToOutfits(this, RecordValidation.PieceLimit(this), services.Log);
        }
        finally
        {
            holdSaves = false;
        }

        if (stored is not null && RewriteReason(stored.dataVersion, carried, repaired) is { } reason)
        {
            services.Settings.KeepOriginalBeforeNextSave(UserData.USER_DATA_KEY, reason);
        }

        SaveUserData();
        if (outfitsRepaired)
        {
            SaveUserClothes();
        }
    }

    internal void EndSaveBatch()
    {
        saveBatchDepth = Math.Max(0, saveBatchDepth - 1);
        if (saveBatchDepth == 0 && saveDue)
        {
            saveDue = false;
            SaveUserData();
        }
    }

    public void SaveUserClothes()
    {
        UserClothingState ??= new ClothingState(opponent: false);
        OpponentClothingState ??= new ClothingState(opponent: true);
        SaveTeam(userClothesKey, UserClothingState, userBody, userShorts, userTShirt, userBoots, userCap, userGloves);
        SaveTeam(opponentClothesKey, OpponentClothingState, opBody, opShorts, opTShirt, opBoots, opCap, opGloves);
    }

    /// <summary>
    /// Loads both teams from their item files. An item file that is missing or unreadable keeps the new
    /// default item, and the set is then saved so all twelve files exist; files that did load are saved
    /// back unchanged, never replaced by defaults.
    /// </summary>
    public void LoadUserClothes()
    {
        var missing = false;
        UserClothingState = LoadTeam(false, ref missing, userBody, userShorts, userTShirt, userBoots, userCap, userGloves);
        OpponentClothingState = LoadTeam(true, ref missing, opBody, opShorts, opTShirt, opBoots, opCap, opGloves);
        if (missing)
        {
            SaveUserClothes();
        }
    }

    protected override void Awake() => Init();

    private Stickman? ZoneStickman(int index)
    {
        var zones = currentLevel is { IsDestroyed: false } level ? level.Zones : null;
        return zones is not null && index >= 0 && index < zones.Count ? zones[index].Stickman : null;
    }

    private float DistanceToFeverTarget(Transform? from)
    {
        var target = isFinish() ? FootballGoal?.KickPoint : FeverThrowNextStickman?.Transform;
        return from is not null && target is not null ? Vector3.Distance(from.Position, target.Position) : 0f;
    }

    internal static int Modulo(int value, int length) => ((value % length) + length) % length;

    private ClothingState LoadTeam(bool opponent, ref bool missing,
        string body, string shorts, string tShirt, string boots, string cap, string gloves)
    {
        var state = new ClothingState(opponent);
        state.Body = LoadItem(body, state.Body, ref missing);
        state.Shorts = LoadItem(shorts, state.Shorts, ref missing);
        state.TShirt = LoadItem(tShirt, state.TShirt, ref missing);
        state.Boots = LoadItem(boots, state.Boots, ref missing);
        state.Cap = LoadItem(cap, state.Cap, ref missing);
        state.Gloves = LoadItem(gloves, state.Gloves, ref missing);
        return state;
    }

    private ClothingItem LoadItem(string key, ClothingItem fallback, ref bool missing)
    {
        var item = Vantor.GetUserData<ClothingItem>(key);
        if (item is null)
        {
            missing = true;
            return fallback;
        }

        return item;
    }

    private void SaveTeam(string stateKey, ClothingState state,
        string body, string shorts, string tShirt, string boots, string cap, string gloves)
    {
        Vantor.SaveUserData(stateKey, state);
        Vantor.SaveUserData(body, state.Body);
        Vantor.SaveUserData(shorts, state.Shorts);
        Vantor.SaveUserData(tShirt, state.TShirt);
        Vantor.SaveUserData(boots, state.Boots);
        Vantor.SaveUserData(cap, state.Cap);
        Vantor.SaveUserData(gloves, state.Gloves);
    }

    private static string? RewriteReason(int version, List<string> carried, bool repaired)
    {
        var file = $"'{UserData.USER_DATA_KEY}'";
        var alsoRepaired = repaired ? ", and values the game could not use were changed (see above)" : "";
        if (version < USER_DATA_VERSION)
        {
            return $"{file} is a record of version {version}; rewritten as version {USER_DATA_VERSION}, it keeps only its "
                + $"{string.Join("; ", carried)}, and the rest starts from defaults{alsoRepaired}";
        }

        if (version > USER_DATA_VERSION)
        {
            return $"{file} is a record of a newer version ({version}); rewritten as version {USER_DATA_VERSION}, it loses "
                + $"what that version added{alsoRepaired}";
        }

        return repaired ? $"{file} held values the game could not use (see above); rewritten with them changed" : null;
    }

    private void Store<T>(ref T member, T value)
    {
        member = value;
        SaveUserData();
    }
}
