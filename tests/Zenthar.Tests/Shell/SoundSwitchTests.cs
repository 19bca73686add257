/*
 * Checks the sound switch: what a press does to the stored value, the six audio sources and the
 * translated label. The tests press the button in the settings pop-up or call AudioClick directly,
 * and one only starts the game to see the first label.
 */
namespace Zenthar.Tests.Shell;

public class SoundSwitchTests
{
    private static bool[] Muted(ButtonManager m) =>
        [m.throw_Audio.mute, m.winAudio.mute, m.loseAudio.mute, m.pistiAudio.mute, m.throw_audio2.mute, m.giftAudio.mute];

    /// <summary>
    /// Only "ON" counts as on. Anything else, even "loud" or an empty string, is taken as off, so
    /// one press turns the sound on and stores "ON".
    /// </summary>
    [Theory]
    [InlineData("ON", true, "OFF", "OFF")]
    [InlineData("OFF", false, "ON", "ON")]
    [InlineData("loud", false, "ON", "ON")]
    [InlineData("", false, "ON", "ON")]
    public void TheSoundButtonFlipsTheStoredSwitch(string stored, bool muted, string label, string nowStored)
    {
        var shell = new ShellFixture(stored: p =>
        {
            p.SetString("Audio", stored);
            p.SetString("Language", "en");
        });
        // Written again after start-up, so the press meets exactly this value whatever starting
        // the game left there.
        shell.prefs.SetString("Audio", stored);
        shell.menu.OpenSettings();

        ShellFixture.Press(shell.menu.settingsPopUp, "SoundSwitch");

        Assert.All(Muted(shell.menu), m => Assert.Equal(muted, m));
        Assert.Equal(label, shell.menu.audioText!.text);
        Assert.Equal(nowStored, shell.prefs.GetString("Audio"));
    }

    [Fact]
    public void ASecondClickTurnsTheSoundBackOn()
    {
        var shell = new ShellFixture(stored: p => p.SetString("Language", "fr"));
        shell.prefs.SetString("Audio", "ON");

        shell.menu.AudioClick();
        // The first click mutes; the second must undo the mute, the label and the stored value
        // together.
        Assert.Equal("DÉSACTIVÉ", shell.menu.audioText!.text);
        shell.menu.AudioClick();

        Assert.All(Muted(shell.menu), m => Assert.False(m));
        Assert.Equal("ACTIVÉ", shell.menu.audioText!.text);
        Assert.Equal("ON", shell.prefs.GetString("Audio"));
    }

    [Theory]
    [InlineData("de", "EIN")]
    [InlineData("fr", "ACTIVÉ")]
    [InlineData("tr", "AÇIK")]
    public void AtStartTheSoundLabelSpeaksTheStartUpLanguage(string language, string label)
    {
        var shell = new ShellFixture(stored: p => p.SetString("Language", language));

        // Nothing is pressed or opened here, so the label must already be translated when the
        // scene has booted.
        Assert.Equal(label, shell.menu.audioText!.text);
    }
}
