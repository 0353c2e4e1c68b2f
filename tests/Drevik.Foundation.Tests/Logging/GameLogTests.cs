/*
 * Logs a message, a warning and an exception at different levels and compares what gets through.
 */
namespace Drevik.Foundation.Tests.Logging;

public sealed class GameLogTests : EngineTest
{
    [Theory]
    [InlineData(true, null, "[Tag] 1.5|[Tag] Null|broken")]
    [InlineData(false, null, "[Tag] Null|broken")]
    [InlineData(true, GameLogLevel.Error, "broken")]
    [InlineData(true, GameLogLevel.Disabled, "")]
    public void WritesOnlyAtOrAboveItsLevel(bool debugBuild, GameLogLevel? level, string expected)
    {
        // The restart comes first because the default level depends on the host: a debug build
        // lets plain messages through, a release build starts at warnings.
        Restart(new Host { IsDebugBuild = debugBuild });
        if (level is not null)
            GameLog.SetLogLevel(level.Value);

        GameLog.Log("Tag", 1.5f);
        GameLog.LogWarning("Tag", message: null);
        GameLog.LogException(new InvalidOperationException("broken"));

        Assert.Equal(expected, string.Join('|', Logged.Select(entry => entry.Message)));
        // The exception reaches the log unless logging is disabled, so the error is expected only
        // then.
        if (level != GameLogLevel.Disabled)
            ExpectError("broken");
    }
}
