/*
 * Checks that one folder admits one running copy of the game. Claim returns a holder to the first
 * caller; a later caller gets null, and the holder's secondStart is called instead. Disposing the
 * holder frees the folder. Two claims within the test process play the part of two starts.
 */
using Zenthar.Desktop;

namespace Zenthar.Tests.Platform;

public sealed class SingleInstanceTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Records name, size and write time, so even rewriting a file with the same content would
    /// normally show as a change.
    /// </summary>
    private (string name, long length, DateTime written)[] Files() =>
        folder.Names().Select(n => (n, new FileInfo(folder.File(n)).Length, File.GetLastWriteTimeUtc(folder.File(n)))).ToArray();

    [Fact]
    public void ASecondStartIsRefusedTouchesNothingAndBringsTheFirstToTheFront()
    {
        using var first = SingleInstance.Claim(folder.path, out _);
        Assert.NotNull(first);
        using var knocked = new ManualResetEventSlim();
        first.secondStart = knocked.Set;
        File.WriteAllText(folder.File("preferences.json"), "{\"UserGold\": \"gold\"}");
        var before = Files();

        var second = SingleInstance.Claim(folder.path, out bool broughtToFront);

        Assert.Null(second);
        Assert.True(broughtToFront);
        // The signal may arrive after Claim has returned, so the test waits up to five seconds for
        // it.
        Assert.True(knocked.Wait(TimeSpan.FromSeconds(5)));
        Assert.Equal(before, Files());
    }

    [Fact]
    public void WhenTheFirstCopyEndsTheNextStartRuns()
    {
        SingleInstance.Claim(folder.path, out _)!.Dispose();

        using var next = SingleInstance.Claim(folder.path, out _);

        Assert.NotNull(next);
    }

    [Fact]
    public void ASocketLeftByACopyThatDiedDoesNotStopTheNextStart()
    {
        // A plain file under the signal's name stands for the leftover. The first claim must get
        // past it and still listen there, which the knock below proves.
        File.WriteAllText(folder.File(SingleInstance.SignalName), "left over");

        using var first = SingleInstance.Claim(folder.path, out _);
        using var knocked = new ManualResetEventSlim();
        first!.secondStart = knocked.Set;

        Assert.Null(SingleInstance.Claim(folder.path, out bool broughtToFront));
        Assert.True(broughtToFront);
        Assert.True(knocked.Wait(TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsNoReasonToRefuseTheGame()
    {
        // A file occupying the path makes creating the folder fail. Claim must still return a
        // holder, because null would mean that another copy is running.
        File.WriteAllText(folder.File("zenthar"), "a file where the folder should be");

        using var alone = SingleInstance.Claim(folder.File("zenthar"), out _);

        Assert.NotNull(alone);
    }
}
