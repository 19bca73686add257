using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>The slide-in notice (after sending, and for other short news), and its label.</summary>
    public Node cantSendMessageNotification = null!;
    public Label cantSendMessageInfoText = null!;
    /// <summary>Where the notice stops: at the top, or lower while a dialog or full-screen ad is open.</summary>
    public Node noticeSpot = null!;
    public Node noticeSpotBelowControls = null!;
    /// <summary>The notice's colour for good news, and for news of something that failed.</summary>
    public Color noticeColor = Color.white;
    public Color noticeWarningColor = Color.white;

    /// <summary>Shows the slide-in notice with a key's text in the current language, above everything, a full-screen ad too.</summary>
    public void ShowNotice(string key, bool failure)
    {
        cantSendMessageInfoText.text = LocalizationManager.instance!.GetLocalizedText(key);
        if (cantSendMessageNotification.GetComponent<Picture>() is { } backdrop)
            backdrop.color = (failure ? noticeWarningColor : noticeColor).WithAlpha(backdrop.color.a);
        // Over a dialog or a full-screen ad the notice stops below their top corners, whose buttons it would hide.
        if (cantSendMessageNotification.GetComponent<Notification>() is { } slide)
            slide.referanceToNotifications = ModalDialog.IsOpen(node.scene!) ? noticeSpotBelowControls : noticeSpot;
        cantSendMessageNotification.SetAsLastSibling();
        cantSendMessageNotification.SetActive(true);
    }
}
