using System.Globalization;
using Zenthar.Desktop.Drawing;
using Zenthar.Platform;
using Zenthar.Tests.Shell;

namespace Zenthar.Tests.Localization;

/// <summary>
/// Every text a player reads, in every language, measured as the window draws it (DejaVu Sans, the
/// widest of the fonts the game looks for, through the window's own measure) against the label
/// that shows it: a line fits the label's width, clear of the rounded ends of the box it fills, or
/// is shrunk to fit by at most <see cref="LeastShrink"/> (only a label whose own box keeps clear of
/// those ends may shrink: the window shrinks a text to its label's box); wrapped lines fit the
/// label's height.
/// </summary>
public class LabelFitTests
{
    // Smaller than this a shrunk text no longer reads as its neighbours do.
    private const float LeastShrink = 0.8f;
    // A text filling a rounded box keeps this share of its size off each end, past half the corner's radius.
    private const float EndRoom = 0.25f;

    private static readonly FontMetrics font = new(Task.FromResult<FontFiles?>(new FontFiles(
        new FontCoverage(File.ReadAllBytes("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf")),
        new FontCoverage(File.ReadAllBytes("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf")), "DejaVu Sans")));

    public static TheoryData<int> Languages => [0, 1, 2, 3];

    /// <summary>The whole scene with every page, record view, dialog and full-screen ad built, in the language of that number.</summary>
    private static ShellFixture Everything(int language)
    {
        var shell = new ShellFixture(configure: services => services.textMeasure = font);
        shell.texts.SelectLanguage(language);
        shell.menu.OpenHistory();
        shell.menu.OpenStatistics();
        shell.menu.OpenDeal(SampleDeal());
        foreach (var page in shell.menu.settingsPages) shell.menu.OpenPage(page);
        AdOverlay.Open(shell.scene, OverlayKind.Video, _ => { });
        shell.Settle();
        return shell;
    }

