using System.Text.RegularExpressions;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    public const int MINIMUM_MESSAGE_LENGHT = 10;
    public const int MAXIMUM_MESSAGE_LENGHT = 500;
    private const string SupportProduct = "Zenthar";

    /// <summary>The support form, a slide panel.</summary>
    public Node supportPanel = null!;
    /// <summary>The e-mail field's text display; its parent node is the field.</summary>
    public Label email = null!;
    /// <summary>The message field's text display; its parent node is the field.</summary>
    public Label message = null!;
    /// <summary>The send button: pressable only while both fields pass their checks.</summary>
    public Button sendButton = null!;
    public string emailString = "";
    public string messageString = "";
    public bool isMailAccepted;
    public bool isMessageAccepted;
    /// <summary>The notice shown after sending, and its label.</summary>
    public Node cantSendMessageNotification = null!;
    public Label cantSendMessageInfoText = null!;
    /// <summary>Field tints: normal, and marked because its check failed.</summary>
    public Color fieldColor = Color.white;
    public Color fieldFailedColor = new(1f, 0.75f, 0.75f);

    private InputField emailField => email.node.parent!.GetComponent<InputField>()!;
    private InputField messageField => message.node.parent!.GetComponent<InputField>()!;

    public void ReportButton() => SlidePanel(supportPanel, 0);

    public void EmailSectionOnValueChange()
    {
        emailString = emailField.text;
        RecheckSupportForm();
    }

    public void EmailSectionOnEndEdit()
    {
        emailString = emailField.text;
        isMailAccepted = IsValidEmail(emailString);
        Mark(emailField, !isMailAccepted);
    }

    public void MessageSectionOnValueChange()
    {
        messageString = messageField.text;
        RecheckSupportForm();
    }

    public void MessageSectionOnEndEdit()
    {
        messageString = messageField.text;
        isMessageAccepted = IsAcceptedMessage(messageString);
        Mark(messageField, !isMessageAccepted);
    }

    /// <summary>The send button: confirms at once, sends without waiting, clears the form and slides it out.</summary>
    public void SendSupportMail()
    {
        DevLog.Log("SUPPORT MESAJI GÖNDERİLDİ.");
        cantSendMessageNotification.SetActive(true);
        cantSendMessageInfoText.text = LocalizationManager.instance!.GetLocalizedText("MESAJINIZ BAŞARI İLE GÖNDERİLDİ!");
        var services = node.scene!.services;
        string url = SupportUrl(services.settings, services.device, emailString, messageString);
        services.http.Get(url);
        DevLog.Log("MAIL URL:" + url);
        emailField.text = "";
        emailString = "";
        messageField.text = "";
        messageString = "";
        Mark(emailField, false);
        Mark(messageField, false);
        RecheckSupportForm();
        SlideOutPanel(supportPanel);
    }

    /// <summary>The support request; every value is percent-encoded, so the player's text never changes its structure.</summary>
    private static string SupportUrl(Settings settings, IDevice device, string from, string text)
    {
        string body = text + "- \n" + device.platform + "- \n" + device.appVersion + "- \n" + device.deviceModel;
        return $"{settings.supportScheme}://{settings.supportHost}/app_support.php"
            + $"?from={Uri.EscapeDataString(from)}&subject={Uri.EscapeDataString(SupportProduct)}&body={Uri.EscapeDataString(body)}";
    }

    private static bool IsValidEmail(string email)
    {
        try
        {
            return EmailPattern().IsMatch(email);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }

    // Lengths in UTF-16 code units.
    private static bool IsAcceptedMessage(string text) => text.Length is >= MINIMUM_MESSAGE_LENGHT and <= MAXIMUM_MESSAGE_LENGHT;

    [GeneratedRegex(@"^[\w+\-/=?\^`{|}~]+(\.[\w+\-/=?\^`{|}~]+)*@((([\-\w]+\.)+[a-zA-Z]{2,4})|(([0-9]{1,3}\.){3}[0-9]{1,3}))$", RegexOptions.None, 1000)]
    private static partial Regex EmailPattern();

    // Live while the player types: the button follows both checks; a mark goes as soon as its field passes.
    private void RecheckSupportForm()
    {
        bool mailOk = IsValidEmail(emailString);
        bool messageOk = IsAcceptedMessage(messageString);
        if (mailOk) Mark(emailField, false);
        if (messageOk) Mark(messageField, false);
        sendButton.interactable = mailOk && messageOk;
    }

    private void Mark(InputField field, bool failed)
    {
        if (field.node.GetComponent<Picture>() is { } picture) picture.color = (failed ? fieldFailedColor : fieldColor).WithAlpha(picture.color.a);
    }
}
