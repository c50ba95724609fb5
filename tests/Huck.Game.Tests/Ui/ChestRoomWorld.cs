using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>The whole game on a match's start screen, with the chest room opened over it and a player's moves in it.</summary>
public sealed class ChestRoomWorld : IDisposable
{
    public ChestRoomWorld(Action<GameData>? beforeFirstFrame = null)
    {
        Play = new PlayWorld(data =>
        {
            data.Level = 12;
            beforeFirstFrame?.Invoke(data);
        });
        Room = GameUI.Instance(Play.World.Scene)!.ChestRoomUI!;
        Processor = Room.chestRoomUnlock!.GetComponent<ChestRoomProcessor>()!;
    }

    public PlayWorld Play { get; }

    public GameData Data => Play.Data;

    public ChestRoomUI Room { get; }

    public ChestRoomProcessor Processor { get; }

    public IReadOnlyList<ChestUI> Chests => Processor.chests;

    public ChestUI Best => Chests.Single(chest => chest.isBest);

    /// <summary>Opens the room's entrance with this many keys, as the end screen of a league's final does.</summary>
    public void Enter(int keys)
    {
        Data.KeysCount = keys;
        Room.Activate(true);
        Play.Host.Step();
    }

    /// <summary>Enters and goes on to the chests.</summary>
    public void EnterChests(int keys)
    {
        Enter(keys);
        Click("ChestRoomOpenButton");
    }

    public void Click(string name)
    {
        Assert.True(Play.Host.Click(name), name + " could not be clicked.");
        Play.Host.Step();
    }

    public void Open(ChestUI chest)
    {
        Assert.True(chest.GetComponent<Button>()!.Click());
        Play.Host.Step();
    }

    public static bool Shown(Engine.Core.SceneObject? obj) => obj is { ActiveInHierarchy: true };

    public void Dispose() => Play.Dispose();
}
