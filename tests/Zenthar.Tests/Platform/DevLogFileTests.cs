/*
 * Checks DevLogFile on real files in temporary folders: how it sets a full file aside, that it
 * neither throws nor hangs where it cannot write, which rights its folder gets and where it lives
 * by default. A log is disposed before its files are read, and the tests on Unix rights and pipes
 * return early on Windows, where they pass without checking anything.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class DevLogFileTests
{
    [Fact]
    public void PastItsLimitTheFileIsSetAsideOnceAndANewOneBegins()
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.path, "zenthar", DevLogFile.FileName);
        const int limit = 1000;
        using (var log = new DevLogFile(path, limit))
            for (int i = 0; i < 100; i++) log.Write("line " + i);

        // A line ends with its number after a space, which is how the order is followed across the
        // two files.
        var current = File.ReadAllLines(path);
        var old = File.ReadAllLines(path + ".1");
        Assert.EndsWith("line 99", current[^1]);
        Assert.InRange(new FileInfo(path).Length, 1, limit);
        Assert.InRange(new FileInfo(path + ".1").Length, 1, limit);
        // The old copy holds the lines just before the new file's first.
        int first = int.Parse(current[0].Split(' ')[^1], System.Globalization.CultureInfo.InvariantCulture);
        Assert.EndsWith("line " + (first - 1), old[^1]);
        // However often the limit is passed, one old copy is kept and no third file appears.
        Assert.Equal(["dev.log", "dev.log.1"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void ALogThatCannotBeWrittenStaysQuiet()
    {
        using var folder = new TempFolder();
        // A file where the log's folder should be.
        File.WriteAllText(folder.File("zenthar"), "");
        // Neither the constructor nor the writes may throw here; an exception would fail the test
        // by itself.
        using var log = new DevLogFile(Path.Combine(folder.path, "zenthar", DevLogFile.FileName));

        log.Write("first");
        log.Write("second");

        // The file in the way must be left there, not replaced by a folder.
        Assert.True(File.Exists(folder.File("zenthar")));
    }

    [Fact]
    public void TheFolderTheLogMakesIsTheUsersAlone()
    {
        if (OperatingSystem.IsWindows()) return;
        using var folder = new TempFolder();
        // Neither state nor zenthar exists yet, so the log has to make both; the rights are
        // checked on the inner one.
        string path = Path.Combine(folder.path, "state", "zenthar", DevLogFile.FileName);
        using (var log = new DevLogFile(path)) log.Write("a line");

        var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        Assert.Equal(ownerOnly, File.GetUnixFileMode(Path.GetDirectoryName(path)!));
    }

    [Fact]
    public async Task APipeAtTheLogsNameIsNeverOpened()
    {
        if (OperatingSystem.IsWindows()) return;
        using var folder = new TempFolder();
        string path = folder.Pipe(DevLogFile.FileName);

        // Opening a pipe to write waits for a reader: done on a thread of its own, so a mistake fails instead of hanging.
        var writing = Task.Run(() =>
        {
            using var log = new DevLogFile(path);
            log.Write("a line");
        });

        // WhenAny gives back whichever task ended first, so getting the delay means the write was
        // still blocked after ten seconds.
        Assert.True(await Task.WhenAny(writing, Task.Delay(TimeSpan.FromSeconds(10))) == writing, "the log waited on the pipe");
        // The pipe must still be a pipe, not replaced by an ordinary file.
        Assert.Equal(PathKind.Special, PathKinds.Of(path));
    }

    [Theory]
    [InlineData("/tmp/state", "/tmp/state/zenthar/dev.log")]
    [InlineData(null, "~/.local/state/zenthar/dev.log")]
    [InlineData("relative/state", "~/.local/state/zenthar/dev.log")]
    public void TheLogLivesInTheStateFolderOnLinuxAndInTheLocalApplicationDataElsewhere(string? stateHome, string onLinux)
    {
        // An unset or relative state folder falls back to the one under the home folder, which
        // replaces the ~ of the expected path. Off Linux the variable plays no part, and the three
        // cases expect the same path.
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string expected = OperatingSystem.IsLinux()
            ? onLinux.Replace("~", home, StringComparison.Ordinal)
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "zenthar", DevLogFile.FileName);

        // The lookup is passed in as a function, so the test need not change the environment of
        // the process.
        string path = DevLogFile.DefaultPath(name => name == "XDG_STATE_HOME" ? stateHome : null);

        Assert.Equal(expected, path);
    }
}
