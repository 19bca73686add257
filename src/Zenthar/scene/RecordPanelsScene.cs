using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The match record's pages: the round history, the statistics and the deal view, each a
/// slide panel whose content is rebuilt whenever it is shown; and the buttons on the round and
/// match result panels that open the history and the deal. Built last, so they lie above all.
/// </summary>
public static class RecordPanelsScene
{
    public static readonly Vector2 pageSize = new(700, 1200);
    public static readonly Vector2 reviewSize = new(700, 1000);
    public const float TitleFont = 36;
    private static readonly Vector2 compareSize = new(660, 780);
    private static readonly Vector2 seeTricksSize = new(320, 76);
    private const float SeeTricksY = -318;
    public static readonly Vector2 arrowSize = new(96, 72);
    private static readonly Vector2 resultButtonSize = new(168, 64);
    // Beside the result panels' own button, which is 300 wide at the box's centre.
    private const float ResultButtonX = 226;
    private const float ResultButtonY = -238;
    private const float ResultButtonFont = SmallestFont;
    private const float ClearOfBanner = HouseCreative.BannerHeight / 2 + 6;

    public static void Build(Node canvas, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        menu.historyPanel = Page<HistoryView>("HistoryPanel", canvas, pageSize, "record.historyTitle", menu.CloseHistory, texts).panel;
        menu.statisticsPanel = Page<StatisticsView>("StatisticsPanel", canvas, pageSize, "record.statistics", menu.CloseStatistics, texts).panel;
        menu.dealPanel = Page<DealView>("DealPanel", canvas, reviewSize, "record.dealTitle", menu.CloseDeal, texts).panel;
        var (comparePanel, compareView) = Page<PracticeResultView>("ComparePanel", canvas, compareSize, "compare.title", menu.CloseComparison, texts);
        var (_, seeTricks) = LabelledButton("SeeTricks", compareView.node, "", new Vector2(0, SeeTricksY), seeTricksSize, primaryColor, menu.SeeComparedTricks, SmallestFont + 4);
        texts.RegisterKeyed(seeTricks, "compare.seeTricks");
        menu.comparePanel = comparePanel;
        // The back key closes them first, as every page opened from the settings.
        menu.settingsPages.AddRange([menu.historyPanel, menu.statisticsPanel, menu.dealPanel, menu.comparePanel]);

        var roundBox = ResultBox(gm.gameEndPanel);
        ResultButton(roundBox, "HistoryButton", -ResultButtonX, "record.history", menu.OpenHistory, texts);
        ResultButton(roundBox, "DealButton", ResultButtonX, "record.deal", () => menu.OpenDeal(null), texts);
        var matchBox = ResultBox(gm.finishPanel);
        ResultButton(matchBox, "HistoryButton", -ResultButtonX, "record.history", menu.OpenHistory, texts);
        ResultButton(matchBox, "DealButton", ResultButtonX, "record.deal", () => menu.OpenDeal(null), texts);
    }

    private static Node ResultBox(Node panel) => panel.GetChild(0).Find("Rim")!.Find("Box")!;

    /// <summary>A boxed slide panel with a title and a close button; the view controller sits on the box.</summary>
    private static (Node panel, T view) Page<T>(string name, Node canvas, Vector2 size, string titleKey, Action close, LocalizationManager texts)
        where T : Behaviour, new()
    {
        var (panel, box) = BoxedSlidePanel(name, canvas, size);
        // Raised so that a tall page ends above the ad banner along the bottom edge.
        box.parent!.localPosition += new Vector3(0, ClearOfBanner, 0);
        var title = Text("Title", box, "", new Vector2(0, size.Y / 2 - 48), new Vector2(size.X - 160, 48), TitleFont, titleColor, bold: true);
        texts.RegisterKeyed(title, titleKey);
        CloseButton(box, close);
        return (panel, box.AddComponent<T>());
    }

    private static void ResultButton(Node box, string name, float x, string key, Action open, LocalizationManager texts)
    {
        var (_, label) = LabelledButton(name, box, "", new Vector2(x, ResultButtonY), resultButtonSize, secondaryColor, open, ResultButtonFont);
        texts.RegisterKeyed(label, key);
    }

    /// <summary>A button with a chevron pointing left (-1) or right (+1), drawn of two strokes.</summary>
    public static Button ArrowButton(string name, Node parent, Vector2 at, int direction, Action click)
    {
        var node = Box(name, parent, at, arrowSize, secondaryColor, 18).node;
        var button = node.AddComponent<Button>();
        button.onClick.Add(click);
        var tip = new Vector2(direction * 12, 0);
        var back = new Vector2(-direction * 10, 0);
        ChartKit.Stroke("Upper", node, back + new Vector2(0, 18), tip, 7, Color.white);
        ChartKit.Stroke("Lower", node, back - new Vector2(0, 18), tip, 7, Color.white);
        return button;
    }

    /// <summary>Removes what a view built last time it was shown.</summary>
    public static Node Refill(Node box, string name)
    {
        box.Find(name)?.Destroy();
        return Place(name, box, Vector2.Zero);
    }
}
