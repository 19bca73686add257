using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>The support form (a slide panel with the e-mail and message fields and the send button) and its slide-in notice.</summary>
public static class SupportScene
{
    private static readonly Vector2 boxSize = new(620, 720);
    private static readonly Vector2 emailSize = new(540, 72);
    private static readonly Vector2 messageSize = new(540, 300);
    private static readonly Vector2 sendSize = new(320, 80);
    // Under the message field's right edge, in the gap above the send button.
    private static readonly Vector2 counterAt = new(170, -196);
    private static readonly Vector2 counterSize = new(200, 30);
    private const float CounterFont = SmallestFont;
    // The notice covers the whole top bar, score pills and settings button, while it shows.
    private static readonly Vector2 noticeSize = new(710, 100);
    private const float NoticeMargin = 52;
    // How much lower the notice stops over a dialog or a full-screen ad: clear of their top corners' buttons.
    private const float NoticeDropBelowControls = 110;
    private const float FieldFont = 26;
    // Small enough that a message of the longest accepted length still fits the field.
    private const float MessageFont = SmallestFont;

    public static void Build(Node canvas, ButtonManager menu, LocalizationManager texts)
    {
        var (panel, box) = BoxedSlidePanel("SupportPanel", canvas, boxSize);
        CloseButton(box, () => menu.SlideOutPanel(panel));
        texts.textList.Register(23, Text("Title", box, "SUPPORT", new Vector2(0, 300), new Vector2(440, 56), 38, titleColor, bold: true));

        var email = Field("Email", box, new Vector2(0, 195), emailSize, "Your email…", FieldFont, multiLine: false);
        email.characterLimit = ButtonManager.MAXIMUM_EMAIL_LENGTH;
        email.onValueChanged.Add(_ => menu.EmailSectionOnValueChange());
        email.onEndEdit.Add(_ => menu.EmailSectionOnEndEdit());
        texts.textList.Register(24, email.placeholder!);
        var message = Field("Message", box, new Vector2(0, -25), messageSize, "Your message…", MessageFont, multiLine: true);
        message.characterLimit = ButtonManager.MAXIMUM_MESSAGE_LENGHT;
        message.onValueChanged.Add(_ => menu.MessageSectionOnValueChange());
        message.onEndEdit.Add(_ => menu.MessageSectionOnEndEdit());
        texts.textList.Register(25, message.placeholder!);
        var counter = Text("Counter", box, "", counterAt, counterSize, CounterFont, placeholderColor).Aligned(TextAlign.Right);

        var send = LabelledButton("Send", box, "SEND", new Vector2(0, -265), sendSize, primaryColor, menu.SendSupportMail, ButtonFont);
        send.button.interactable = false;
        texts.textList.Register(26, send.label);

        menu.supportPanel = panel;
        menu.email = email.textComponent!;
        menu.message = message.textComponent!;
        menu.sendButton = send.button;
        menu.fieldColor = fieldColor;
        menu.messageCounter = counter;
        menu.counterColor = placeholderColor;
        menu.counterFullColor = warningColor;
        Notice(canvas, menu);
    }

    /// <summary>The notice rests just above the canvas and slides down into view.</summary>
    private static void Notice(Node canvas, ButtonManager menu)
    {
        var target = Place("NoticeTarget", canvas, new Vector2(Scene.CanvasWidth / 2, Scene.CanvasHeight - NoticeMargin));
        var box = Box("SupportNotice", canvas, new Vector2(Scene.CanvasWidth / 2, Scene.CanvasHeight + NoticeMargin), noticeSize, primaryColor, 22);
        // It only tells: a press goes through it to what lies under it, an ad's close button too.
        box.raycastTarget = false;
        var notice = box.node;
        menu.cantSendMessageInfoText = Text("Text", notice, "", Vector2.Zero, noticeSize - new Vector2(32, 12), 30, Color.white, bold: true)
            .Aligned(TextAlign.Center, wrap: true);
        menu.noticeColor = primaryColor;
        menu.noticeWarningColor = warningColor;
        var behaviour = notice.AddComponent<Notification>();
        behaviour.referanceToNotifications = target;
        menu.noticeSpot = target;
        menu.noticeSpotBelowControls = Place("NoticeTargetBelowControls", canvas,
            new Vector2(Scene.CanvasWidth / 2, Scene.CanvasHeight - NoticeMargin - NoticeDropBelowControls));
        notice.SetActive(false);
        menu.cantSendMessageNotification = notice;
    }
}
