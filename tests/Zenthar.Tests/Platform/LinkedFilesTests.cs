/*
 * Plants a symbolic link where the game keeps its journal, log or lock files, uses that file once,
 * and checks that the link's target is untouched. The links lie in one temporary folder and their
 * targets in another, so anything written through a link shows up in the second. Each named use
 * runs as its own case.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

/// <summary>A link planted at the name of a file the game appends to or locks is never followed.</summary>
public sealed class LinkedFilesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TempFolder elsewhere = new();

    public void Dispose()
    {
        folder.Dispose();
        elsewhere.Dispose();
    }

    public static TheoryData<string> Uses() => ["the journal's append", "the journal's rewrite", "the log", "the preferences' lock", "a lock"];

    [Theory]
    [MemberData(nameof(Uses))]
    public void WhatALinkPointsAtStaysAsItWasAndNoFileIsMadeThere(string use)
    {
        string kept = elsewhere.File("kept"), absent = elsewhere.File("absent");
        // Only "kept" exists; "absent" is never created, so a link to it dangles, and opening that
        // link for creation would make the file there.
        File.WriteAllText(kept, "kept");
        string Link(string name, string target)
        {
            string path = folder.File(name);
            File.CreateSymbolicLink(path, target);
            return path;
        }

        switch (use)
        {
            case "the journal's append":
                Link(MatchJournal.FileName, kept);
                // An append cannot go ahead without following the link, so it reports false.
                Assert.False(new FolderDataFiles(folder.path).Append(MatchJournal.FileName, "D 0 3 1 7 #1\n"));
                break;
            case "the journal's rewrite":
                // The whole journal replaces the link itself.
                string journal = Link(MatchJournal.FileName, kept);
                Assert.True(new FolderDataFiles(folder.path).Write(MatchJournal.FileName, "new"));
                Assert.Equal((PathKind.File, "new"), (PathKinds.Of(journal), File.ReadAllText(journal)));
                break;
            case "the log":
                Link(DevLogFile.FileName, kept);
                // Nothing is returned to check here; the untouched target below is the proof.
                using (var log = new DevLogFile(folder.File(DevLogFile.FileName))) log.Write("a line");
                break;
            case "the preferences' lock":
                Link("preferences.json.lock", absent);
                new JsonFilePreferences(folder.File("preferences.json")).SetString("Audio", "ON");
                // The setting is still saved although the lock's name is taken by a link.
                Assert.Contains("\"Audio\"", File.ReadAllText(folder.File("preferences.json")), StringComparison.Ordinal);
                break;
            case "a lock":
                Link("running.lock", absent);
                // The lock must be obtained all the same, without making the link's target.
                using (var held = FileLock.TryTake(folder.File("running.lock"))) Assert.NotNull(held);
                break;
        }

        Assert.Equal("kept", File.ReadAllText(kept));
        // The unchanged text rules out writing through the link, and the single name rules out a
        // file made at "absent".
        Assert.Equal(["kept"], elsewhere.Names());
    }
}
