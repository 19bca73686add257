using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The running score at the top of the table, the round result panel and the match result panel
/// with its crowns, turning effect, gold and the badge of every gain.
/// </summary>
public static class ResultPanelsScene
{
    private const float boxOpacity = 0.97f;
    private static readonly Vector2 boxSize = new(620, 600);
    private const float ColumnX = 150;
    // The columns end above the balance line, which ends above the panel's button.
    private const float ColumnY = 50;
    private static readonly Vector2 columnSize = new(270, 320);
    private const float GoldY = -150;
    private const float ButtonY = -238;
    private const float HudY = 1298;

    public static void Build(Node canvas, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        ScoreBar(canvas, gm);
        RoundPanel(canvas, gm, menu, texts);
        MatchPanel(canvas, gm, menu, texts);
    }

    /// <summary>Each side's match total in a pill at the top of the table.</summary>
    private static void ScoreBar(Node canvas, GameManager gm)
    {
        gm.usTotalPointText = ScorePill("UsScore", canvas, new Vector2(190, HudY), usColor);
        gm.themTotalPointText = ScorePill("ThemScore", canvas, new Vector2(645, HudY), themColor);
        // The table shows each total once; both of a side's total fields name that one label.
        gm.usTotalPointText1 = gm.usTotalPointText;
        gm.themTotalPointText1 = gm.themTotalPointText;
    }

    private static Label ScorePill(string name, Node canvas, Vector2 at, Color color)
    {
        var pill = Box(name, canvas, at, new Vector2(150, 58), color, 29).node;
        return Text("Total", pill, "0", Vector2.Zero, new Vector2(134, 46), 34, Color.white, bold: true);
    }

    private static void RoundPanel(Node canvas, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        var panel = SlidePanel("GameEndPanel", canvas);
        panel.paced = true;
        panel.AddComponent<RoundAutoContinue>();
        var box = PanelBox(panel);
        texts.textList.Register(13, Text("Title", box, "ROUND RESULT", new Vector2(0, 250), new Vector2(560, 48), 38, titleColor, bold: true));
        var table = Teams(box, gm, first: true, texts);
        gm.usPointTableText = table.usAdded;
        gm.themPointTableText = table.themAdded;
        gm.totalUsPointTableText = table.usTotal;
        gm.totalThemPointTableText = table.themTotal;
        var (_, label) = LabelledButton("Continue", box, "CONTINUE", new Vector2(0, ButtonY), new Vector2(300, 80), primaryColor, menu.ContinueRoundButton, 34);
        texts.textList.Register(15, label);
        gm.gameEndPanel = panel;
    }

    private static void MatchPanel(Node canvas, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        var panel = SlidePanel("FinishPanel", canvas);
        panel.paced = true;
        var effect = Picture("Effect", panel.GetChild(0), new Vector2(0, 70), new Vector2(760), Art("star", new Vector2(760)), new Color(1, 1, 1, 0));
        effect.raycastTarget = false;
        gm.effectImage = effect;
        var box = PanelBox(panel);
        texts.textList.Register(17, Text("Title", box, "GAME RESULT", new Vector2(0, 250), new Vector2(560, 48), 38, titleColor, bold: true));
        // A tab on the box's top edge marks the end of the match.
        var tab = Box("EndTab", box, new Vector2(0, boxSize.Y / 2 + 4), new Vector2(200, 40), rimColor, 20).node;
        texts.textList.Register(1, Text("Ending", tab, "ENDING", Vector2.Zero, new Vector2(190, 32), 24, panelColor, bold: true));
        var table = Teams(box, gm, first: false, texts);
        gm.usPointTableText1 = table.usAdded;
        gm.themPointTableText1 = table.themAdded;
        gm.totalUsPointTableText1 = table.usTotal;
        gm.totalThemPointTableText1 = table.themTotal;
        gm.crownIcon1 = Crown(box, -ColumnX);
        gm.crownIcon2 = Crown(box, ColumnX);

        // The player's balance, coin and number together about the centre.
        var gold = Place("Gold", box, new Vector2(0, GoldY));
        Picture("Coin", gold, new Vector2(-36, 0), new Vector2(34), Art("coin", new Vector2(34)), Color.white);
        gm.endGoldText = Text("Balance", gold, "0", new Vector2(68, 0), new Vector2(160, 40), 32, goldColor, bold: true).Aligned(TextAlign.Left);

        var (_, label) = LabelledButton("NewGame", box, "NEW GAME", new Vector2(0, ButtonY), new Vector2(300, 80), primaryColor, menu.NewGameButton, 34);
        texts.textList.Register(18, label);
        gm.finishPanel = panel;
        GainBadge(canvas, gm);
    }

    /// <summary>
    /// The "+amount" badge of every gain. Gains come with the match result panel, so the badge lies
    /// above it, right of the balance, and drifts down clear of the button.
    /// </summary>
    private static void GainBadge(Node canvas, GameManager gm)
    {
        var at = new Vector2(Scene.CanvasWidth / 2 + 230, Scene.CanvasHeight / 2 + GoldY);
        var holder = Place("GiftHolder", canvas, at).Hidden();
        var badge = Box("Badge", holder, Vector2.Zero, new Vector2(130, 54), new Color(0.12f, 0.1f, 0.02f, 0f), 27);
        Text("Amount", badge.node, "+0", Vector2.Zero, new Vector2(120, 44), 30, goldColor.WithAlpha(0), bold: true);
        gm.giftHolder = holder;
    }

    private static Node PanelBox(Node panel) => RimmedBox("Rim", panel.GetChild(0), Vector2.Zero, boxSize, boxOpacity);

    // Sitting on the top edge of its side's column.
    private static Node Crown(Node box, float x) =>
        Picture("Crown", box, new Vector2(x, ColumnY + columnSize.Y / 2 - 10), new Vector2(64, 48), Art("crown", new Vector2(64, 48)), goldColor).node.Hidden();

    private readonly record struct TeamRows(Label usAdded, Label themAdded, Label usTotal, Label themTotal);

    /// <summary>The two sides in columns: their portraits and names, the points just added and the new total.</summary>
    private static TeamRows Teams(Node box, GameManager gm, bool first, LocalizationManager texts)
    {
        var us = Column("Us", box, -ColumnX, usColor);
        var them = Column("Them", box, ColumnX, themColor);
        var you = Text("You", us, "You", new Vector2(0, 106), new Vector2(240, 34), 26, Color.white, bold: true);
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
        return new TeamRows(
            Text("Added", us, "+0", new Vector2(0, -64), new Vector2(240, 60), 52, Color.white, bold: true),
            Text("Added", them, "+0", new Vector2(0, -64), new Vector2(240, 60), 52, Color.white, bold: true),
            Text("Total", us, "0", new Vector2(0, -124), new Vector2(240, 40), 30, goldColor),
            Text("Total", them, "0", new Vector2(0, -124), new Vector2(240, 40), 30, goldColor));
    }

    private static Node Column(string name, Node box, float x, Color color) =>
        Box(name, box, new Vector2(x, ColumnY), columnSize, color.WithAlpha(0.28f), 18).node;

    private static Picture Seat(Node column, float x, Sprite? sprite, string name, out Label label)
    {
        var picture = Picture("Picture", column, new Vector2(x, 46), new Vector2(72), sprite, Color.white);
        label = Text("Name", column, name, new Vector2(x, -4), new Vector2(112, 26), 18, Color.white);
        return picture;
    }
}
