/*
 * Checks a store of named strings and integers that is kept in one JSON file. Values are set
 * through one store and read through a second one opened on the same path, which shows that they
 * reached the disk and not just memory. Damaged or unusable files must lead to defaults and a
 * warning, never to an exception. The fixed clock makes the names of kept files predictable.
 */
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;
using Huck.Tests.Support;

namespace Huck.Engine.Tests.Storage;

public class PreferenceStoreTests
{
    private static readonly DateTime Now = new(2026, 12, 23, 10, 15, 0, DateTimeKind.Utc);

    private readonly MemoryLogSink sink = new();
    private readonly Log log;

    /// <summary>
    /// Runs before each test on a new instance, so warning counts start from zero.
    /// </summary>
    public PreferenceStoreTests()
    {
        log = new Log(() => Now);
        log.AddSink(sink);
    }

    [Fact]
    public void AbsentKeysGiveEmptyAndZero()
    {
        using var temp = new TempFolder();
        var prefs = new PreferenceStore(temp.Combine("prefs.json"), log, () => Now);

        Assert.Equal("", prefs.GetString("name"));
        Assert.Equal(0, prefs.GetInt("sound"));
        Assert.False(prefs.HasKey("name"));
        // Opening a store and reading from it creates no file; only a set does.
        Assert.False(File.Exists(prefs.FilePath));
    }

    [Fact]
    public void EverySetIsOnDiskForTheNextStore()
    {
        using var temp = new TempFolder();
        var path = temp.Combine("prefs.json");
        var prefs = new PreferenceStore(path, log, () => Now);

        Assert.True(prefs.SetString("name", "Ünïcödé 日本語 🙂 \"quote\" back\\slash"));
        Assert.Equal("Ünïcödé 日本語 🙂 \"quote\" back\\slash", new PreferenceStore(path, log).GetString("name"));

        Assert.True(prefs.SetInt("sound", -3));
        // Reopened after the second set to show that writing the integer kept the string saved
        // before it.
        var reopened = new PreferenceStore(path, log);
        Assert.Equal(-3, reopened.GetInt("sound"));
        Assert.Equal("Ünïcödé 日本語 🙂 \"quote\" back\\slash", reopened.GetString("name"));
        Assert.Equal(["prefs.json"], Directory.GetFiles(temp.Path).Select(Path.GetFileName));
        Assert.Empty(sink.Entries);
    }

    [Fact]
    public void AKeyHoldsOneTypeAtATime()
    {
        using var temp = new TempFolder();
        var path = temp.Combine("prefs.json");
        var prefs = new PreferenceStore(path, log, () => Now);

        prefs.SetString("mode", "fast");
        prefs.SetInt("mode", 2);

        // Setting the integer removed the string under the same key, so the string getter falls
        // back to empty, as for an absent key.
        var reopened = new PreferenceStore(path, log);
        Assert.Equal("", reopened.GetString("mode"));
        Assert.Equal(2, reopened.GetInt("mode"));
    }

    /// <summary>
    /// Four kinds of damage: an empty file, JSON cut off midway, a string where an integer belongs,
    /// and a root that is an array instead of an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"strings\":{\"name\":")]
    [InlineData("{\"ints\":{\"sound\":\"loud\"}}")]
    [InlineData("[]")]
    public void ACorruptFileIsKeptAndDefaultsAreUsed(string content)
    {
        using var temp = new TempFolder();
        var path = temp.Combine("prefs.json");
        File.WriteAllText(path, content);

        var prefs = new PreferenceStore(path, log, () => Now);

        Assert.Equal(0, prefs.GetInt("sound"));
        // The damaged content survives byte for byte as text under a dated name, which frees the
        // original path for the next set.
        Assert.Equal(content, File.ReadAllText(path + ".corrupt-20261223T101500Z"));
        Assert.Equal(1, sink.Count(LogLevel.Warning));
        Assert.True(prefs.SetInt("sound", 1));
        Assert.Equal(1, new PreferenceStore(path, log).GetInt("sound"));
    }

    [LinuxFact]
    public void APreferenceFileLinkedToAnEndlessDeviceIsReportedAndReplacedByTheNextSet()
    {
        using var temp = new TempFolder();
        var path = temp.Combine("prefs.json");
        FileTraps.LinkToEndlessDevice(path);

        // The store loads its file in the constructor, so that is the call which could hang on the
        // device.
        var prefs = FileTraps.WithinAMinute(() => new PreferenceStore(path, log, () => Now));

        Assert.Contains("a character device", Assert.Single(sink.Entries).Message);
        Assert.True(prefs.SetInt("sound", 1));
        Assert.Equal(1, new PreferenceStore(path, log).GetInt("sound"));
    }

    [Fact]
    public void AnUnwritableFolderKeepsValuesInMemoryWithOneWarning()
    {
        using var temp = new TempFolder();
        // The folder cannot be used until Unblock is called, so every save before that fails.
        var path = Path.Combine(temp.BlockedFolder(), "prefs.json");
        var prefs = new PreferenceStore(path, log, () => Now);

        Assert.False(prefs.SetString("name", "Ann"));
        // False means not saved, yet the value stays readable. This second failure must add no
        // further warning, so a long session does not fill the log.
        Assert.False(prefs.SetInt("sound", 1));
        Assert.Equal("Ann", prefs.GetString("name"));
        Assert.Equal(1, prefs.GetInt("sound"));
        Assert.Equal(1, sink.Count(LogLevel.Warning));

        temp.Unblock();
        // Setting one key writes all values held in memory, so the name and sound that failed to
        // save earlier reach the disk along with it.
        Assert.True(prefs.SetInt("music", 1));
        var reopened = new PreferenceStore(path, log);
        Assert.Equal("Ann", reopened.GetString("name"));
        Assert.Equal(1, reopened.GetInt("sound"));
    }
}
