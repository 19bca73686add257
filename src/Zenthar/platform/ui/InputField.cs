namespace Zenthar.Platform;

/// <summary>
/// A text field of one line, or of several that keeps line feeds. Its text label never interprets
/// colour tags, whatever the player types.
/// </summary>
public sealed class InputField : Component
{
    private string value = "";

    public Label? textComponent;
    public Label? placeholder;
    public int characterLimit;
    /// <summary>Keeps line feeds; Enter adds one, and editing ends by a click elsewhere or Tab.</summary>
    public bool multiLine;
    public bool interactable = true;
    public readonly List<Action<string>> onValueChanged = [];
    public readonly List<Action<string>> onEndEdit = [];

    public bool focused { get; internal set; }
    /// <summary>Caret position in text elements (whole characters, surrogate pairs included).</summary>
    public int caret { get; private set; }

    public string text
    {
        get => value;
        set => SetText(value ?? "", notify: false);
    }

    public void Focus()
    {
        if (!interactable) return;
        var scene = node.scene;
        if (scene?.focusedField != null && scene.focusedField != this) scene.focusedField.EndEdit();
        focused = true;
        caret = Elements(value).Count;
        if (scene != null) scene.focusedField = this;
        RefreshLabels();
    }

    public void EndEdit()
    {
        if (!focused) return;
        focused = false;
        var scene = node.scene;
        if (scene?.focusedField == this) scene.focusedField = null;
        RefreshLabels();
        foreach (var action in onEndEdit.ToList()) action(value);
    }

    /// <summary>
    /// Inserts typed or pasted text at the caret, up to the character limit. Control characters are
    /// dropped; line breaks too, unless the field keeps them (as line feeds, whatever the source's kind).
    /// </summary>
    public void Type(string typed)
    {
        if (!focused || string.IsNullOrEmpty(typed)) return;
        var elements = Elements(value);
        var insert = Insertable(typed, characterLimit > 0 ? characterLimit - elements.Count : int.MaxValue);
        if (insert.Count == 0) return;
        elements.InsertRange(caret, insert);
        caret += insert.Count;
        SetText(string.Concat(elements), notify: true);
    }

    /// <summary>Removes the whole character before the caret.</summary>
    public void Backspace()
    {
        if (!focused || caret == 0) return;
        var elements = Elements(value);
        elements.RemoveAt(caret - 1);
        caret--;
        SetText(string.Concat(elements), notify: true);
    }

    private void SetText(string newText, bool notify)
    {
        if (characterLimit > 0)
        {
            var elements = Elements(newText);
            if (elements.Count > characterLimit) newText = string.Concat(elements.Take(characterLimit));
        }
        bool changed = newText != value;
        value = newText;
        caret = Math.Min(caret, Elements(value).Count);
        if (!notify) caret = Elements(value).Count;
        RefreshLabels();
        if (changed && notify) foreach (var action in onValueChanged.ToList()) action(value);
    }

    internal void RefreshLabels()
    {
        if (textComponent != null)
        {
            textComponent.richText = false;
            // Typed text keeps its size; the host scrolls it within the field instead.
            textComponent.shrinkToFit = false;
            textComponent.text = value;
        }
        placeholder?.node.SetActive(value.Length == 0 && !focused);
    }

    // Only as many characters as there is room for are taken apart: a huge paste costs no more than a short one.
    private List<string> Insertable(string typed, int room)
    {
        var list = new List<string>();
        var e = System.Globalization.StringInfo.GetTextElementEnumerator(typed);
        while (list.Count < room && e.MoveNext())
        {
            string element = e.GetTextElement();
            // A line end of any system ("\r\n" is one element) becomes a line feed.
            if (multiLine && element is "\r\n" or "\r" or "\n") element = "\n";
            else if (element.Any(char.IsControl)) element = new string(element.Where(ch => !char.IsControl(ch)).ToArray());
            if (element.Length > 0) list.Add(element);
        }
        return list;
    }

    private static List<string> Elements(string s)
    {
        var list = new List<string>();
        var e = System.Globalization.StringInfo.GetTextElementEnumerator(s);
        while (e.MoveNext()) list.Add(e.GetTextElement());
        return list;
    }
}
