using System.Text.RegularExpressions;
using Torvane;
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Localization;

/// <summary>
/// A change of language rewrites every label on screen at once. The labels are not named: every
/// active label whose text reads as a text of the table in the old language (the text itself, its
/// {n} places filled, or followed by figures) must read as the same key's text in the new one, and
/// no label may still hold a longer phrase of the old language among other words.
/// </summary>
public class LanguageChangeTests
{
    public enum Moment { RoundResult, MatchResult, HumanPlaysWithHint, HumanBidsWithHint }

    // The language row of the settings, by its numbers.
    private static readonly string[] rowCodes = ["tr", "en", "de", "fr"];

    public static TheoryData<Moment, string, string> Cases() => new()
    {
        { Moment.RoundResult, "en", "fr" },
        { Moment.RoundResult, "de", "tr" },
        { Moment.MatchResult, "fr", "de" },
        { Moment.HumanPlaysWithHint, "tr", "en" },
        { Moment.HumanBidsWithHint, "en", "de" },
    };

    private static string Text(TextRow row, string code) => code switch { "de" => row.De, "fr" => row.Fr, "tr" => row.Tr, _ => row.En };

    // A text this long is a phrase of its own: a label holding it among other words still shows that key.
    private const int PhraseLetters = 10;

    /// <summary>Whether a label showing <paramref name="shown"/> holds the phrase <paramref name="text"/> among other words.</summary>
    private static bool Holds(string shown, string text) =>
        text.Count(char.IsLetter) >= PhraseLetters && !text.Contains('{', StringComparison.Ordinal) && shown.Contains(text, StringComparison.Ordinal);

    /// <summary>Whether a label showing <paramref name="shown"/> reads as <paramref name="text"/>.</summary>
    private static bool ReadsAs(string shown, string text)
    {
        if (shown == text) return true;
        if (!text.Any(char.IsLetter)) return false;
        // The text followed by figures: a story row and its points.
        if (shown.StartsWith(text, StringComparison.Ordinal) && !shown[text.Length..].Any(char.IsLetter)) return true;
        var places = Regex.Split(text, @"\{\d\}");
        // Too little of the text's own wording around its places to tell it apart.
        if (places.Length < 2 || string.Concat(places).Count(char.IsLetter) < 3) return false;
        return Regex.IsMatch(shown, "^" + string.Join("(.+)", places.Select(Regex.Escape)) + "$", RegexOptions.Singleline);
    }

    private static string PathOf(Node node) => node.parent == null ? node.name : PathOf(node.parent) + "/" + node.name;

    private static IEnumerable<Label> ActiveLabels(Node node)
    {
        if (!node.activeSelf || node.destroyed) yield break;
        if (node.GetComponent<Label>() is { } label && label.text.Length > 0 && node.parent?.GetComponent<InputField>() == null) yield return label;
        foreach (var child in node.Children)
            foreach (var inner in ActiveLabels(child)) yield return inner;
    }

    private static MatchDriver At(Moment moment, string from)
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("Language", from);
        var match = new MatchDriver(9, prefs) { takes = count => count % 3 == 0 };
        var gm = match.gm;
        var hint = match.scene.root.Find("Hint")!.GetComponent<HintButton>()!;
        switch (moment)
        {
            case Moment.RoundResult:
                match.RunUntil(() => match.RoundResultShown);
                break;
            case Moment.MatchResult:
                while (!match.MatchResultShown)
                {
                    match.RunUntil(() => match.RoundResultShown || match.MatchResultShown, maxSeconds: 100_000);
                    if (match.RoundResultShown) MatchDriver.Press(gm.gameEndPanel, "Continue");
                }
                break;
            case Moment.HumanPlaysWithHint:
                match.RunUntil(() => match.gm.canThrow && gm.currentPlayer == GameManager.HumanSeat && gm.throwArea.childCount > 0);
                break;
            default:
                match.RunUntil(() => gm.humanBidding && match.menu.IsArriving(gm.trumpPanel) == false && gm.trumpPanel.activeSelf);
                break;
        }
        if (moment is Moment.HumanPlaysWithHint or Moment.HumanBidsWithHint)
        {
            // The button shows itself the frame after the turn comes.
            match.scene.Step(0);
            hint.button.GetComponent<Button>()!.Click();
            match.scene.Step(0);
            Assert.True(hint.message.node.activeInHierarchy);
        }
        return match;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AfterAChangeOfLanguageEveryLabelOnScreenShowsTheNewLanguage(Moment moment, string from, string to)
    {
        var match = At(moment, from);
        MatchDriver.Press(match.scene.root, "SettingsButton");
        match.scene.Step(0);
        var rows = TextRows.All.Where(row => Text(row, from) != Text(row, to)).ToList();
        // Each label with the keys its text reads as, in the old language.
        var keyed = ActiveLabels(match.scene.root)
            .Select(label => (label, rows: rows.Where(row => ReadsAs(label.text, Text(row, from))).ToList()))
            .Where(seen => seen.rows.Count > 0).ToList();
        Assert.NotEmpty(keyed);

        // The press and the frame it comes in, which is the frame drawn next.
        MatchDriver.Press(match.menu.settingsPopUp, "Language" + Array.IndexOf(rowCodes, to));
        match.scene.Step(0);

        var stale = keyed.Where(seen => seen.label.node.activeInHierarchy && !seen.rows.Any(row => ReadsAs(seen.label.text, Text(row, to))))
            .Select(seen => seen.label)
            .Concat(ActiveLabels(match.scene.root).Where(label => rows.Any(row => Holds(label.text, Text(row, from)) && !Text(row, to).Contains(Text(row, from), StringComparison.Ordinal))))
            .Distinct().Select(label => $"{PathOf(label.node)}: '{label.text}'").ToList();
        Assert.True(stale.Count == 0, string.Join("; ", stale));
    }
}
