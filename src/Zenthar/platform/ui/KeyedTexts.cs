namespace Zenthar.Platform;

/// <summary>
/// Texts of the platform's own parts (the house ads) that the game's text tables hold: each is
/// asked for by key. Once the game lends its lookup, every label shown here is rewritten at once
/// and again after every change of language; until then a key reads as itself.
/// </summary>
public sealed class KeyedTexts
{
    private readonly List<(Label label, string key)> labels = [];
    private Func<string, string>? lookup;

    /// <summary>The text of <paramref name="key"/> in the game's current language.</summary>
    public string Text(string key) => lookup?.Invoke(key) ?? key;

    /// <summary>Shows the text of <paramref name="key"/> on the label now and after every change of language.</summary>
    public Label Show(Label label, string key)
    {
        labels.Add((label, key));
        label.text = Text(key);
        return label;
    }

    /// <summary>The game's lookup, lent again whenever its language changes.</summary>
    public void Use(Func<string, string> lookup)
    {
        this.lookup = lookup;
        labels.RemoveAll(shown => shown.label.node.destroyed);
        foreach (var (label, key) in labels) label.text = Text(key);
    }
}
