using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The round result panel and the match result panel with the winner in words, its crowns, the
/// glow behind a won match, the gold and the badge of every gain.
/// </summary>
public static class ResultPanelsScene
{
    private const float boxOpacity = 0.97f;
    private static readonly Vector2 boxSize = new(620, 600);
    private const float ColumnX = 150;
    // The columns end above the story line and the balance, which end above the panel's button.
    private const float TitleY = 262;
    private const float ColumnY = 68;
    private static readonly Vector2 columnSize = new(270, 330);
    // Two lines of the story between the columns and the balance.
    private const float LineY = -124;
    private static readonly Vector2 lineSize = new(580, 62);
    private const float GoldY = -172;
    // A column, top to bottom: heading, the side's two seats, the story rows, the points added and the total.
    private const float HeadingY = 143;
    private const float SeatY = 98;
    private const float SeatSize = 56;
    private const float RowTopY = 34;
    private const float RowSpacing = 28;
    private const int StoryRows = 5;
    private const float AddedY = -90;
    private const float TotalY = -138;
    private const float ButtonY = -238;
    // A soft halo that fades out beyond the box's rim.
    private const float GlowScale = 1.7f;
    private static readonly Vector2 coinSize = new(34, 34);
    private const float CoinX = -130;
    private static readonly Vector2 balanceSize = new(230, 40);
    private static readonly Vector2 gainSize = new(190, 44);
    private const float GainX = 190;

    public static void Build(Node canvas, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        RoundPanel(canvas, gm, menu, texts);
        MatchPanel(canvas, gm, menu, texts);
    }

    private static void RoundPanel(Node canvas, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        var panel = SlidePanel("GameEndPanel", canvas);
        panel.paced = true;
        panel.AddComponent<RoundAutoContinue>();
        var box = PanelBox(panel);
        texts.textList.Register(13, Text("Title", box, "ROUND RESULT", new Vector2(0, TitleY), new Vector2(560, 44), 36, titleColor, bold: true));
        var table = Teams(box, gm, first: true, texts);
        gm.usPointTableText = table.usAdded;
        gm.themPointTableText = table.themAdded;
        gm.totalUsPointTableText = table.usTotal;
        gm.totalThemPointTableText = table.themTotal;
        var (_, label) = LabelledButton("Continue", box, "CONTINUE", new Vector2(0, ButtonY), new Vector2(300, 80), primaryColor, menu.ContinueRoundButton, 34);
        texts.textList.Register(15, label);
        gm.gameEndPanel = panel;
        canvas.scene!.paintedWhileHidden.Add(panel);
    }

    private static void MatchPanel(Node canvas, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        var panel = SlidePanel("FinishPanel", canvas);
        panel.paced = true;
        var glowSize = boxSize * GlowScale;
        var glow = Picture("WinGlow", panel.GetChild(0), Vector2.Zero, glowSize, Art("glow", glowSize), goldColor.WithAlpha(0));
        glow.raycastTarget = false;
        gm.winGlow = glow;
        var box = PanelBox(panel);
        // The match's end names the winner here in place of the title.
        gm.matchTitle = Text("Title", box, "MATCH RESULT", new Vector2(0, TitleY), new Vector2(560, 44), 36, titleColor, bold: true);
        texts.textList.Register(17, gm.matchTitle);
        // A tab on the box's top edge marks the end of the match.
        var tab = Box("EndTab", box, new Vector2(0, boxSize.Y / 2 + 4), new Vector2(200, 40), rimColor, 20).node;
        texts.textList.Register(1, Text("Ending", tab, "FINAL", Vector2.Zero, new Vector2(190, 32), 24, panelColor, bold: true));
        var table = Teams(box, gm, first: false, texts);
        gm.usPointTableText1 = table.usAdded;
        gm.themPointTableText1 = table.themAdded;
        gm.totalUsPointTableText1 = table.usTotal;
        gm.totalThemPointTableText1 = table.themTotal;
        gm.crownIcon1 = Crown(box, -ColumnX);
        gm.crownIcon2 = Crown(box, ColumnX);

        // The player's balance, coin and "Gold: 1234" together about the centre, each gain beside it.
        var gold = Place("Gold", box, new Vector2(0, GoldY));
        Picture("Coin", gold, new Vector2(CoinX, 0), coinSize, Art("coin", coinSize), Color.white);
        float balanceLeft = CoinX + coinSize.X / 2 + 8;
        gm.endGoldText = Text("Balance", gold, "0", new Vector2(balanceLeft + balanceSize.X / 2, 0), balanceSize, 30, goldColor, bold: true).Aligned(TextAlign.Left);

        var (_, label) = LabelledButton("NewGame", box, "NEW GAME", new Vector2(0, ButtonY), new Vector2(300, 80), primaryColor, menu.NewGameButton, 34);
        texts.textList.Register(18, label);
        gm.finishPanel = panel;
        canvas.scene!.paintedWhileHidden.Add(panel);
        GainBadge(canvas, gm);
    }

