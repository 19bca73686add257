using Zenthar.Platform;

namespace Zenthar.Tests.Shell;

public class SupportFormTests
{
    private static InputField FieldOf(Label shown) => shown.node.parent!.GetComponent<InputField>()!;

    /// <summary>Types into a field as the player would and leaves it.</summary>
    private static void Type(InputField field, string text)
    {
        field.Focus();
        field.Type(text);
        field.EndEdit();
    }

    [Theory]
    [InlineData("player@mail.com", true)]
    [InlineData("first.last+tag@sub.mail.info", true)]
    [InlineData("player@192.168.1.20", true)]
    [InlineData("ayşe@örnek.com", true)]
    [InlineData("player@mail.co", true)]
    [InlineData("player@mail.abcde", false)]
    [InlineData("pla..yer@mail.com", false)]
    [InlineData("player.mail.com", false)]
    [InlineData("player@mail.c", false)]
    [InlineData("o'brien@mail.com", false)]
    [InlineData("player@mail", false)]
    [InlineData("", false)]
    public void The_address_check_follows_the_pattern(string address, bool accepted)
    {
        var shell = new ShellFixture();
        var field = FieldOf(shell.menu.email);

        Type(field, address);

        Assert.Equal(address, shell.menu.emailString);
        Assert.Equal(accepted, shell.menu.isMailAccepted);
        Assert.Equal(accepted ? shell.menu.fieldColor : shell.menu.fieldFailedColor, field.node.GetComponent<Picture>()!.color);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(500, true)]
    [InlineData(501, false)]
    public void The_message_must_hold_10_to_500_characters(int length, bool accepted)
    {
        var shell = new ShellFixture();
        var field = FieldOf(shell.menu.message);
        field.characterLimit = 0;

        Type(field, new string('m', length));

        Assert.Equal(length, shell.menu.messageString.Length);
        Assert.Equal(accepted, shell.menu.isMessageAccepted);
    }

    [Fact]
    public void The_send_button_follows_both_checks_while_the_player_types_and_a_mark_goes_once_its_field_passes()
    {
        var shell = new ShellFixture();
        var email = FieldOf(shell.menu.email);
        var message = FieldOf(shell.menu.message);
        var send = shell.menu.sendButton;
        Assert.False(send.interactable);

        Type(email, "player@mail");
        Assert.Equal(shell.menu.fieldFailedColor, email.node.GetComponent<Picture>()!.color);
        email.Focus();
        email.Type(".com");
        Assert.Equal(shell.menu.fieldColor, email.node.GetComponent<Picture>()!.color);
        Assert.False(send.interactable);

        message.Focus();
        message.Type("too short");
        Assert.False(send.interactable);
        message.Type("!");
        Assert.True(send.interactable);
        message.Backspace();
        Assert.False(send.interactable);
    }

    [Fact]
    public void Sending_confirms_at_once_clears_the_form_and_slides_it_out_even_offline()
    {
        var shell = new ShellFixture(stored: p => p.SetString("Language", "de"));
        shell.menu.ReportButton();
        shell.Settle();
        Type(FieldOf(shell.menu.email), "player@mail.com");
        Type(FieldOf(shell.menu.message), "The cards do not flip.");
        var lines = DevLog.Capture();
        try
        {
            shell.menu.sendButton.Click();
        }
        finally
        {
            DevLog.StopCapture();
        }

        Assert.True(shell.menu.cantSendMessageNotification.activeSelf);
        Assert.Equal("BOTSCHAFT ERFOLGREICH GESENDET!", shell.menu.cantSendMessageInfoText.text);
        Assert.Equal("SUPPORT MESAJI GÖNDERİLDİ.", lines[0]);
        Assert.Contains(lines, l => l.StartsWith("MAIL URL:https://support.zenthar.example/app_support.php?from=player%40mail.com&subject=Zenthar&body="));
        Assert.Equal(("", "", "", ""), (FieldOf(shell.menu.email).text, shell.menu.emailString, FieldOf(shell.menu.message).text, shell.menu.messageString));
        Assert.False(shell.menu.sendButton.interactable);
        shell.Settle();
        Assert.False(shell.menu.supportPanel.activeSelf);
    }
}
