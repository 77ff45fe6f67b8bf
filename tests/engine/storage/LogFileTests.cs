/*
 * Checks that LogFile thins out repeated messages and replaces a symbolic link at its path; each
 * test closes the log before it reads the file back.
 */
namespace Tessar.Tests.Engine;

public sealed class LogFileTests
{
    [Fact]
    public void AnErrorInEveryFrameFloodsNeitherOutput()
    {
        string path = Path.GetTempFileName();
        var errors = new StringWriter();
        using (var log = new LogFile(path, errors))
        {
            for (int i = 0; i < 5000; i++)
            {
                log.Write(LogLevel.Error, "Again");
            }
        }

        Assert.Equal(6, File.ReadAllLines(path).Length);
        // The last report is for the 1000th repeat, so the 4000 calls after it add nothing to this
        // output.
        Assert.EndsWith("(seen 1000 times): Again", errors.ToString().TrimEnd());
        File.Delete(path);
    }

    [Fact]
    public void ALinkInTheLogsPlaceIsReplacedAndItsTargetLeftAlone()
    {
        string folder = Directory.CreateTempSubdirectory("tessar-log-").FullName;
        string outside = Path.Combine(folder, "precious");
        string path = Path.Combine(folder, "tessar.log");
        File.WriteAllText(outside, "kept");
        File.CreateSymbolicLink(path, outside);
        using (var log = new LogFile(path, new StringWriter()))
        {
            log.Write(LogLevel.Info, "Started");
        }

        Assert.Equal("kept", File.ReadAllText(outside));
        // A null LinkTarget shows that the path now holds a file of its own rather than the link.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.EndsWith("Info: Started", File.ReadAllText(path).TrimEnd());
        Directory.Delete(folder, recursive: true);
    }
}
