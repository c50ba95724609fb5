using Huck.Engine.Hosting;
using Huck.Game.Ads;
using Huck.Game.Core;

namespace Huck.Bench;

/// <summary>
/// The economy of one autoplayed run, read from the game's state after every frame: the points won in each
/// band of levels, every change of the coins with its source, the matches of each championship, and when
/// the last outfit section opened and the last piece was bought.
/// </summary>
public sealed class EconomyLedger
{
    private readonly long[] earned = new long[Enum.GetValues<CoinSource>().Length];
    private readonly List<int> championshipMatches = new();
    private readonly List<double> championshipSeconds = new();
    private bool started;
    private bool wasPlaying;
    private bool shotIn;
    private bool lossPending;
    private bool videoWasShowing;
    private int lastMoney;
    private int pointLevel;
    private int matchesAtChampionshipStart;
    private double secondsAtChampionshipStart;

    public PointTally Points { get; } = new();

    public long Frames { get; private set; }

    public double GameSeconds => Frames * (double)HeadlessHost.FrameSeconds;

    public long Spent { get; private set; }

    public int MatchesWon { get; private set; }

    /// <summary>Lost matches: those whose last point was lost and not played again through a revive.</summary>
    public int MatchesLost { get; private set; }

    /// <summary>Match-losing points undone by a revive, the match going on.</summary>
    public int Revived { get; private set; }

    public int Matches => MatchesWon + MatchesLost;

    /// <summary>The matches each finished championship took, lost ones included, in the order they were won.</summary>
    public IReadOnlyList<int> ChampionshipMatches => championshipMatches;

    /// <summary>The game seconds each finished championship took, from the end of the one before (or the start).</summary>
    public IReadOnlyList<double> ChampionshipSeconds => championshipSeconds;

    /// <summary>Game seconds and matches played when every outfit section was first open; null until then.</summary>
    public (double Seconds, int Matches)? AllSectionsOpen { get; private set; }

    /// <summary>Matches played by the last purchase; null while nothing was bought.</summary>
    public int? LastPurchaseMatches { get; private set; }

    public int LowestMoney { get; private set; } = int.MaxValue;

    public int Money => lastMoney;

    public long Earned(CoinSource source) => earned[(int)source];

    /// <summary>Looks at the frame just run.</summary>
    public void Note(EconomyFrame frame)
    {
        Frames++;
        if (!started)
        {
            started = true;
            lastMoney = frame.Money;
        }

        if (frame.Playing)
        {
            if (!wasPlaying)
            {
                PointStarted(frame);
            }

            pointLevel = frame.Level;
            shotIn |= frame.ShotIn;
        }

        NoteMoney(frame);
        if (wasPlaying && !frame.Playing)
        {
            PointEnded(frame.State);
        }

        if (AllSectionsOpen is null && frame.AllSectionsOpen)
        {
            AllSectionsOpen = (GameSeconds, Matches);
        }

        wasPlaying = frame.Playing;
        videoWasShowing = frame.VideoShowing;
    }

    /// <summary>The run is over: a match it ended on, lost and not revived, counts as lost.</summary>
    public void Finish()
    {
        if (lossPending)
        {
            lossPending = false;
            MatchesLost++;
        }
    }

    private void NoteMoney(EconomyFrame frame)
    {
        var money = frame.Money;
        LowestMoney = Math.Min(LowestMoney, money);
        var change = money - lastMoney;
        lastMoney = money;
        if (change < 0)
        {
            Spent -= change;
            LastPurchaseMatches = Matches;
        }
        else if (change > 0)
        {
            earned[(int)SourceOf(frame)] += change;
        }
    }

    /// <summary>
    /// A match pays as its winning point ends, in the frame play stops; a video pays as it closes, so in a
    /// frame it was on screen before; a chest pays as it is clicked, in the room and with no video up.
    /// </summary>
    private CoinSource SourceOf(EconomyFrame frame)
    {
        if (wasPlaying && !frame.Playing && IsWonMatch(frame.State))
        {
            return CoinSource.MatchPay;
        }

        if (!videoWasShowing && frame.ChestRoomShown)
        {
            return CoinSource.Chests;
        }

        return !videoWasShowing ? CoinSource.Other : frame.VideoFor switch
        {
            RewardFor.MoneyMult => CoinSource.Multiplier,
            RewardFor.Money => CoinSource.GetCoins,
            _ => CoinSource.Other,
        };
    }

    /// <summary>
    /// A revive plays on with the opponents one short of the winning score; any other point after a lost
    /// match starts a new match from nothing.
    /// </summary>
    private void PointStarted(EconomyFrame frame)
    {
        shotIn = false;
        if (lossPending)
        {
            lossPending = false;
            if (frame.OpponentScore > 0)
            {
                Revived++;
            }
            else
            {
                MatchesLost++;
            }
        }
    }

    /// <summary>
    /// Whether the point was won is read from the shot going in during play: before scoring starts the
    /// match's state is never set, so it says nothing about a lost point there.
    /// </summary>
    private void PointEnded(GameState state)
    {
        Points.Add(pointLevel, shotIn);
        if (IsWonMatch(state))
        {
            MatchesWon++;
        }
        else if (state == GameState.GameLoose)
        {
            lossPending = true;
        }

        if (state == GameState.ChampionshipWin)
        {
            championshipMatches.Add(Matches - matchesAtChampionshipStart);
            championshipSeconds.Add(GameSeconds - secondsAtChampionshipStart);
            matchesAtChampionshipStart = Matches;
            secondsAtChampionshipStart = GameSeconds;
        }
    }

    private static bool IsWonMatch(GameState state) => state is GameState.GameWin or GameState.LeagueWin or GameState.ChampionshipWin;
}
