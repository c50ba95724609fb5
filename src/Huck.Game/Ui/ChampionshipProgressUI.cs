using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Progression;

namespace Huck.Game.Ui;

/// <summary>
/// The way to the next world cup: the flags of the two championships that lead to it with a dot per league,
/// or, in a world cup itself, the world-cup panel alone.
/// </summary>
public sealed class ChampionshipProgressUI : Component
{
    /// <summary>The dots of the second flag start here; each championship has three leagues.</summary>
    public const int SecondFlagFirstDot = 3;

    public GameData? gameData;
    public SceneObject? championshipTab;
    public SceneObject? progressToWorldCupTab;
    public SceneObject? worldCupTab;
    public Image? currentFlag;
    public Image? nextFlag;
    public List<ChampionshipProgressBarDot> dots = new();

    /// <summary>
    /// Shows the tab after <paramref name="delay"/>, or hides it at once; hiding also takes back a showing
    /// still on its way, or a quick click on play would bring the tab up over the field.
    /// </summary>
    public void DelayedActivateTab(bool enabled, float delay)
    {
        CancelInvoke(nameof(ActivateTab));
        if (enabled)
        {
            Invoke(nameof(ActivateTab), delay);
        }
        else
        {
            championshipTab?.SetActive(false);
        }
    }

    public void ActivateTab()
    {
        championshipTab?.SetActive(true);
        UpdateBar();
    }

    public void UpdateBar()
    {
        if (gameData?.championshipManager is not { } championships)
        {
            return;
        }

        if (championships.CurrentChampionship.IsWorldCap)
        {
            progressToWorldCupTab?.SetActive(false);
            worldCupTab?.SetActive(true);
            return;
        }

        progressToWorldCupTab?.SetActive(true);
        worldCupTab?.SetActive(false);
        var list = championships.ChampionshipsList;
        var current = CurrentIndex(list.Count);
        var worldCup = WorldCupAfter(list, current);
        if (worldCup < 0)
        {
            Scene.Log.Warning("The championships hold no world cup; the championship tab shows the current championship alone.");
            ShowFlags(list, current, -1, current, championships);
            return;
        }

        var second = Wrap(worldCup - 1, list.Count);
        ShowFlags(list, Wrap(second - 1, list.Count), second, current, championships);
    }

    protected override void Awake() => gameData ??= GameData.Instance(Scene);

    private void ShowFlags(List<Championship> list, int first, int second, int current, ChampionshipManager championships)
    {
        SetFlag(currentFlag, list[first]);
        nextFlag?.SceneObject.SetActive(second >= 0);
        if (second >= 0)
        {
            SetFlag(nextFlag, list[second]);
        }

        var leagueIndex = gameData!.CurrentLeagueIndex;
        var firstLeagues = Math.Min(list[first].Leagues.Count, SecondFlagFirstDot);
        for (var i = 0; i < firstLeagues && i < dots.Count; i++)
        {
            dots[i].UpdateDotState(first == current ? StateOf(i, leagueIndex) : LeagueDotState.Passed);
        }

        for (var i = SecondFlagFirstDot; i < dots.Count; i++)
        {
            dots[i].SceneObject.SetActive(second >= 0);
            if (second == current)
            {
                dots[i].UpdateDotState(StateOf(i, leagueIndex + SecondFlagFirstDot));
            }
            else if (second >= 0 && list[second] == championships.NextChampionship)
            {
                dots[i].UpdateDotState(LeagueDotState.Next);
            }
        }
    }

    private int CurrentIndex(int count) => Wrap(gameData!.CurrentChampionshipIndex, count);

    /// <summary>The first world cup after <paramref name="current"/>, looking once round the list; -1 when it holds none.</summary>
    private static int WorldCupAfter(List<Championship> list, int current)
    {
        for (var step = 1; step <= list.Count; step++)
        {
            var index = (current + step) % list.Count;
            if (list[index].IsWorldCap)
            {
                return index;
            }
        }

        return -1;
    }

    private static LeagueDotState StateOf(int dot, int currentDot) =>
        dot < currentDot ? LeagueDotState.Passed : dot == currentDot ? LeagueDotState.Current : LeagueDotState.Next;

    private static int Wrap(int index, int count) => ((index % count) + count) % count;

    private static void SetFlag(Image? image, Championship championship)
    {
        if (image is not null && championship.ChampionshipFlag is { } flag)
        {
            image.Sprite = Sprite.FromTexture(flag);
        }
    }
}
