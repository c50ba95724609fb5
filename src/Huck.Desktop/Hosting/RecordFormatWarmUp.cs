using Huck.Engine.Storage;
using Huck.Game.Core;

namespace Huck.Desktop.Hosting;

/// <summary>
/// Puts each kind of saved record once through the records' JSON form on a spare core as the program starts.
/// The serialiser's first use of a record compiles a great deal of code, and the scene's build waits for it when
/// it reads or writes the player's records; a start with an earlier start's compile profile has that code
/// compiled ahead (see <see cref="StartupJitProfile"/>), but a first start has no profile yet.
/// </summary>
public static class RecordFormatWarmUp
{
    /// <returns>The warm-up, which nobody needs to wait for.</returns>
    public static Task Start() => Task.Run(() =>
    {
        RoundTrip(new UserData());
        RoundTrip(new ClothingState());
        RoundTrip(new ClothingItem());
    });

    private static void RoundTrip<T>(T record)
        where T : class => JsonRecords.Deserialize<T>(JsonRecords.Serialize(record));
}
