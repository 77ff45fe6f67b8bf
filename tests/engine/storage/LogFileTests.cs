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
        Assert.EndsWith("(seen 1000 times): Again", errors.ToString().TrimEnd());
        File.Delete(path);
    }
}
