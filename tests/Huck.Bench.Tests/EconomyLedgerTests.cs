/*
 * Feeds hand-written runs of frames to an EconomyLedger and checks what it makes of them: where
 * coins came from, which points and matches were won, when a championship fell. Screen, Play and
 * Video build single frames with quiet defaults, and Read notes them in order and then finishes
 * the ledger. The ledger is told nothing but frames, so the expected figures come from how one
 * frame differs from those before it. Moving, adding or dropping a frame therefore changes the
 * expected numbers.
 */
using Huck.Game.Ads;
using Huck.Game.Core;

namespace Huck.Bench.Tests;

/// <summary>Runs of frames as the game shows them, read by the ledger one after another.</summary>
public class EconomyLedgerTests
{
    /// <summary>
    /// The reward named here is only a filler while no video shows; a test that needs the reward of
    /// a video just watched sets VideoFor itself.
    /// </summary>
    private static EconomyFrame Screen(int money, GameState state = GameState.PlayerScored, int level = 11) =>
        new(Playing: false, ShotIn: false, level, money, state, OpponentScore: 0, VideoShowing: false, RewardFor.Revive, AllSectionsOpen: false);

    private static EconomyFrame Play(int money, int level = 11, int opponentScore = 0, bool shotIn = false) =>
        new(Playing: true, shotIn, level, money, GameState.PlayerScored, opponentScore, VideoShowing: false, RewardFor.Revive, AllSectionsOpen: false);

    private static EconomyFrame Video(int money, RewardFor rewardFor) => Screen(money) with { VideoShowing = true, VideoFor = rewardFor };

    private static EconomyLedger Read(params EconomyFrame[] frames)
    {
        var ledger = new EconomyLedger();
        foreach (var frame in frames)
        {
            ledger.Note(frame);
        }

        // The ledger is read only after this call, so a run may end on a lost match with no later
        // frame to settle it.
        ledger.Finish();
        return ledger;
    }

    [Fact]
    public void EachRiseOfTheCoinsIsPutDownToWhatPaidIt()
    {
        // Coins go 0 to 25 for the win, 25 to 75 after the multiplier video and 75 to 175 after
        // the coin video. The next 20 come while VideoFor still names that video, but its reward
        // is already paid, so they count as Other. In the chest room 45 to 75 and 75 to 100 give
        // 30 + 25 = 55, the keys video paying no coins itself.
        var ledger = Read(
            Play(0),
            Play(0, shotIn: true),
            Screen(25, GameState.GameWin),
            Video(25, RewardFor.MoneyMult),
            Screen(75) with { VideoFor = RewardFor.MoneyMult },
            Video(75, RewardFor.Money),
            Screen(175) with { VideoFor = RewardFor.Money },
            Screen(195) with { VideoFor = RewardFor.Money },
            Screen(45),
            Screen(45) with { ChestRoomShown = true },
            Screen(75) with { ChestRoomShown = true },
            Video(75, RewardFor.Keys) with { ChestRoomShown = true },
            Screen(75) with { ChestRoomShown = true, VideoFor = RewardFor.Keys },
            Screen(100) with { ChestRoomShown = true, VideoFor = RewardFor.Keys });

        Assert.Equal(25, ledger.Earned(CoinSource.MatchPay));
        Assert.Equal(50, ledger.Earned(CoinSource.Multiplier));
        Assert.Equal(100, ledger.Earned(CoinSource.GetCoins));
        Assert.Equal(55, ledger.Earned(CoinSource.Chests));
        Assert.Equal(20, ledger.Earned(CoinSource.Other));
        // The one fall, from 195 to 45.
        Assert.Equal(150, ledger.Spent);
        Assert.Equal((1, 0), (ledger.MatchesWon, ledger.MatchesLost));
    }

    [Fact]
    public void APointIsWonOnlyIfItsShotWentInWhateverStateTheMatchWasLeftIn()
    {
        // Before scoring starts the match's state is never set: a lost point there leaves the last one standing.
        var ledger = Read(
            Play(0, level: 3),
            Screen(0, GameState.PlayerScored, level: 3),
            Play(0, level: 3),
            Play(0, level: 3, shotIn: true),
            Screen(0, GameState.PlayerScored, level: 3));

        // Level 3 lies in the first band. The first point has no frame with the shot in and is
        // lost, the second has one and is won: 1 of 2, although both end in PlayerScored.
        Assert.Equal(2, ledger.Points.Played[0]);
        Assert.Equal(0.5, ledger.Points.WonShare(0));
        Assert.Equal(0, ledger.Matches);
    }

    [Fact]
    public void ALostMatchThatIsRevivedPlaysOnAndOnlyAFreshStartConfirmsTheLoss()
    {
        // Play resuming with the opponent still on 2 is a revive; play resuming on 0 is a new
        // match, which settles the loss before it. The last loss is settled by the end of the run,
        // making two.
        var ledger = Read(
            Play(0, opponentScore: 2),
            Screen(0, GameState.GameLoose),
            Play(0, opponentScore: 2),
            Screen(0, GameState.GameLoose),
            Play(0, opponentScore: 0),
            Screen(0, GameState.GameLoose));

        Assert.Equal(1, ledger.Revived);
        Assert.Equal(2, ledger.MatchesLost);
    }

    [Fact]
    public void AChampionshipCountsTheMatchesPlayedSinceTheLastOneAndTheSectionsTheirFirstOpening()
    {
        // Two frames a match, and play starts with the opponent on 0, so the loss in the middle is
        // not taken for a revive.
        EconomyFrame[] Match(GameState outcome) => new[] { Play(0), Screen(0, outcome) };
        var frames = Match(GameState.GameWin)
            .Concat(Match(GameState.GameLoose))
            .Concat(Match(GameState.ChampionshipWin))
            .Append(Screen(0) with { AllSectionsOpen = true })
            .Concat(Match(GameState.LeagueWin))
            .Concat(Match(GameState.ChampionshipWin))
            .Append(Screen(0) with { AllSectionsOpen = true })
            .ToArray();

        var ledger = Read(frames);

        Assert.Equal(new[] { 3, 2 }, ledger.ChampionshipMatches);
        // Six frames lead to the first championship. The frame with the sections open and two more
        // matches make five to the second, at 60 frames a second.
        Assert.Equal(new[] { 6, 5 }, ledger.ChampionshipSeconds.Select(seconds => (int)Math.Round(seconds * 60)));
        Assert.Equal(3, ledger.AllSectionsOpen?.Matches);
        // The sections first show open in the seventh frame, after three matches; the later frame
        // that shows them open again must not move this.
        Assert.Equal(7 / 60.0, ledger.AllSectionsOpen?.Seconds ?? 0, precision: 6);
    }
}
