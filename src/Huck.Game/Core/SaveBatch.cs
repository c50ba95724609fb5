namespace Huck.Game.Core;

/// <summary>
/// A group of record changes that reaches the disk once, when the group ends: the file never holds half of
/// one step of the game (a new level with the old scores), and a step that sets five values writes once.
/// </summary>
public readonly struct SaveBatch : IDisposable
{
    private readonly GameData? data;

    internal SaveBatch(GameData data) => this.data = data;

    public void Dispose() => data?.EndSaveBatch();
}