    // A deal whose bidding went to the second turn: every bid's cell and the take line are written.
    private static DealRecord SampleDeal()
    {
        var deal = new DealRecord(new SealedDeal(PracticeDeals.all[0].deal, new int[SealedDeal.SecretParts]), 12);
        deal.bids.AddRange([.. Enumerable.Range(0, 7).Select(i => new Decision((3 + i) % 4, DecisionKind.Pass)), new Decision(1, DecisionKind.NameSuit, 2)]);
        return deal;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOfTheSceneHoldsItsText(int language)
    {
        var shell = Everything(language);
        NoFaults(Labels(shell.scene.root).Select(Fault));
    }

    /// <summary>The texts the game writes into a label as play goes on, in every form they take.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TextsWrittenAsPlayGoesOnFitTheirLabels(int language)
    {
        var shell = Everything(language);
        var (gm, menu, texts) = (shell.gm, shell.menu, shell.texts);
        string T(string key) => texts.GetLocalizedText(key);
        string[] suits = [.. GameManager.suitKeys.Select(T)];
        string[] advice = [T("HINT TAKE"), T("HINT PASS"), T("HINT PLAY"), .. suits];
        string[] stories = ["STORY_MADE", "STORY_FAILED", "STORY_CAPOT", "STORY_CAPOT_TRICKS", "STORY_CAPOT_AGAINST", "STORY_CAPOT_AGAINST_TRICKS"];
        string[] rows = ["ROW_CARDS", "ROW_BELOTE", "ROW_TAKER", "ROW_CAPOT", "ROW_ANNOUNCED", "ROW_FAILED"];
        var written = new (Label label, IEnumerable<string> texts)[]
        {
            (gm.chatBubbles[0].GetComponentInChildren<Label>()!, [T("PASS"), .. suits]),
            (menu.audioText!, [T("AÇIK"), T("KAPALI")]),
            (menu.cantSendMessageInfoText, [T("MESAJINIZ BAŞARI İLE GÖNDERİLDİ!"), T("SupportSendFailed"), T("LinkCannotOpen")]),
            (gm.refusalNotice.text, ["REFUSED_FOLLOW", "REFUSED_TRUMP", "REFUSED_HIGHER_TRUMP", "REFUSED_HIGHER"]),
            (Badge(shell).status, [T("CONTRACT_MADE"), T("CONTRACT_BROKEN"), T("CONTRACT_CAPOT"), GameManager.TextWith("CONTRACT_NEEDS", RoundScoring.ContractPoints, 81)]),
            (Hint(shell).message, advice.Select(a => T("HINT SAYS").Replace("{0}", a, StringComparison.Ordinal))),
            (gm.storyViews[0].line, stories.Select(key => GameManager.TextWith(key, 162, 82))),
            (gm.storyViews[0].usRows[0], rows.Select(key => T(key) + "  +250")),
            (AdManager.instance!.rewardedText, [GameManager.RewardOffer(888)]),
        };
        var faults = new List<string?>();
        foreach (var (label, shown) in written)
        {
            foreach (var text in shown)
            {
                label.text = text.StartsWith("REFUSED", StringComparison.Ordinal) ? T(text) : text;
                faults.Add(Fault(label));
            }
        }
        NoFaults(faults);
    }

    /// <summary>Dialogs the game asks, and the rate prompt, in every language.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void DialogsHoldTheirQuestionsAndAnswers(int language)
    {
        var shell = Everything(language);
        string T(string key) => shell.texts.GetLocalizedText(key);
        var prompt = RatePromptTexts.For(Torvane.Localization.Language);
        (string title, string message, string[] answers)[] asked =
        [
            ("Zenthar", T("Are you sure you want to quit?"), [T("Yes"), T("No")]),
            (T("textList_4"), T("NewGameQuestion"), [T("Yes"), T("No")]),
            (T("record.statistics"), T("record.resetQuestion"), [T("Yes"), T("No")]),
            (prompt.Title, prompt.Message, [prompt.Rate, prompt.Later, prompt.No]),
        ];
        foreach (var (title, message, answers) in asked)
            ModalDialog.Show(shell.scene, title, message, [.. answers.Select(a => new DialogChoice(a, () => { }))], () => { });
        NoFaults(Labels(shell.scene.root).Select(Fault));
    }

    private static void NoFaults(IEnumerable<string?> faults)
    {
        var found = faults.OfType<string>().ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    private static ContractBadge Badge(ShellFixture shell) => shell.scene.root.GetComponentInChildren<ContractBadge>()!;

    private static HintButton Hint(ShellFixture shell) => shell.scene.root.GetComponentInChildren<HintButton>()!;

    private static IEnumerable<Label> Labels(Node node)
    {
        if (node.GetComponent<Label>() is { } label) yield return label;
        foreach (var child in node.Children)
            foreach (var below in Labels(child)) yield return below;
    }

    /// <summary>What is wrong with the label's text in its box, or null when it fits.</summary>
    private static string? Fault(Label label)
    {
        var box = label.node.size;
        string plain = RichText.Plain(label.text).Trim();
        if (plain.Length == 0 || box.X < 2) return null;
        float width = box.X - 2 * EndRoomOf(label);
        string where = $"{Path(label.node)} \"{plain}\"";
        if (label.wrap)
        {
            float height = TextLayout.Height(label, TextLayout.Lines(label, font, width).Count);
            return height <= box.Y + 0.5f ? null : $"{where}: {height:0} tall in {box.Y:0}";
        }
        var lines = TextLayout.Lines(label, font, null);
        float widest = lines.Max(l => l.width);
        if (lines.Count > 1 && TextLayout.Height(label, lines.Count) > box.Y + 0.5f) return $"{where}: {lines.Count} lines in {box.Y:0}";
        if (widest <= width) return null;
        float shrink = width / widest;
        return label.shrinkToFit && width == box.X && shrink >= LeastShrink
            ? null
            : $"{where}: {widest:0} wide in {width:0}" + (label.shrinkToFit ? $", shrunk to {shrink.ToString("0.00", CultureInfo.InvariantCulture)}" : "");
    }

    // A text that fills a rounded box (its own picture's or its parent's, at the same size) keeps off the rounded ends.
    private static float EndRoomOf(Label label)
    {
        var shape = label.node.GetComponent<Picture>() ?? (label.node.parent?.size == label.node.size ? label.node.parent?.GetComponent<Picture>() : null);
        if (shape?.sprite?.art is not { } art || !art.StartsWith("round:", StringComparison.Ordinal)) return 0;
        float radius = float.Parse(art["round:".Length..], CultureInfo.InvariantCulture);
        return radius == 0 ? 0 : Math.Max(radius / 2, EndRoom * label.fontSize);
    }

    private static string Path(Node node) => node.parent == null ? node.name : Path(node.parent) + "/" + node.name;
}
