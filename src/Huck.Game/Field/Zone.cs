/*
 * Hands each call on the zone to its defenders by walking a stored list and skipping destroyed
 * entries. Awake fills that list, and activation scans again only when it is empty, so the other
 * calls reach just the defenders found by the latest scan.
 */
using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Field;

/// <summary>One stage of the field: the team-mate who receives and throws there, and the defenders guarding it.</summary>
public sealed class Zone : Component
{
    public Stickman? stickman;
    public Transform? opponentsParent;
    public List<Opponent> Opponents = new();
    public GameData? gameData;

    public Stickman? Stickman { get => stickman; set => stickman = value; }

    /// <summary>Only defenders active now count; ones the template keeps hidden join at a later scan.</summary>
    public void FindOpponents()
    {
        // A new list, not a cleared one, leaves a loop already walking the old list undisturbed;
        // without a parent it stays empty.
        Opponents = new List<Opponent>();
        opponentsParent?.SceneObject.GetComponentsInChildren(Opponents);
    }

    public void ActivateOpponents()
    {
        // Destroyed opponents still count: a list of three destroyed ones triggers no new scan.
        if (Opponents.Count == 0)
        {
            FindOpponents();
        }

        foreach (var opponent in Opponents)
        {
            if (!opponent.IsDestroyed)
            {
                opponent.Activate();
            }
        }
    }

    public void DeactivateOpponents()
    {
        foreach (var opponent in Opponents)
        {
            if (!opponent.IsDestroyed)
            {
                opponent.Deactivate();
            }
        }
    }

    public void SetOpponentsSad()
    {
        foreach (var opponent in Opponents)
        {
            if (!opponent.IsDestroyed)
            {
                opponent.SetSad();
            }
        }
    }

    public void VictoryForOpponents()
    {
        foreach (var opponent in Opponents)
        {
            if (!opponent.IsDestroyed)
            {
                opponent.Victory();
            }
        }
    }

    protected override void Awake()
    {
        // A value already set is kept; the lookup only fills a null.
        gameData ??= GameData.Instance(Scene);
        FindOpponents();
    }
}
