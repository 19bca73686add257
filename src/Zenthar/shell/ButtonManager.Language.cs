using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>The picture on the language button; the text controller sets it to the current language.</summary>
    public Picture? langIcon;
    /// <summary>The language pictures: index 0 English, 1 French, 2 German.</summary>
    public List<Sprite> langIcons = [];
    /// <summary>The codes of the language button's cycle, in the order of <see cref="langIcons"/>.</summary>
    public string[] langStr = ["en", "fr", "de"];

    /// <summary>
    /// The language button: English, French, German and round again. The choice is not stored, so
    /// a restart brings back the stored (or device) language.
    /// </summary>
    public void LangButton()
    {
        int shown = langIcon?.sprite is { } sprite ? langIcons.IndexOf(sprite) : -1;
        int next = shown + 1 > 2 ? 0 : shown + 1;
        var texts = LocalizationManager.instance!;
        texts.ActivateLanguage(langStr[next]);
        audioText?.text = texts.GetLocalizedText(prefs.GetString("Audio") == "ON" ? "AÇIK" : "KAPALI");
    }
}
