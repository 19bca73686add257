using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>The picture on the language button; the text controller sets it to the current language.</summary>
    public Picture? langIcon;
    /// <summary>The language pictures: index 0 English, 1 French, 2 German, 3 Turkish.</summary>
    public List<Sprite> langIcons = [];
    /// <summary>The codes of the language button's cycle, in the order of <see cref="langIcons"/>.</summary>
    public string[] langStr = ["en", "fr", "de"];
    /// <summary>The codes of every language picture, in the order of <see cref="langIcons"/>: the cycle's, then Turkish.</summary>
    public string[] langIconCodes => [.. langStr, "tr"];

    /// <summary>
    /// The language button: English, French, German and round again. The choice is not stored, so
    /// a restart brings back the stored (or device) language.
    /// </summary>
    public void LangButton()
    {
        int shown = langIcon?.sprite is { } sprite ? langIcons.IndexOf(sprite) : -1;
        // From the Turkish picture, which is not in the cycle, the cycle starts again.
        int next = shown + 1 >= langStr.Length ? 0 : shown + 1;
        LocalizationManager.instance!.ActivateLanguage(langStr[next]);
        ShowSoundInLanguage();
    }

    /// <summary>A language of the settings' row, stored as the player's choice; the sound label follows it too.</summary>
    public void ChooseLanguage(int number)
    {
        LocalizationManager.instance!.SelectLanguage(number);
        ShowSoundInLanguage();
    }

    /// <summary>The language button shows the language in force; every code without a picture of its own shows the English one, as it reads the English table.</summary>
    public void ShowLanguageIcon(string code)
    {
        if (langIcon == null) return;
        var index = Math.Max(0, Array.IndexOf(langIconCodes, code));
        if (index >= langIcons.Count) return;
        langIcon.sprite = langIcons[index];
    }

    // The sound label is not one of the text controller's labels, so a language change rewrites it here.
    private void ShowSoundInLanguage() =>
        audioText?.text = LocalizationManager.instance!.GetLocalizedText(prefs.GetString("Audio") == "ON" ? "AÇIK" : "KAPALI");
}