    /// <summary>
    /// The "+amount gold" badge of every gain. Gains come with the match result panel, so the badge
    /// lies above it, right of the balance, clear of the story line above and the buttons below. It
    /// keeps its own time, not the game's speed, to be read.
    /// </summary>
    private static void GainBadge(Node canvas, GameManager gm)
    {
        var at = new Vector2(Scene.CanvasWidth / 2 + GainX, Scene.CanvasHeight / 2 + GoldY);
        var holder = Place("GiftHolder", canvas, at).Hidden();
        var badge = Box("Badge", holder, Vector2.Zero, gainSize, new Color(0.12f, 0.1f, 0.02f, 0f), 22);
        Text("Amount", badge.node, "+0", Vector2.Zero, gainSize - new Vector2(16, 8), 26, goldColor.WithAlpha(0), bold: true);
        gm.giftHolder = holder;
    }

    private static Node PanelBox(Node panel) => RimmedBox("Rim", panel.GetChild(0), Vector2.Zero, boxSize, boxOpacity);

    // Sitting on the top edge of its side's column.
    // Beside the heading, clear of the mark of the side that took the trump.
    private static Node Crown(Node box, float x) =>
        Picture("Crown", box, new Vector2(x + 92, ColumnY + HeadingY), new Vector2(56, 42), Art("crown", new Vector2(56, 42)), goldColor).node.Hidden();

    private readonly record struct TeamRows(Label usAdded, Label themAdded, Label usTotal, Label themTotal);

    /// <summary>
    /// The two sides in columns: the side's name, its portraits and names, the round's story rows,
    /// the points just added and the new total; under them the line saying what happened.
    /// </summary>
    private static TeamRows Teams(Node box, GameManager gm, bool first, LocalizationManager texts)
    {
        var us = Column("Us", box, -ColumnX, usColor);
        var them = Column("Them", box, ColumnX, themColor);
        texts.RegisterKeyed(Heading(us), "SIDE_US");
        texts.RegisterKeyed(Heading(them), "SIDE_THEM");
        // The old single heading keeps its number in the text controller's list, which must stay complete.
        var you = Text("You", us, "You", Vector2.Zero, Vector2.Zero, 1, Color.clear).node.Hidden().GetComponent<Label>()!;
        if (first) texts.textList.Register(14, you);
        else texts.duplicatedTextList.Register(1, you);

        var usPicture = Seat(us, -56, gm.usImage.sprite, ProfileScene.PlayerDefaultName, out var usName);
        var partner = Seat(us, 56, null, "", out var partnerName);
        var left = Seat(them, -56, null, "", out var leftName);
        var right = Seat(them, 56, null, "", out var rightName);
        usName.richText = false;
        if (first)
        {
            (gm.usImageTab1, gm.usNameTab1) = (usPicture, usName);
            gm.TableAIPic1.AddRange([left, partner, right]);
            gm.TableAINam1.AddRange([leftName, partnerName, rightName]);
        }
        else
        {
            (gm.usImageTab2, gm.usNameTab2) = (usPicture, usName);
            gm.TableAIPic2.AddRange([left, partner, right]);
            gm.TableAINam2.AddRange([leftName, partnerName, rightName]);
        }
        gm.storyViews.Add(new StoryView
        {
            usRows = Rows(us),
            themRows = Rows(them),
            usTrump = TrumpMark(us),
            themTrump = TrumpMark(them),
            line = Text("Story", box, "", new Vector2(0, LineY), lineSize, SmallestFont, textColor, bold: true).Aligned(TextAlign.Center, wrap: true),
        });
        return new TeamRows(
            Text("Added", us, "+0", new Vector2(0, AddedY), new Vector2(240, 52), 46, Color.white, bold: true),
            Text("Added", them, "+0", new Vector2(0, AddedY), new Vector2(240, 52), 46, Color.white, bold: true),
            Text("Total", us, "0", new Vector2(0, TotalY), new Vector2(240, 34), 26, goldColor),
            Text("Total", them, "0", new Vector2(0, TotalY), new Vector2(240, 34), 26, goldColor));
    }

    private static Node Column(string name, Node box, float x, Color color) =>
        Box(name, box, new Vector2(x, ColumnY), columnSize, color.WithAlpha(0.28f), 18).node;

    private static Label Heading(Node column) =>
        Text("Heading", column, "", new Vector2(0, HeadingY), new Vector2(150, 32), 26, Color.white, bold: true);

    private static List<Label> Rows(Node column) =>
        Enumerable.Range(0, StoryRows).Select(i =>
            Text($"Row{i}", column, "", new Vector2(0, RowTopY - i * RowSpacing), new Vector2(250, RowSpacing), SmallestFont, textColor)).ToList();

    // The trump suit beside the heading of the side that took it.
    private static Picture TrumpMark(Node column)
    {
        var mark = Picture("Trump", column, new Vector2(-92, HeadingY), new Vector2(36), null, Color.white);
        mark.node.SetActive(false);
        return mark;
    }

    private static Picture Seat(Node column, float x, Sprite? sprite, string name, out Label label)
    {
        var picture = Picture("Picture", column, new Vector2(x, SeatY), new Vector2(SeatSize), sprite, Color.white);
        label = Text("Name", column, name, new Vector2(x, SeatY - 42), new Vector2(112, 26), SmallestFont, Color.white);
        return picture;
    }
}
