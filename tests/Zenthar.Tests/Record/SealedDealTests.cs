/*
 * Checks that the fingerprint shown before the bidding commits the game to the pack and secret
 * revealed after the round. One test copies the revealed text from the deal view and runs the
 * README's shell command on it, so it needs sh and sha256sum on the machine and the README above
 * the test folder. The other compares the sealed deal with the cards dealt and then with the cards
 * each seat really played.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Record;

public partial class SealedDealTests
{
    private static IEnumerable<Node> Descendants(Node n) => n.Children.SelectMany(c => Descendants(c).Prepend(c));

    /// <summary>
    /// Single makes this strict: no active node of that name, or more than one, fails the test.
    /// </summary>
    private static string Shown(Node page, string name) =>
        RichText.Plain(Descendants(page).Single(n => n.name == name && n.activeInHierarchy).GetComponent<Label>()!.text);

    private static void OpenHistory(MatchDriver match)
    {
        match.menu.OpenHistory();
        match.scene.RunUntil(() => !match.scene.animating);
    }

    /// <summary>
    /// Multiline anchors the pattern to one README line, and .* takes in the rest of the pipeline
    /// after sha256sum.
    /// </summary>
    [GeneratedRegex("^printf '%s' 'TEXT' \\| sha256sum.*$", RegexOptions.Multiline)]
    private static partial Regex ReadmeCommand();

    // The README's own command, run by a POSIX shell with the text in place of TEXT.
    private static string RunReadmeCommand(string text)
    {
        string readme = File.ReadAllText(Path.Combine(RepoRoot(), "README.md"));
        var command = ReadmeCommand().Match(readme);
        Assert.True(command.Success, "the README gives no fingerprint command");
        // The text lands between the command's single quotes, so it must contain none itself; card
        // codes, spaces and hex digits do not.
        var shell = Process.Start(new ProcessStartInfo("sh", ["-c", command.Value.Replace("TEXT", text, StringComparison.Ordinal)])
        { RedirectStandardOutput = true })!;
        // Output is read to its end before waiting, because a child blocked on a full pipe would
        // never exit.
        string output = shell.StandardOutput.ReadToEnd();
        shell.WaitForExit();
        // Without the trim, the trailing newline would make the EndsWith checks fail.
        return output.Trim();
    }

    /// <summary>
    /// Climbs from the test binaries to the folder that holds Zenthar.slnx; if no parent has it,
    /// the climb runs out and throws.
    /// </summary>
    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(dir.FullName, "Zenthar.slnx"))) dir = dir.Parent!;
        return dir.FullName;
    }

    [Fact]
    public void TheFingerprintShownBeforeTheFirstBidIsTheReadmeCommandsAnswerToThePackAndSecretShownAfter()
    {
        var clipboard = new MemoryClipboard();
        var match = new MatchDriver(7, configure: s => s.clipboard = clipboard) { takes = count => count == 0 };
        // Stops as soon as the round has a seal, so that the fingerprint is read before play goes
        // on.
        match.RunUntil(() => match.gm.roundState.seal != null);
        OpenHistory(match);
        string before = Shown(match.menu.historyPanel, "InPlay");
        match.menu.CloseHistory();

        match.RunUntil(() => match.RoundResultShown);
        OpenHistory(match);
        // Once the round is scored, the line for the round in play must be gone from the history.
        Assert.DoesNotContain(Descendants(match.menu.historyPanel), n => n.name == "InPlay" && n.activeInHierarchy);
        // The round's row opens its deal; the fingerprint button there, its seal.
        Descendants(match.menu.historyPanel).First(n => n.name == "RowDeal").GetComponent<Button>()!.Click();
        match.scene.RunUntil(() => !match.scene.animating);
        var view = match.menu.dealPanel;
        Descendants(view).Single(n => n.name == "SealButton" && n.activeInHierarchy).GetComponent<Button>()!.Click();
        var seal = Descendants(view).Single(n => n.name == "Seal");
        Descendants(seal).Single(n => n.name == "CopySeal").GetComponent<Button>()!.Click();
        string text = clipboard.text!;
        // What the player copies must equal what is shown, as a single differing character changes
        // the hash.
        Assert.Equal(Shown(seal, "Text"), text);

        string fingerprint = RunReadmeCommand(text);
        Assert.Matches("^[0-9a-f]{16}$", fingerprint);
        Assert.EndsWith(fingerprint, before, StringComparison.Ordinal);
        Assert.EndsWith(fingerprint, Shown(seal, "Title"), StringComparison.Ordinal);
        // One card moved is another fingerprint.
        var codes = text.Split(' ');
        (codes[0], codes[1]) = (codes[1], codes[0]);
        Assert.NotEqual(fingerprint, RunReadmeCommand(string.Join(' ', codes)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void TheSealedPackIsTheDealTheTablePlays(int seed)
    {
        var match = new MatchDriver(seed) { takes = count => count % 2 == 0 };
        var secrets = new HashSet<string>();
        for (int round = 0; round < 3; round++)
        {
            // The trump panel marks the bidding, when the first five cards of each seat can be
            // compared with the seal.
            match.RunUntil(() => match.gm.trumpPanel.activeSelf);
            var seal = match.gm.roundState.seal!;
            var deal = seal.deal;
            // Add returns false for a secret already in the set, so a repeat in any of the three
            // deals fails.
            Assert.True(secrets.Add(seal.secret), "a secret drawn twice");
            var cards = match.gm.roundCards;
            Assert.Equal(cards.turned, deal.turned);
            for (int seat = 0; seat < 4; seat++) Assert.Equal(cards.Hand(seat), deal.FirstFive(seat));
            Assert.Equal(32, deal.pack.Distinct().Count());
            // The format is 32 codes of rank and suit, such as "7D", each followed by a space,
            // then 32 hex digits.
            Assert.Matches("^([789TJQKA][DCHS] ){32}[0-9a-f]{32}$", seal.text);

            // A deal can end without a result and be replaced by a new one, which the changed seal
            // reveals. Such a deal still uses up one of the three turns of the loop.
            match.RunUntil(() => match.RoundResultShown || match.gm.roundState.seal != seal);
            if (!match.RoundResultShown) continue;
            var line = MatchRecord.instance!.rounds[^1];
            Assert.Same(seal, line.seal);
            // One bit mask of cards for each seat. SeatOf turns a card's place in the trick into
            // the seat that played it, since the leader changes.
            var played = new uint[4];
            foreach (var trick in MatchRecord.instance.roundTricks)
                for (int i = 0; i < 4; i++) played[trick.SeatOf(i)] |= RoundCards.Bit(trick.cards[i]);
            // The full hand depends on who took, so the taker's seat is needed to work it out from
            // the pack.
            for (int seat = 0; seat < 4; seat++) Assert.Equal(played[seat], deal.DealtHand(seat, line.takerSeat));
            MatchDriver.Press(match.gm.gameEndPanel, "Continue");
        }
    }
}
