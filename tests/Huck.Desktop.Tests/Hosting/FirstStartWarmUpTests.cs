using Huck.Desktop.Hosting;

namespace Huck.Desktop.Tests.Hosting;

/// <summary>
/// A first start fires its warm-ups and never looks at them again, so a warm-up that throws part way (a new
/// kind of record the serialiser rejects, a method the compiler cannot prepare) would only make first starts
/// slower without a word. These run them to the end.
/// </summary>
public class FirstStartWarmUpTests
{
    [Fact]
    public async Task TheSceneBuildersAndTheFirstFrameMomentsAllCompile() => await SceneBuildWarmUp.Start();

    [Fact]
    public async Task EveryKindOfRecordGoesThroughItsJsonForm() => await RecordFormatWarmUp.Start();
}
